using Mirelune.Baker.Audio.Scores;

namespace Mirelune.Baker.Audio.Voices;

/// <summary>
/// Syllables as a voice script writes them: words apart by spaces, syllables by "-"; each an onset
/// ("", m, sh, k...) then a vowel (a e i o u) or a hum (m, n); "~" holds it, "!" leans on it,
/// "?" lifts it, "." clips it and "," pauses after it. "mm-ha! ti-ri~ e?".
/// </summary>
internal static class SyllableText
{
    /// <summary>A written syllable before timing: its sounds, a length factor, an accent and a pause after it.</summary>
    public readonly record struct Mark(string Onset, char Nucleus, double Length, bool Accent, double Pause, double Lift = 0);

    public static List<Mark> Split(string text, Func<string, ScoreFormatException> error)
    {
        var marks = new List<Mark>();
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var w = 0; w < words.Length; w++)
        {
            var parts = words[w].Split('-', StringSplitOptions.RemoveEmptyEntries);
            for (var p = 0; p < parts.Length; p++)
            {
                var mark = Parse(parts[p]) ?? throw error($"'{parts[p]}' is not a syllable; write an onset ({string.Join(" ", Consonant.Names)}) then a vowel a e i o u, or a hum m n, then any of ~ ! ? . ,");
                var pause = mark.Pause + (p == parts.Length - 1 && w < words.Length - 1 ? 0.6 : 0);
                marks.Add(mark with { Pause = pause });
            }
        }

        return marks.Count > 0 ? marks : throw error("a phrase needs at least one syllable");
    }

    private static Mark? Parse(string part)
    {
        var body = part.TrimEnd('~', '!', '?', '.', ',');
        var marks = part[body.Length..];
        if (body.Length == 0)
        {
            return null;
        }

        var nucleus = body[^1];
        var onset = body[..^1];

        // "mm" and "hm" are hums with an onset; a lone "m" is a hum with none.
        if (!(Vowel.IsVowel(nucleus) || nucleus is 'm' or 'n') || (onset.Length > 0 && !Consonant.TryGet(onset, out _)))
        {
            return null;
        }

        var length = 1.0;
        foreach (var m in marks)
        {
            length *= m switch { '~' => 2.2, '.' => 0.6, _ => 1 };
        }

        return new Mark(onset, nucleus, length, marks.Contains('!', StringComparison.Ordinal), marks.Contains(',', StringComparison.Ordinal) ? 1.5 : 0,
            marks.Contains('?', StringComparison.Ordinal) ? 2.5 : 0);
    }
}
