namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// The four formants of a sound of the voice, in Hz for an adult female tract, with their widths
/// and how loud the sound is against an open "a". The hums ("m", "n") and the liquids ("l", "r")
/// are the voiced consonants that may open a syllable or carry a hummed note.
/// </summary>
internal readonly record struct Vowel(double F1, double F2, double F3, double F4, double Width, double Level)
{
    private static readonly Dictionary<char, Vowel> _sounds = new()
    {
        ['a'] = new(850, 1350, 2800, 3900, 1.0, 1.0),
        ['e'] = new(560, 2150, 2900, 4000, 1.0, 0.9),
        ['i'] = new(330, 2600, 3200, 4100, 0.9, 0.72),
        ['o'] = new(580, 950, 2700, 3800, 1.0, 0.92),
        ['u'] = new(380, 900, 2600, 3700, 0.9, 0.78),
        ['m'] = new(280, 1250, 2500, 3600, 2.2, 0.34),
        ['n'] = new(300, 1700, 2650, 3700, 2.0, 0.34),
        ['l'] = new(380, 1250, 2800, 3800, 1.4, 0.6),
        ['r'] = new(420, 1250, 1900, 3500, 1.4, 0.58),
        ['w'] = new(320, 750, 2500, 3600, 1.2, 0.55),
        ['y'] = new(300, 2400, 3100, 4000, 1.2, 0.55),
    };

    public static bool IsVowel(char c) => c is 'a' or 'e' or 'i' or 'o' or 'u';

    public static Vowel Of(char c) => _sounds[c];

    public static Vowel Lerp(Vowel a, Vowel b, double w) => new(
        a.F1 + ((b.F1 - a.F1) * w), a.F2 + ((b.F2 - a.F2) * w), a.F3 + ((b.F3 - a.F3) * w), a.F4 + ((b.F4 - a.F4) * w),
        a.Width + ((b.Width - a.Width) * w), a.Level + ((b.Level - a.Level) * w));
}
