using Mirelune.Baker.Audio.Synth;

namespace Mirelune.Baker.Audio;

/// <summary>
/// Brings a rendered sound to its level: music and ambience to a loudness, effects and voices to a
/// peak, and nothing ever above the ceiling. A plain gain, so a folded loop seam stays clean.
/// </summary>
internal static class Mastering
{
    public const double CeilingDbfs = -1.5;

    private static readonly Dictionary<SoundKind, double> _targetLufs = new()
    {
        [SoundKind.Music] = -18,
        [SoundKind.Ambience] = -27,
    };

    // Short sounds go to a peak, but a long tonal one would then stand far above the music,
    // so they are also held to a loudness.
    private static readonly Dictionary<SoundKind, (double Peak, double Lufs)> _targetPeakDbfs = new()
    {
        [SoundKind.Effect] = (-4, -17),
        [SoundKind.Voice] = (-5, -19),
    };

    /// <summary>Scales in place; <paramref name="trimDb"/> is the source's own offset from its kind's level.</summary>
    public static void Apply(float[] interleaved, SoundKind kind, double trimDb)
    {
        var peak = AudioMeasure.PeakDbfs(interleaved);
        if (double.IsNegativeInfinity(peak))
        {
            return;
        }

        var gainDb = _targetLufs.TryGetValue(kind, out var lufs)
            ? lufs + trimDb - AudioMeasure.IntegratedLoudness(interleaved)
            : trimDb + Math.Min(_targetPeakDbfs[kind].Peak - peak, _targetPeakDbfs[kind].Lufs - AudioMeasure.IntegratedLoudness(interleaved));
        gainDb = Math.Min(gainDb, CeilingDbfs - peak);
        var gain = (float)Math.Pow(10, gainDb / 20);
        for (var i = 0; i < interleaved.Length; i++)
        {
            interleaved[i] *= gain;
        }
    }
}
