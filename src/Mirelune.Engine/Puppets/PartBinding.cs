/*
 * Finds the key segment around a parameter's value and blends that segment's two poses, clamping
 * beyond the end keys.
 */
namespace Mirelune.Engine.Puppets;

/// <summary>A part's pose keyed on one parameter: a pose at each key value, interpolated between.</summary>
public sealed class PartBinding
{
    public PartBinding(int parameter, Interpolation interpolation, float[] keys, PartPose[] frames)
    {
        if (keys.Length == 0 || keys.Length != frames.Length)
        {
            throw new ArgumentException("A binding needs one pose for each key, and at least one key.");
        }

        Parameter = parameter;
        Interpolation = interpolation;
        Keys = keys;
        Frames = frames;
    }

    public int Parameter { get; }

    public Interpolation Interpolation { get; }

    public float[] Keys { get; }

    public PartPose[] Frames { get; }

    public PartPose Evaluate(float value)
    {
        // With one key Locate returns index 0, so Frames[i + 1] would be out of range.
        if (Frames.Length == 1)
        {
            return Frames[0];
        }

        // Linear keys 0 and 10 at value 4 give i 0 and t 0.4.
        Keyed.Locate(Keys, value, Interpolation, out var i, out var t);
        return PartPose.Lerp(Frames[i], Frames[i + 1], t);
    }
}
