namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// How one speaker sounds: her resting pitch in Hz, how far her pitch moves (1 is five semitones
/// a step of the contour at most), syllables a second, breath in the tone (0 to 1), how fast a
/// syllable opens, how steeply her harmonics fall (dB an octave; less is brighter), the scale of
/// her formants (a shorter tract is higher), vibrato in semitones, how quickly her pitch glides
/// to the next note, and a faint doubled voice for a dreamy shimmer.
/// </summary>
internal sealed record VoiceProfile(
    double Pitch,
    double Range,
    double Speed,
    double Breath,
    double Attack,
    double Tilt,
    double Tract,
    double Vibrato,
    double Glide,
    double Shimmer)
{
    /// <summary>The speakers of the voice bundles: 00 the town's common voice, then the three heroines.</summary>
    public static IReadOnlyDictionary<string, VoiceProfile> Speakers { get; } = new Dictionary<string, VoiceProfile>(StringComparer.Ordinal)
    {
        // Warm and plain, a little lower than the girls: the shopkeepers and the town.
        ["00"] = new(Pitch: 220, Range: 0.8, Speed: 4.2, Breath: 0.12, Attack: 0.025, Tilt: 4, Tract: 1.0, Vibrato: 0.1, Glide: 0.04, Shimmer: 0),

        // Gentle and bookish: mid-high and soft, rounded onsets, a little vibrato on held vowels.
        ["01"] = new(Pitch: 294, Range: 1.0, Speed: 4.3, Breath: 0.14, Attack: 0.032, Tilt: 4.5, Tract: 1.1, Vibrato: 0.22, Glide: 0.045, Shimmer: 0),

        // Bright and energetic: higher, quick, wide leaps and punchy attacks.
        ["02"] = new(Pitch: 330, Range: 1.45, Speed: 6.0, Breath: 0.05, Attack: 0.007, Tilt: 2.5, Tract: 1.14, Vibrato: 0.12, Glide: 0.025, Shimmer: 0),

        // Dreamy and techy: lower, slower, a little breathy, pitch that steps more than it slides,
        // and a faint second voice a few cents away.
        ["03"] = new(Pitch: 236, Range: 0.75, Speed: 3.4, Breath: 0.3, Attack: 0.05, Tilt: 5, Tract: 1.04, Vibrato: 0.08, Glide: 0.012, Shimmer: 0.22),
    };
}
