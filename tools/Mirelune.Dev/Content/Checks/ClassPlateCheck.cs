using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The class is 1-C, then 2-C, then 3-C: the plate on the door changes every April. So a class's
/// name ("1-C", "2-B") may only be written where every year the text can be read in is that class's
/// year. The prologue is the first year's; a term's opening is its own year's (the winter terms
/// open in January, after the calendar's new year); graduation and the careers talks are the last
/// year's. Every other scene, chapter and interface text can be read in any of the three: a first
/// meeting waits for the player's strength or science, whichever year that takes.
/// </summary>
internal sealed partial class ClassPlateCheck : IContentCheck
{
    private const string TablePath = TextTable.RelativePath;

    private static readonly int[] AnyYear = [1, 2, 3];

    public string Name => "class plates";

    public string Run(ContentContext context, ContentReport report)
    {
        var looked = 0;
        foreach (var file in StoryLines.EventScripts(context).Where(static f => !f.Contains($"{Path.DirectorySeparatorChar}date{Path.DirectorySeparatorChar}", StringComparison.Ordinal)))
        {
            looked++;
            Look(StoryLines.Quoted(context, file), YearsOf(Path.GetFileNameWithoutExtension(file)), report);
        }

        foreach (var date in StoryLines.DateScripts(context))
        {
            looked++;
            Look(StoryLines.Quoted(context, date.File), AnyYear, report);
        }

        Look(StoryLines.Scenario(context).Where(static l => l.File.EndsWith(TablePath, StringComparison.Ordinal)), AnyYear, report);
        return $"{looked} scripts and the text table";
    }

    /// <summary>The school years a script can play in, from its name.</summary>
    internal static IReadOnlyList<int> YearsOf(string name)
    {
        if (name.StartsWith("e00000", StringComparison.Ordinal))
        {
            return [1];
        }

        if (name.StartsWith("e0066", StringComparison.Ordinal) || name.StartsWith("e0064", StringComparison.Ordinal))
        {
            return [3];
        }

        // A term's opening is named by the calendar's grade, which rises on 1 January, and its season.
        if (name.Length == 9 && name.StartsWith("e006800", StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(7, 1), CultureInfo.InvariantCulture, out var grade) && int.TryParse(name.AsSpan(8, 1), CultureInfo.InvariantCulture, out var season))
        {
            return [Math.Clamp(season == Game.Flow.Calendar.Season.WINTER ? grade - 1 : grade, 1, 3)];
        }

        return AnyYear;
    }

    private static void Look(IEnumerable<StoryLine> lines, IReadOnlyList<int> years, ContentReport report)
    {
        foreach (var line in lines)
        {
            foreach (Match plate in ClassName().Matches(line.Text))
            {
                var year = plate.Value[0] - '0';
                if (years.Any(y => y != year))
                {
                    var when = years.Count == 1 ? $"only in year {years[0]}" : "in any year";
                    report.Error($"{line.File}:{line.Line}", $"names the class \"{plate.Value}\", but the text is read {when}; the plate on the door changes each April, so say \"the classroom\" or \"our class\"");
                }
            }
        }
    }

    [GeneratedRegex(@"(?<![\w-])[1-3]-[A-F](?![\w-])")]
    private static partial Regex ClassName();
}
