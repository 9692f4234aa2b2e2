namespace Mirelune.Engine.Puppets;

/// <summary>
/// Opens the mouth from a loudness value that the host hands in each step (a voice's level), or
/// from an opening set outright. Loudness is scaled by <see cref="Gain"/> and smoothed, so the
/// mouth follows syllables without chattering.
/// </summary>
public sealed class MouthDriver
{
    public MouthBlend Blend { get; set; } = MouthBlend.Multiply;

    /// <summary>The opening from 0 shut to 1 wide; with <see cref="MouthBlend.Multiply"/>, 1 leaves the motion's mouth.</summary>
    public float Opening { get; set; } = 1f;

    public float Gain { get; set; } = 45f;

    /// <summary>Share of the previous opening kept each step, from 0 (none) to below 1.</summary>
    public float Smoothing { get; set; } = 0.5f;

    /// <summary>Takes this step's loudness (a level from 0) and moves the opening towards it.</summary>
    public void SetLoudness(float loudness)
    {
        var target = Math.Clamp(loudness * Gain, 0f, 1f);
        Opening = (Opening * Smoothing) + (target * (1f - Smoothing));
    }

    /// <summary>Back to the motions' own mouth.</summary>
    public void Reset()
    {
        Blend = MouthBlend.Multiply;
        Opening = 1f;
    }

    public void Apply(int parameter, float[] values)
    {
        if (parameter < 0)
        {
            return;
        }

        ref var v = ref values[parameter];
        v = Blend switch
        {
            MouthBlend.Override => Opening,
            MouthBlend.Additive => v + Opening,
            _ => v * Opening,
        };
    }
}
