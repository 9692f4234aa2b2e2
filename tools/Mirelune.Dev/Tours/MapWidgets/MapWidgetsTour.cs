using Mirelune.Dev.Tours.WidgetScene;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.MapWidgets;

/// <summary>
/// The map widgets the go-out map, the date map and the phone share, on a stage of their own: the
/// park's map with the spot panel, chosen by a tap and cleared by a tap on the shade, then the
/// town map that slides to the place picked below it.
/// </summary>
internal static class MapWidgetsTour
{
    public const string ParkScene = "MapWidgetsPark";
    public const string TownScene = "MapWidgetsTown";

    public static Tour Tour { get; } = new("map-widgets", "The park's map: a spot chosen shows its panel and a tap on the shade clears it; the town map slides to a place.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        WidgetArt.Install(host);
        host.Scenes.Register(ParkScene, BuildPark);
        host.Scenes.Register(TownScene, BuildTown);
        host.Scenes.Load(ParkScene);
    }

    private static void Walk(TourDriver tour) => tour
        .Until(Condition.Scene(ParkScene))
        .Until(Condition.That("the park's icons and the spot panel to be built", host => Find<MapView>(host)?.GetIconCount() == 6 && Panel(host)?.GetButtonDim() == false))
        .Shot("park-map")
        .Tap("Fountain")
        .Until(Condition.Shown(Place.GetSpotName("01002")!))
        .Shot("fountain-chosen")
        .Tap(MapView.DIM)
        .Until(Condition.That("the choice to clear", host => Find<MapView>(host)?.selectedIndex == MapView.NONE_SELECTED))
        .Tap("Next")
        .Until(Condition.Scene(TownScene))
        .Until(Condition.That("the town map to be built", host => Find<MovingMapView>(host)?.Node.Find(MovingMapView.CONTAINER) is not null))
        .Shot("town-map")
        .Tap("PlaceButton_1")
        .Until(Condition.That("the map to slide to Old Quay", host => Find<MovingMapView>(host) is { } map && !map.IsAnim() && map.selectedIndex == 1))
        .Shot("old-quay")
        .Tap("PlaceButton_2")
        .Until(Condition.That("the map to slide to Moonpier", host => Find<MovingMapView>(host) is { } map && !map.IsAnim() && map.selectedIndex == 2))
        .Shot("moonpier");

    private static void BuildPark(Scene scene)
    {
        var canvas = WidgetFrame.Build(scene, "", next: null);
        var map = UIExtension.CreateView<MapView>(canvas, "ParkMap");
        var panel = UIExtension.CreateView<SpotDetailView>(canvas, "SpotPanel").At(0, -500);
        var host = scene.World.Host;
        canvas.AddTextButton("Next", WidgetArt.Coral(host), "Next", at: (230, 590)).OnClick(() => host.Scenes.Load(TownScene));
        // The tour taps the fountain's icon by a name of its own; the map itself tells icons apart by their index.
        map.Create(Place.PARK, () => map.Node.Children.Where(n => n.Name == MapView.ICON).ElementAt(2).Name = "Fountain");
        // A tap on an icon chooses its spot and fills the panel; a tap on the shade clears both.
        map.TouchEvent += (type, _, touched) =>
        {
            if (type != Game.Framework.Views.TouchType.Clicked)
            {
                return;
            }

            if (touched.GetComponent<MapIconView>() is { isPrepare: false } icon)
            {
                map.SetSelect(icon.index);
                var spot = map.GetSpotInfo(icon.index);
                panel.SetInfo(map.GetThumbnail(icon.index), spot.Name ?? "");
                panel.SetSubUpText("Patience Lv 50 needed", new SKColor(0x2E, 0x78, 0xA8));
                panel.SetSubDownText("Costs 5,000 Mire", new SKColor(0xC9, 0x4F, 0x42));
                panel.SetVisible(true);
            }
            else if (touched.Name == MapView.DIM)
            {
                map.SetSelect(MapView.NONE_SELECTED);
                panel.SetVisible(false);
            }
        };
        panel.Create(() =>
        {
            panel.SetButtonString(Texts.Get("button_move"));
            panel.SetVisible(false);
        });
    }

    private static void BuildTown(Scene scene)
    {
        var canvas = WidgetFrame.Build(scene, "The town", next: null);
        var map = UIExtension.CreateView<MovingMapView>(canvas, "TownMap").At(0, 80);
        map.Create(Place.ID);
        var host = scene.World.Host;
        var places = MapDataHelper.GetPlaceInfo();
        for (var i = 0; i < places.Length; i++)
        {
            var index = i;
            canvas.AddTextButton("PlaceButton_" + i, WidgetArt.Sky(host), places[i].Name ?? "", at: (-230 + (230 * i), -330)).OnClick(() => map.MoveToSpotIcon(index));
        }
    }

    // The panel is hidden until a spot is chosen, so it is found through the map beside it.
    private static SpotDetailView? Panel(GameHost host) => Find<MapView>(host)?.Node.Parent?.Find("SpotPanel")?.GetComponent<SpotDetailView>();

    private static T? Find<T>(GameHost host)
        where T : class => host.Scenes.Find(ParkScene)?.FindComponent<T>() ?? host.Scenes.Find(TownScene)?.FindComponent<T>();
}
