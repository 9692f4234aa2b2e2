/*
 * Checks which pictures the album holds and how a picture is paged. AlbumCollection.Build works on
 * plain arguments: the story events, the seasons each story was seen in, the collected endings and
 * the indexes that are ready. CmdShowGalleryDialog.BuildCollection feeds it from the saved
 * history, while Pages and Turn serve the opened picture. Tests that need saved history or texts
 * make a PhoneGame first.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Phone.Album;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Phone.Fixtures;

namespace Mirelune.Game.Tests.Phone;

[Collection(HostCollection.Name)]
public sealed class AlbumCollectionTests
{
    /// <summary>
    /// Indexes 0 to 10, so that this list holds no picture back where a test is about something
    /// else.
    /// </summary>
    private static readonly IReadOnlyList<int> AllReady = [.. Enumerable.Range(0, 11)];

    [Fact]
    public void A_new_game_has_her_first_picture_and_no_endings()
    {
        // Null for the seen stories and for the endings means nothing collected yet. Ten stories
        // give a total of 11 because the first picture is counted too.
        var album = AlbumCollection.Build(Stories(10), null, null, AllReady);

        Assert.Equal((11, 11), (album.storyTotalCount, album.endingTotalCount));
        Assert.Equal([Illust.FIRST], album.storyIllustInfos.Select(static i => i.illustId));
        Assert.Empty(album.endingIllustInfos);
    }

    [Fact]
    public void Stories_follow_the_registry_and_keep_the_seasons_they_were_seen_in()
    {
        // The keys are out of order on purpose, as the result must follow the story events. Story
        // 7 is seen but lies outside the ready indexes 0 to 5, so it is left out, and a story seen
        // only in COMMON gets a null season.
        Dictionary<int, List<int>> seen = new()
        {
            [4] = [Season.COMMON],
            [1] = [Season.SUMMER, Season.WINTER],
            [7] = [Season.AUTUMN],
        };

        var album = AlbumCollection.Build(Stories(10), seen, [101, 102], [0, 1, 2, 3, 4, 5]);

        Assert.Equal(
            [("i001", null), ("i202", "1,3"), ("i205", null)],
            album.storyIllustInfos.Select(static i => (i.illustId, i.season is null ? null : string.Join(",", i.season))));
        Assert.Equal(["i101", "i102"], album.endingIllustInfos.Select(static i => i.illustId));
    }

    [Fact]
    public void Opening_the_album_turns_an_old_clear_record_into_the_two_endings_of_a_clear()
    {
        using var game = new PhoneGame();
        GameHistoryManager.Instance.UpdateGameClearInfo("01", 0);

        // Building the collection also writes the two endings to the history, so the last check
        // must come after this call.
        var album = CmdShowGalleryDialog.BuildCollection("01");

        Assert.Equal(["i101", "i102"], album.endingIllustInfos.Select(static i => i.illustId));
        Assert.Equal([101, 102], GameHistoryManager.Instance.GetCollectedEndings("01"));
    }

    /// <summary>
    /// The number is the index plus one in two digits after "i2": 2 gives i203 and 9 gives i210.
    /// </summary>
    [Theory]
    [InlineData(2, "i203")]
    [InlineData(9, "i210")]
    public void Story_pictures_are_numbered_from_one(int index, string id) => Assert.Equal(id, Illust.StoryId(index));

    [Fact]
    public void A_picture_seen_in_two_seasons_pages_through_both_in_the_order_seen()
    {
        using var game = new PhoneGame();
        var loaded = new List<int>();

        // The third argument is the first page's picture, so the loader is called just for winter.
        // Null seasons give a single page with the plain title.
        var pages = CmdShowGalleryDialog.Pages("The Hill", [Season.SUMMER, Season.WINTER], null, s =>
        {
            loaded.Add(s);
            return null;
        });

        Assert.Equal(["The Hill (" + Texts.Get("summer") + ")", "The Hill (" + Texts.Get("winter") + ")"], pages.Select(static p => p.title));
        Assert.Equal([Season.WINTER], loaded);
        Assert.Equal("The Hill", Assert.Single(CmdShowGalleryDialog.Pages("The Hill", null, null, static _ => null)).title);
    }

    /// <summary>
    /// Turning wraps at both ends: forward from page 1 of 2 gives 0, and back from 0 gives 1. A
    /// single page stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, 1)]
    [InlineData(1, 2, true, 0)]
    [InlineData(0, 2, false, 1)]
    [InlineData(0, 1, false, 0)]
    public void The_arrows_go_round_the_pages(int page, int count, bool forward, int expected) =>
        Assert.Equal(expected, CmdShowGalleryDialog.Turn(page, count, forward));

    /// <summary>
    /// The index k is the number that the seen stories are keyed by, and it rises in list order.
    /// </summary>
    private static List<EventInfo> Stories(int count) =>
        [.. Enumerable.Range(0, count).Select(static k => new EventInfo(targetId: "01", filePath: null, eventType: "070", phase: -1, index: k, weather: 0, showBgPeople: false))];
}
