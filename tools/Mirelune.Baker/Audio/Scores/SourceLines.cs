namespace Mirelune.Baker.Audio.Scores;

/// <summary>
/// Splits a source text into numbered lines of words. A "#" that starts a line, or follows a
/// space, starts a comment ("F#" is a note); text in double quotes is one word.
/// </summary>
internal static class SourceLines
{
    public static IEnumerable<(int Number, List<string> Words)> Read(string text)
    {
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var words = Words(raw);
            if (words.Count > 0)
            {
                yield return (number, words);
            }
        }
    }

    private static List<string> Words(string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i]))
            {
                i++;
                continue;
            }

            if (line[i] == '#')
            {
                break;
            }

            if (line[i] == '"')
            {
                var close = line.IndexOf('"', i + 1);
                var end = close < 0 ? line.Length : close;
                words.Add(line[(i + 1)..end]);
                i = end + 1;
                continue;
            }

            var start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i]))
            {
                i++;
            }

            words.Add(line[start..i]);
        }

        return words;
    }
}
