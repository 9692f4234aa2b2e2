using Mirelune.Engine.Timing;

namespace Mirelune.Desktop.Boot;

/// <summary>The game's wall clock as the built-in server reads it, so that both agree on the day.</summary>
internal sealed class WallClockTime(IWallClock wall) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => wall.Now.ToUniversalTime();
}
