using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Shop;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Shop;

[Collection(HostCollection.Name)]
public sealed class MireShopTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-mireshop-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void Offers_that_arrive_after_the_player_has_left_the_scene_open_nothing()
    {
        using var stub = new StubServer(200, """[{"itemId":504,"category":0}]""") { Delay = TimeSpan.FromMilliseconds(300) };
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var command = new CmdShowMireShop();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);

        // The player taps away before the offers come back: the scene that asked is gone.
        game.Host.Scenes.Register("Elsewhere", static scene => scene.CreateRoot("Elsewhere"));
        game.Host.Scenes.Load("Elsewhere");
        game.Host.Step();
        game.Until(() => HttpRequestManager.Instance.TransfersInFlight == 0).Step(10);

        Assert.Single(stub.Requests);
        Assert.Null(command.OpenDialog);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }

    // Five offers, three in view: an arrow shows only towards offers out of view. One held to the
    // row's end lets go there, so the row no longer pulls while the finger rests on the hidden arrow.
    [Fact]
    public void An_arrow_shows_only_where_offers_lie_its_way_and_a_held_one_stops_at_the_end()
    {
        using var stub = new StubServer(200, "[" + string.Join(",", Enumerable.Repeat("""{"itemId":504,"category":0}""", 5)) + "]");
        using var game = new StorageGame(_folder, stub.BaseUrl, "token").WithScene();
        var command = new CmdShowMireShop();
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null).Step(2);
        var dialog = command.OpenDialog!;
        var (left, right, scroll) = (dialog.LeftButton!, dialog.RightButton!, dialog.Row!.List!.Scroll);
        Assert.Equal((false, true), (left.IsVisible(), right.IsVisible()));

        right.OnPointerDown(new PointerEventData());
        game.Until(() => !right.IsVisible(), maxSteps: 120).Step(10);
        Assert.Equal((true, false, false), (left.IsVisible(), right.IsVisible(), right.focus));
        Assert.Equal(scroll.MaxOffset.X, scroll.Offset.X, 0.5f);

        // A drag back part way, the finger still on the hidden arrow: the row stays where it is left.
        scroll.Offset = new System.Numerics.Vector2(100, 0);
        game.Step(10);
        Assert.Equal((100f, true, true), (scroll.Offset.X, left.IsVisible(), right.IsVisible()));

        left.OnPointerDown(new PointerEventData());
        game.Until(() => !left.IsVisible(), maxSteps: 120).Step(10);
        Assert.Equal((false, true), (left.IsVisible(), right.IsVisible()));
        Assert.Equal(0, scroll.Offset.X, 0.5f);
    }

    // A finger that slides off the selected tab lets go of its gold; the tab stays selected. A click
    // on another tab reaches the owner after the selection has moved there.
    [Fact]
    public void A_tab_is_gold_while_pressed_or_selected_and_a_click_selects_before_the_owner_hears()
    {
        using var game = new StorageGame(_folder, null, null).WithScene();
        var tabs = ShopTab.Make(ApplicationContext.Instance.SceneController.GetSceneContext()!.Node, [], ["a", "b", "c", "d"], (0, 0));
        var heard = new List<(int Index, int Selected)>();
        tabs.OnChosen(index => heard.Add((index, tabs.SelectedIndex)));
        bool Gold(int tab) => tabs.Items[tab].LabelColor == ShopTabItem.SelectedColor;

        tabs.Items[0].OnPointerDown(new PointerEventData());
        tabs.Items[0].OnPointerExit(new PointerEventData());
        Assert.Equal((false, 0), (Gold(0), tabs.SelectedIndex));

        tabs.Items[2].OnPointerDown(new PointerEventData());
        tabs.Items[2].OnPointerUp(new PointerEventData());
        tabs.Items[2].OnPointerClick(new PointerEventData());
        Assert.Equal((false, true, 2), (Gold(0), Gold(2), tabs.SelectedIndex));
        Assert.Equal([(2, 2)], heard);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
