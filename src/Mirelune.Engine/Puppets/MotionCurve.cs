/*
 * Pairs each time with a value and keeps both arrays uncopied, so a later edit to either changes
 * what sampling returns.
 */
namespace Mirelune.Engine.Puppets;

/// <summary>One parameter's keyframes in a motion: times in seconds and the values at them.</summary>
public sealed class MotionCurve
{
    public MotionCurve(int parameter, Interpolation interpolation, float[] times, float[] values)
    {
        if (times.Length == 0 || times.Length != values.Length)
        {
            throw new ArgumentException("A motion curve needs one value for each time, and at least one key.");
        }

        Parameter = parameter;
        Interpolation = interpolation;
        Times = times;
        Values = values;
    }

    public int Parameter { get; }

    public Interpolation Interpolation { get; }

    public float[] Times { get; }

    public float[] Values { get; }

    /// <summary>
    /// Times must ascend for the segment search; before the first key or past the last, that end
    /// key's value holds.
    /// </summary>
    public float Sample(float time) => Keyed.Sample(Times, Values, time, Interpolation);
}
