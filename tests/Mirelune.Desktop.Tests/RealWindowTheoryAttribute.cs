namespace Mirelune.Desktop.Tests;

/// <summary>A theory that opens the game's real window on a private X server; skipped, saying why, where the X tools are missing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RealWindowTheoryAttribute : TheoryAttribute
{
    public RealWindowTheoryAttribute()
    {
        if (XvfbDisplay.Missing is { } missing)
        {
            Skip = $"The real-window test {missing}.";
        }
    }
}
