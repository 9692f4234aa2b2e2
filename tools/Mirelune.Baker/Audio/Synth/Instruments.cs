/*
 * Maps voice names to factories, so each Create call makes a new instrument and an unknown name
 * gives null, which ScoreParser reports as a mistake.
 */
namespace Mirelune.Baker.Audio.Synth;

/// <summary>The voices a score can name for its parts, besides the drums.</summary>
internal static class Instruments
{
    /// <summary>
    /// Names are case-sensitive. "drums" has no entry because ScoreRenderer handles that voice
    /// itself.
    /// </summary>
    private static readonly Dictionary<string, Func<Instrument>> _byName = new(StringComparer.Ordinal)
    {
        ["epiano"] = () => new ElectricPiano(),
        ["pluck"] = () => new PluckedString(),
        ["musicbox"] = () => new MusicBox(),
        ["pad"] = () => new Pad(),
        ["bass"] = () => new Bass(),
        ["hum00"] = () => new Voices.Hum("00"),
        ["hum01"] = () => new Voices.Hum("01"),
        ["hum02"] = () => new Voices.Hum("02"),
        ["hum03"] = () => new Voices.Hum("03"),
    };

    public static IEnumerable<string> Names => _byName.Keys;

    public static Instrument? Create(string name) => _byName.TryGetValue(name, out var make) ? make() : null;
}
