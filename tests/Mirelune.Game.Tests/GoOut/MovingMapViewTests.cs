/*
 * Slides the map of date places with MoveToSpotIcon and reads back the container's position, the
 * selected index and the labels. Open hands over a map that is already built, together with the
 * stage the test must dispose. A slide runs over several steps, so tests let time pass on the
 * stage before they check where it came to rest.
 */
using System.Numerics;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.GoOut;

/// <summary>The sliding map of the date places: where it goes, what it labels, and what it ignores while it slides.</summary>
[Collection(HostCollection.Name)]
public sealed class MovingMapViewTests
{
    private static (WidgetStage Stage, MovingMapView Map) Open()
    {
        var stage = new WidgetStage(baked: true);
        var map = UIExtension.CreateView<MovingMapView>(stage.Canvas, "Map");
        map.Create(Place.ID);
        // The container's appearance is the sign that the map is built, since Create is given no
        // callback here.
        Assert.True(stage.Host.StepUntil(() => map.Node.Find(MovingMapView.CONTAINER) is not null, 600));
        return (stage, map);
    }

    /// <summary>
    /// Gives one text per place icon in child order, empty where there is no label, so positions
    /// match the indexes of MoveToSpotIcon.
    /// </summary>
    private static string[] Labels(MovingMapView map) =>
        [.. map.Node.Find(MovingMapView.CONTAINER)!.Children.Where(n => n.Name == MovingMapView.PLACE_ICON)
            .Select(n => n.Find(MapIconView.STATUS_TEXT)!.GetComponent<TextMeshView>()!.GetText())];

    [Fact]
    public void Choosing_downtown_slides_there_in_three_tenths_and_a_second_choice_meanwhile_changes_nothing()
    {
        var (stage, map) = Open();
        using var _ = stage;
        var container = map.Node.Find(MovingMapView.CONTAINER)!;
        Assert.All(Labels(map), l => Assert.Equal("", l));

        map.MoveToSpotIcon(1);
        stage.Steps(6);
        // This comes a tenth of a second into the slide and is dropped, not queued: the map still
        // ends at downtown with index 1.
        map.MoveToSpotIcon(2);

        Assert.True(map.IsAnim());
        Assert.Equal(["", Place.GetPlaceName(Place.DOWNTOWN)!, ""], Labels(map));
        stage.Seconds(0.3);
        Assert.False(map.IsAnim());
        Assert.Equal(MovingMapView.POS_DOWNTOWN, container.LocalPosition);
        Assert.Equal(1, map.selectedIndex);
        Assert.Equal(Place.DOWNTOWN, map.GetSpotInfo(map.selectedIndex).Id);
    }

    [Fact]
    public void None_goes_back_to_the_middle_and_an_index_off_the_table_keeps_the_selection()
    {
        var (stage, map) = Open();
        using var _ = stage;
        var container = map.Node.Find(MovingMapView.CONTAINER)!;
        map.MoveToSpotIcon(0);
        stage.Seconds(0.4);

        // There are three places, so 7 matches none: position and selection stay with the park,
        // but the labels end up empty.
        map.MoveToSpotIcon(7);
        stage.Seconds(0.4);
        Assert.Equal(0, map.selectedIndex);
        Assert.Equal(MovingMapView.POS_PARK, container.LocalPosition);
        Assert.All(Labels(map), l => Assert.Equal("", l));

        map.MoveToSpotIcon(MovingMapView.NONE_SELECTED);
        stage.Seconds(0.4);
        Assert.Equal(-1, map.selectedIndex);
        Assert.Equal(Vector3.Zero, container.LocalPosition);
    }
}
