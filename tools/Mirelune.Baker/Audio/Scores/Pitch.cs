namespace Mirelune.Baker.Audio.Scores;

/// <summary>Note names as a score writes them: "C", "F#", "Bb", with an octave for a note ("A4" is 69).</summary>
internal static class Pitch
{
    private static readonly int[] _naturals = [9, 11, 0, 2, 4, 5, 7];

    public static bool TryParseClass(string text, out int pitchClass, out int used)
    {
        pitchClass = 0;
        used = 0;
        if (text.Length == 0 || text[0] is < 'A' or > 'G')
        {
            return false;
        }

        pitchClass = _naturals[text[0] - 'A'];
        used = 1;
        if (text.Length > 1 && text[1] is '#' or 'b')
        {
            pitchClass = (pitchClass + (text[1] == '#' ? 1 : 11)) % 12;
            used = 2;
        }

        return true;
    }

    /// <summary>A note with its octave, such as "C5" or "F#3", as a MIDI number.</summary>
    public static bool TryParseNote(string text, out int midi, out int used)
    {
        midi = 0;
        if (!TryParseClass(text, out var pitchClass, out used) || used >= text.Length || !char.IsAsciiDigit(text[used]))
        {
            return false;
        }

        var octave = text[used] - '0';
        used++;
        var letterClass = _naturals[text[0] - 'A'];

        // B#4 and Cb5 belong to the octave of their letter.
        var wrap = letterClass == 11 && pitchClass == 0 ? 1 : letterClass == 0 && pitchClass == 11 ? -1 : 0;
        midi = ((octave + 1 + wrap) * 12) + pitchClass;
        return true;
    }
}
