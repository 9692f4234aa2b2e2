using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Phone.Album;

/// <summary>One unlocked illustration: its id and, for one that changes with the season, the seasons seen in order.</summary>
public sealed record AlbumIllust(string illustId, IReadOnlyList<int>? season);

/// <summary>
/// A heroine's two collections: the story illustrations (her first, then one per story event seen,
/// in the registry's order) and the ending illustrations (in the order obtained), with the number
/// of cells each collection has and the story slots that exist in this build.
/// </summary>
public sealed record AlbumCollection(IReadOnlyList<int> readyIndexes, int storyTotalCount, int endingTotalCount, IReadOnlyList<AlbumIllust> storyIllustInfos, IReadOnlyList<AlbumIllust> endingIllustInfos)
{
    public const int ENDING_ILLUST_COUNT = 11;

    /// <summary>The old record of a cleared game, one 0, stands for the two endings every clear has.</summary>
    public static readonly IReadOnlyList<int> LegacyClearEndings = [101, 102];

    /// <summary>
    /// Builds a heroine's collections from her story events, the seasons in which each was seen,
    /// and the endings obtained (after the old clear record has been converted).
    /// </summary>
    public static AlbumCollection Build(IReadOnlyList<EventInfo>? stories, IReadOnlyDictionary<int, List<int>>? collected, IReadOnlyList<int>? endings, IReadOnlyList<int> ready)
    {
        List<AlbumIllust> story = [new(Illust.FIRST, null)];
        var total = (stories?.Count ?? 0) + 1;
        if (stories is { Count: > 0 } && collected is not null)
        {
            foreach (var k in stories.Select(static s => s.Index))
            {
                if (ready.Contains(k + 1) && collected.TryGetValue(k, out var seasons))
                {
                    story.Add(new(Illust.StoryId(k), seasons.Contains(Season.COMMON) ? null : seasons));
                }
            }
        }

        var ending = (endings ?? []).Select(static id => new AlbumIllust(Illust.EndingId(id), null)).ToList();
        return new(ready, total, ENDING_ILLUST_COUNT, story, ending);
    }

    /// <summary>Whether the endings still hold the old clear record, which opening the album converts.</summary>
    public static bool HasLegacyClear(IReadOnlyList<int>? endings) => endings?.Contains(0) ?? false;
}
