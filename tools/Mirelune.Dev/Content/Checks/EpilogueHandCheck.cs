using System.Text.RegularExpressions;
using Mirelune.Game.Events;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The hand she holds out at the end of her ending is the first one held: an epilogue that follows a
/// confession that was answered comes after it, so it cannot hold her hand "for the first time". The
/// epilogues looked at are those the game can play after such an ending, for every road.
/// </summary>
internal sealed partial class EpilogueHandCheck : IContentCheck
{
    public string Name => "first held hand after the ending";

    public string Run(ContentContext context, ContentReport report)
    {
        var files = AfterAnsweredConfession()
            .SelectMany(name => StoryHeroines.All.Select(h => Path.Combine(context.ContentFolder, "eventscripts", "e" + h.Number, "e" + h.Number + name + ".txt")))
            .Where(File.Exists)
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal)
            .ToList();
        foreach (var line in files.SelectMany(f => StoryLines.Quoted(context, f)))
        {
            if (FirstHand().IsMatch(line.Text))
            {
                report.Error($"{line.File}:{line.Line}", "holds her hand for the first time in an epilogue, but her ending has already held it; write it as a hand held again");
            }
        }

        return $"{files.Count} epilogues";
    }

    /// <summary>The names of the epilogue scripts, after the heroine's stem, that can follow an answered confession.</summary>
    internal static IEnumerable<string> AfterAnsweredConfession() =>
        from career in Enumerable.Range(FutureCareer.GOTO_COLLEGE_FIRST_CLASS, FutureCareer.GOT_A_JOB)
        from job in Enumerable.Range(JobType.PUBLIC_OFFICIAL, JobType.OUT_OF_WORK)
        select EpilogueTable.Find(career, job, isSuccess: true).Name;

    [GeneratedRegex(@"\bfirst time\b[^.!?]*\bhands?\b|\bhands?\b[^.!?]*\bfirst time\b", RegexOptions.IgnoreCase)]
    private static partial Regex FirstHand();
}
