using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// Which pictures the epilogue rolls: after a confession that succeeded, the opening picture, her
/// stories the player has seen (by the season first seen), and her two closing pictures; after
/// one that failed, the single picture of the evening alone.
/// </summary>
public static class EpilogueIllusts
{
    public const string ID_ILLUST = "illustImg";
    public const string FAILURE_PATH = AssetPath.PATH_ILLUST + "common/ending_bad_1.jpg";

    /// <summary>The story numbers whose pictures exist, for each heroine; the phone's album reads them too.</summary>
    public static readonly IReadOnlyList<int> READY_ILLUST_INDEX_HEROINE_A = [.. Enumerable.Range(0, 11)];
    public static readonly IReadOnlyList<int> READY_ILLUST_INDEX_HEROINE_B = [.. Enumerable.Range(0, 11)];
    public static readonly IReadOnlyList<int> READY_ILLUST_INDEX_HEROINE_C = [.. Enumerable.Range(0, 11)];

    public static IReadOnlyList<int> ReadyList(string heroineId) => heroineId switch
    {
        "02" => READY_ILLUST_INDEX_HEROINE_B,
        "03" => READY_ILLUST_INDEX_HEROINE_C,
        _ => READY_ILLUST_INDEX_HEROINE_A,
    };

    /// <summary>The picture names of a successful epilogue, in the order they roll.</summary>
    public static List<string> SuccessNames(string heroineId, IReadOnlyList<EventInfo>? stories, IReadOnlyDictionary<int, List<int>>? collected)
    {
        List<string> names = ["i001"];
        var ready = ReadyList(heroineId);

        // Her last story is the confession itself, which the closing pictures show.
        if (stories is { Count: >= 2 } && collected is not null)
        {
            foreach (var story in stories.Take(stories.Count - 1))
            {
                if (ready.Contains(story.Index + 1) && collected.TryGetValue(story.Index, out var seasons) && seasons.Count > 0)
                {
                    var number = (story.Index + 1).ToString("00", CultureInfo.InvariantCulture);
                    names.Add("i2" + number + (seasons.Contains(Season.COMMON) ? "" : "_" + seasons[0].ToString(CultureInfo.InvariantCulture)));
                }
            }
        }

        names.AddRange(["i101", "i102"]);
        return names;
    }

    /// <summary>The pictures to load, by cache id and path, in roll order.</summary>
    public static List<(string Id, string Path)> Requests(bool isSuccess, string heroineId, IReadOnlyList<EventInfo>? stories, IReadOnlyDictionary<int, List<int>>? collected) =>
        isSuccess
            ? [.. SuccessNames(heroineId, stories, collected).Select((name, k) => (Id(k), AssetPath.PATH_ILLUST + heroineId + "/" + name + ".jpg"))]
            : [(Id(0), FAILURE_PATH)];

    public static string Id(int k) => ID_ILLUST + "_" + k.ToString(CultureInfo.InvariantCulture);
}
