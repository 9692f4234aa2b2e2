using Mirelune.Game.Assets;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every picture the album can name is baked and titled: each heroine's first picture, her story
/// pictures, and every ending a successful epilogue can record, whatever the player's future. A
/// missing one is a blank cell in the album and a blank page when opened.
/// </summary>
internal sealed class AlbumIllustCheck : IContentCheck
{
    public static readonly IReadOnlyList<string> Heroines = ["01", "02", "03"];

    public string Name => "album illustrations";

    public string Run(ContentContext context, ContentReport report)
    {
        var keys = TextTable.Keys(context);
        var checkedCount = 0;
        foreach (var heroine in Heroines)
        {
            foreach (var illust in Names(heroine))
            {
                checkedCount++;
                var path = Illust.Path(heroine, illust);
                if (!context.Baked.Has(AssetPath.ID_ASSET_BUNDLE_ILLUST, path, "sprite"))
                {
                    report.Missing(ContentAreas.AlbumIllustrations, AssetPath.ID_ASSET_BUNDLE_ILLUST, path);
                }

                var key = "illust_" + heroine + illust[1..];
                if (!keys.Contains(key))
                {
                    report.Error($"{AssetPath.ID_ASSET_BUNDLE_ILLUST}:{path}", $"has no title: {TextKeyCheck.TablePath} lacks \"{key}\"");
                }
            }
        }

        return $"{checkedCount} pictures the album can name for {Heroines.Count} heroines";
    }

    /// <summary>The heroine's first picture, her story pictures in this build, then every ending an epilogue records.</summary>
    public static IEnumerable<string> Names(string heroine) =>
        new[] { Illust.FIRST }
            .Concat(EpilogueIllusts.ReadyList(heroine).Where(static n => n >= 1).Select(static n => Illust.StoryId(n - 1)))
            .Concat(EndingIds().Select(Illust.EndingId))
            .Distinct(StringComparer.Ordinal);

    /// <summary>The ending ids of every successful epilogue: each career's, each job's and the year without one.</summary>
    public static IEnumerable<int> EndingIds()
    {
        var careers = EpilogueTable.Careers.Select(static r => EpilogueTable.Find(r.Career, 0, true).Index);
        var jobs = Enumerable.Range(JobType.PUBLIC_OFFICIAL, JobType.OUT_OF_WORK).Select(static job => EpilogueTable.Find(FutureCareer.GOT_A_JOB, job, true).Index);
        return careers.Concat(jobs).SelectMany(GameEngine.ClearedEndings).Distinct().Order();
    }
}
