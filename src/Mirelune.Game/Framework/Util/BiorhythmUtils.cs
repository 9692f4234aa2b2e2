namespace Mirelune.Game.Framework.Util;

/// <summary>
/// Biorhythm curves: the sine of the days lived over a curve's period, from -1 to 1. The sum is done
/// in single precision in a fixed order, so the dialog shows the same figures on every machine.
/// </summary>
public static class BiorhythmUtils
{
    private const float TwoPi = 6.2831855f;

    /// <summary>The curve on <paramref name="today"/> for someone born on <paramref name="birthday"/>;
    /// only whole days count, part days dropped toward zero.</summary>
    public static float Get(BiorhythmKind kind, DateTime today, DateTime birthday) =>
        CalcBiorhythm((int)kind, (today - birthday).Days);

    public static float Get(BiorhythmKind kind, int deltaTime) => CalcBiorhythm((int)kind, deltaTime);

    public static float CalcBiorhythm(int type, DateTime today, DateTime birthday) =>
        CalcBiorhythm(type, (today - birthday).Days);

    /// <summary>sin(days × 2π ÷ period), for a period in days.</summary>
    public static float CalcBiorhythm(int type, int deltaTime)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(type);
        return MathF.Sin(deltaTime * TwoPi / type);
    }
}
