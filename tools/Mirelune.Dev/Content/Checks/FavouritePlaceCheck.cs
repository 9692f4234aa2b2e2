using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// On a date the choice she likes best (the one whose branch ends the scene with the highest result)
/// must show character, not position: across one heroine's date menus no one place in the menu may
/// hold her favourite more than half the time. A menu counts when one of its choices alone leads to
/// the highest result; a choice's result is the <c>return</c> in its branch or at the label it jumps to.
/// </summary>
internal sealed partial class FavouritePlaceCheck : IContentCheck
{
    /// <summary>The most of one heroine's menus that may have her favourite in any one place.</summary>
    public const double MostInOnePlace = 0.5;

    public string Name => "favourite answers";

    public string Run(ContentContext context, ContentReport report)
    {
        var places = new SortedDictionary<string, List<(string File, int Place)>>(StringComparer.Ordinal);
        foreach (var (file, heroine) in StoryLines.DateScripts(context))
        {
            foreach (var place in FavouritePlaces(File.ReadAllLines(file)))
            {
                if (!places.TryGetValue(heroine, out var list))
                {
                    places[heroine] = list = [];
                }

                list.Add((context.Relative(file), place));
            }
        }

        foreach (var (heroine, list) in places)
        {
            var (place, count) = list.GroupBy(static p => p.Place).Select(static g => (g.Key, g.Count())).MaxBy(static g => g.Item2);
            if (count > list.Count * MostInOnePlace)
            {
                var folder = Path.GetDirectoryName(list[0].File)!.Replace('\\', '/');
                report.Error(folder, $"her favourite answer is choice {place + 1} in {count} of heroine {heroine}'s {list.Count} date menus; vary its place so that a choice shows character, not position");
            }
        }

        return $"{places.Values.Sum(static l => l.Count)} date menus";
    }

    /// <summary>For each menu of a script whose best result one choice alone reaches, the place (from 0) of that choice.</summary>
    internal static IEnumerable<int> FavouritePlaces(IReadOnlyList<string> lines)
    {
        var labels = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Count; i++)
        {
            if (Label().Match(lines[i]) is { Success: true } label)
            {
                labels[label.Groups[1].Value] = i;
            }
        }

        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Trim() != "menu:")
            {
                continue;
            }

            var results = Choices(lines, i).Select(c => Result(lines, labels, c.Start, c.End, 0)).ToList();
            if (results.Count >= 2 && results.Max() is > 0 and var best && results.Count(r => r == best) == 1)
            {
                yield return results.IndexOf(best);
            }
        }
    }

    // The choices of the menu on line `menu`: their first and last body lines (exclusive end).
    private static List<(int Start, int End)> Choices(IReadOnlyList<string> lines, int menu)
    {
        var depth = Tabs(lines[menu]) + 1;
        var choices = new List<(int Start, int End)>();
        var i = menu + 1;
        while (i < lines.Count && (lines[i].Trim().Length == 0 || Tabs(lines[i]) >= depth))
        {
            if (Tabs(lines[i]) == depth && Choice().IsMatch(lines[i]))
            {
                var start = i + 1;
                i++;
                while (i < lines.Count && (lines[i].Trim().Length == 0 || Tabs(lines[i]) > depth))
                {
                    i++;
                }

                choices.Add((start, i));
                continue;
            }

            i++;
        }

        return choices;
    }

    // The first return met along the branch, following a jump to its label's block.
    private static int Result(IReadOnlyList<string> lines, Dictionary<string, int> labels, int start, int end, int hops)
    {
        for (var i = start; i < end && i < lines.Count; i++)
        {
            var text = lines[i].Trim();
            if (Return().Match(text) is { Success: true } done)
            {
                return int.Parse(done.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            }

            if (hops < 4 && Jump().Match(text) is { Success: true } jump && labels.TryGetValue(jump.Groups[1].Value, out var at))
            {
                var next = at + 1;
                while (next < lines.Count && !Label().IsMatch(lines[next]))
                {
                    next++;
                }

                return Result(lines, labels, at + 1, next, hops + 1);
            }
        }

        return 0;
    }

    private static int Tabs(string line) => line.Length - line.TrimStart('\t').Length;

    [GeneratedRegex(@"^label (.+):\s*$")]
    private static partial Regex Label();

    [GeneratedRegex("^\\t*\"[^\"]*\":\\s*$")]
    private static partial Regex Choice();

    [GeneratedRegex(@"^return (\d+)$")]
    private static partial Regex Return();

    [GeneratedRegex(@"^jump (\S+)$")]
    private static partial Regex Jump();
}
