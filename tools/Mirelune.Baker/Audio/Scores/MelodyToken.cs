namespace Mirelune.Baker.Audio.Scores;

/// <summary>
/// One written note: a pitch or "r" for a rest, then lengths joined by "+" (w h q e s, and t for
/// a triplet eighth, each optionally dotted), then "!" for an accent. "F#5q.", "rh", "A4h+e!".
/// </summary>
internal static class MelodyToken
{
    private static readonly Dictionary<char, double> _lengths = new()
    {
        ['w'] = 4,
        ['h'] = 2,
        ['q'] = 1,
        ['e'] = 0.5,
        ['s'] = 0.25,
        ['t'] = 1.0 / 3,
    };

    public static MelodyNote? Parse(string word)
    {
        var accent = word.EndsWith('!');
        var text = accent ? word[..^1] : word;
        int? midi = null;
        int used;
        if (text.StartsWith('r'))
        {
            used = 1;
        }
        else if (Pitch.TryParseNote(text, out var note, out used))
        {
            midi = note;
        }
        else
        {
            return null;
        }

        var beats = 0.0;
        foreach (var part in text[used..].Split('+'))
        {
            if (part.Length is 0 or > 2 || !_lengths.TryGetValue(part[0], out var length) || (part.Length == 2 && part[1] != '.'))
            {
                return null;
            }

            beats += part.Length == 2 ? length * 1.5 : length;
        }

        return new MelodyNote(midi, beats, accent);
    }
}
