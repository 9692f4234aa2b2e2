namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// What the consonants before a vowel sound like: how long they take, the voiced sound they hold
/// (a hum, a liquid, a glide, or none), a breath of aspiration, and a band of noise: a short burst
/// at the release for a stop, a hiss through the whole onset for a fricative. Kept soft on purpose:
/// the voice is friendly, never spitting.
/// </summary>
internal readonly record struct Consonant(double Seconds, char Voiced, double VoiceBar, double Aspiration, double NoiseHz, double NoiseQ, double NoiseLevel, bool Burst)
{
    private static readonly Dictionary<string, Consonant> _sounds = new(StringComparer.Ordinal)
    {
        [""] = new(0, ' ', 0, 0, 0, 0, 0, false),
        ["m"] = new(0.06, 'm', 0, 0, 0, 0, 0, false),
        ["n"] = new(0.05, 'n', 0, 0, 0, 0, 0, false),
        ["l"] = new(0.045, 'l', 0, 0, 0, 0, 0, false),
        ["r"] = new(0.04, 'r', 0, 0, 0, 0, 0, false),
        ["w"] = new(0.05, 'w', 0, 0, 0, 0, 0, false),
        ["y"] = new(0.045, 'y', 0, 0, 0, 0, 0, false),
        ["h"] = new(0.05, ' ', 0, 0.55, 0, 0, 0, false),
        ["p"] = new(0.045, ' ', 0, 0.2, 900, 0.8, 0.35, true),
        ["b"] = new(0.04, ' ', 0.12, 0, 700, 0.8, 0.25, true),
        ["t"] = new(0.04, ' ', 0, 0.2, 4200, 1.2, 0.35, true),
        ["d"] = new(0.035, ' ', 0.12, 0, 3200, 1.2, 0.25, true),
        ["k"] = new(0.05, ' ', 0, 0.25, 2100, 1.5, 0.4, true),
        ["g"] = new(0.04, ' ', 0.12, 0, 1800, 1.5, 0.3, true),
        ["s"] = new(0.07, ' ', 0, 0, 6500, 2.0, 0.12, false),
        ["sh"] = new(0.075, ' ', 0, 0, 3000, 1.6, 0.14, false),
        ["f"] = new(0.06, ' ', 0, 0.1, 4500, 0.7, 0.07, false),
        ["ch"] = new(0.07, ' ', 0, 0, 3100, 1.6, 0.16, false),
        ["z"] = new(0.06, ' ', 0.2, 0, 6000, 2.0, 0.09, false),
        ["v"] = new(0.05, ' ', 0.25, 0, 4000, 0.7, 0.05, false),
    };

    public static IEnumerable<string> Names => _sounds.Keys.Where(k => k.Length > 0);

    public static bool TryGet(string onset, out Consonant consonant) => _sounds.TryGetValue(onset, out consonant);
}
