namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The numbers of a water gauge: where the water stands for a value, and the percentage a water height shows.</summary>
public static class WaterGaugeMath
{
    // The water picture is 200 pixels tall: at -200 it has sunk out of its window.
    public const float MIN_Y = -200;
    public const float ANIM_SPEED = 3f;

    public static float WaterY(float value) => (1 - value) * MIN_Y;

    /// <summary>The percentage the water at <paramref name="y"/> shows, rounded half to even.</summary>
    public static int Percent(float y) => (int)MathF.Round(((y / -MIN_Y) + 1) * 100, MidpointRounding.ToEven);

    public static int PercentOf(float value) => (int)MathF.Round(value * 100, MidpointRounding.ToEven);

    /// <summary>
    /// One step of the water's rise or fall: the progress grows by three frames' time and stops at 1,
    /// so the water ends exactly on its target and never shows a figure past it.
    /// </summary>
    public static float Advance(float progress, float frameSeconds) => MathF.Min(1f, progress + (ANIM_SPEED * frameSeconds));

    public static float Lerp(float start, float target, float progress) => start + ((target - start) * progress);
}
