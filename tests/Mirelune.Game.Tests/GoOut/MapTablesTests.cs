/*
 * Pins the lookups behind the outing maps to the game's tables: names of spots and places, icon
 * sets with their image folders, and the records that tell how often a spot was visited. The
 * lookups are static, so each test opens a StateGame before its first call and disposes it at the
 * end. Several results are arrays whose order is checked too, because the maps address their icons
 * by index.
 */
using Mirelune.Game.Events;
using Mirelune.Game.GoOut;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.GoOut;

[Collection(HostCollection.Name)]
public sealed class MapTablesTests
{
    /// <summary>
    /// An id without a name gives null, not an empty text or an exception: 05005 has the usual
    /// form, 0100 is a digit short and x1000 begins with a letter.
    /// </summary>
    [Theory]
    [InlineData("03004", "Carousel")] // on no map, but named
    [InlineData("01005", "Sports Court")]
    [InlineData("05005", null)]
    [InlineData("0100", null)]
    [InlineData("x1000", null)]
    public void Spots_are_named_from_the_text_table(string id, string? name)
    {
        using var game = new StateGame();
        Assert.Equal(name, Place.GetSpotName(id));
    }

    [Fact]
    public void Places_are_named_and_the_date_places_come_in_display_order()
    {
        using var game = new StateGame();
        Assert.Equal("Lantern Park", Place.GetPlaceName("01"));
        Assert.Null(Place.GetPlaceName("06"));
        // The display order differs from the order of the ids, so sorting the result would break
        // it.
        Assert.Equal(["02", "01", "03"], Place.GetPlaces());
    }

    [Theory]
    [InlineData("Goout", 5, "goout")]
    [InlineData("Place", 3, "place")]
    [InlineData("01", 6, "park")]
    [InlineData("02", 6, "downtown")]
    [InlineData("03", 6, "themepark")]
    [InlineData("04", -1, "04")]
    public void Each_map_has_its_icons_and_image_folder(string id, int icons, string folder)
    {
        using var game = new StateGame();
        // A null array becomes -1 here, which tells a place without icons, such as 04, from one
        // with an empty set. Its folder then falls back on the id itself.
        Assert.Equal(icons, MapDataHelper.GetIconInfosByPlaceId(id)?.Length ?? -1);
        Assert.Equal(folder, MapDataHelper.GetIconRepositoryById(id));
    }

    [Fact]
    public void Icons_carry_their_spot_place_and_scales()
    {
        using var game = new StateGame();
        var park = MapDataHelper.GetParkInfo();
        // 01005 stands before 01004, so index 4 below is the Sports Court and not the spot
        // numbered 4.
        Assert.Equal(["01000", "01001", "01002", "01003", "01005", "01004"], park.Select(static i => i.Id));
        Assert.Equal(new MapIconInfo("01005", "Sports Court", new(175, 40, 0), false, 0.8f, 0.7f, "gymnasium", "gymnasium_thumbnail"), park[4]);
        Assert.DoesNotContain(MapDataHelper.GetThemeParkInfo(), static i => i.Id == "03004");

        var busStop = MapDataHelper.GetGooutInfo()[4];
        Assert.Equal(("05004", "bus_stop_night", "bus_stop_thumbnail", 0.7f, 0.5f), (busStop.Id, busStop.MainImg, busStop.ThumbImg, busStop.PressScale, busStop.NormalScale));
        Assert.All(MapDataHelper.GetPlaceInfo(), static i => Assert.Null(i.ThumbImg));
        Assert.Equal(["patience", "generalKnowledge", "charm", null], new[] { "01", "02", "03", "04" }.Select(MapDataHelper.GetNeedParameterId));
    }

    /// <summary>
    /// The ceiling itself counts as complete: 05000 is open at 199 and done at 200, while 05002
    /// needs 250.
    /// </summary>
    [Theory]
    [InlineData("05000", 0, false)]
    [InlineData("05000", 199, false)]
    [InlineData("05000", 200, true)]
    [InlineData("05002", 249, false)]
    [InlineData("05002", 250, true)]
    [InlineData("09999", 200, true)]
    public void A_spot_is_complete_past_its_ceiling_of_visits(string spot, int visits, bool complete)
    {
        using var game = new StateGame();
        // Nothing is written for zero, so that row also shows that a spot without a count reads as
        // 0.
        if (visits > 0)
        {
            // Where the end of a weekend visit counts it.
            EventHistoryManager.Instance.SetGoOutEventCount(spot, visits);
        }

        var info = SpotDataHelper.GetGooutSpotInfo(spot);
        Assert.Equal((visits, complete), (info.Count, info.IsComplete));
    }

    [Fact]
    public void A_spot_record_is_built_anew_from_its_row()
    {
        using var game = new StateGame();
        var first = SpotDataHelper.GetGooutSpotInfo("04004");
        var second = SpotDataHelper.GetGooutSpotInfo("04004", isNight: true);
        // Each call gives a new record with its own NpcIds, so a change to one does not reach the
        // other.
        Assert.NotSame(first, second);
        Assert.Equal(("02060", "Convenience Store", "convenience_store.png", "convenience_store_thumbnail.png"), (first.BgId, first.Name, first.SpotImgPath, first.SpotThumbPath));
        Assert.Equal(["120", "102"], first.NpcIds);
        Assert.NotSame(first.NpcIds, second.NpcIds);

        // An unknown id still gives a record: its texts are empty and its image paths are the bare
        // endings, so a test for null would not catch it.
        var unknown = SpotDataHelper.GetGooutSpotInfo("07000");
        Assert.Equal(("", "", ".png", "_thumbnail.png"), (unknown.BgId, unknown.Name, unknown.SpotImgPath, unknown.SpotThumbPath));
        Assert.Equal(["05000", "05002", "05003", "04004", "04003"], SpotDataHelper.GetCurretSpotArrByDay());
    }
}
