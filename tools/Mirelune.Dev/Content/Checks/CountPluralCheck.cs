using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Where the game joins a count and the words after it ("You worked " + 1 + " shifts"), a count of one
/// needs words of its own. A text-table piece that opens on a counted noun in the plural, the words that
/// follow a number, must have a singular sibling named like it with "_one" at the end.
/// </summary>
internal sealed partial class CountPluralCheck : IContentCheck
{
    public const string SingularSuffix = "_one";

    public string Name => "joined counts";

    public string Run(ContentContext context, ContentReport report)
    {
        var table = TextTable.FullPath(context);
        if (!File.Exists(table))
        {
            return "no text table";
        }

        var items = TextTable.Rows(context).Select(static r => (r.Id, Value: r.Value ?? "", r.Line)).ToList();
        var ids = items.Select(static i => i.Id).ToHashSet(StringComparer.Ordinal);
        var pieces = 0;
        foreach (var (id, value, line) in items)
        {
            if (AfterACount().Match(value) is not { Success: true } plural)
            {
                continue;
            }

            pieces++;
            if (!id.EndsWith(SingularSuffix, StringComparison.Ordinal) && !ids.Contains(id + SingularSuffix))
            {
                report.Error($"{context.Relative(table)}:{line}", $"follows a count with \"{plural.Value.Trim()}\", which reads wrongly after 1; add \"{id}{SingularSuffix}\" for a count of one");
            }
        }

        return $"{pieces} pieces after a count";
    }

    // A piece that begins where a number ends: a blank, then a counted noun in the plural.
    [GeneratedRegex(@"^ (times|shifts|days|weeks|months|years|laps|points|coins|dates|games|rounds|turns|steps|hours|minutes|seconds|items|boxes|tickets|coupons|presents)\b")]
    private static partial Regex AfterACount();
}
