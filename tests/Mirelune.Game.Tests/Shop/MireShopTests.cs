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
        Assert.Null(command.Dialog);
        Assert.DoesNotContain(game.Host.Problems.Seen, static p => p.Kind == ProblemKind.Exception);
    }

    // A finger that slides off the selected tab lets go of its gold; the tab stays selected. A click
    // on another tab reaches the owner after the selection has moved there.
    [Fact]
    public void A_tab_is_gold_while_pressed_or_selected_and_a_click_selects_before_the_owner_hears()
    {
        using var game = new StorageGame(_folder, null, null).WithScene();
        var tabs = ShopTab.Make(ApplicationContext.Instance.SceneController.GetSceneContext()!.Node, [], ["a", "b", "c", "d"], (0, 0));
        var heard = new List<(string Status, int Index, int Selected)>();
        tabs.SetTouchEvent(data => heard.Add((data.Status, data.Index, tabs.SelectedIndex)));
        bool Gold(int tab) => tabs.Items[tab].LabelColor == ShopTabItem.SelectedColor;

        tabs.Items[0].OnPointerDown(new PointerEventData());
        tabs.Items[0].OnPointerExit(new PointerEventData());
        Assert.Equal((false, 0), (Gold(0), tabs.SelectedIndex));

        tabs.Items[2].OnPointerDown(new PointerEventData());
        tabs.Items[2].OnPointerUp(new PointerEventData());
        tabs.Items[2].OnPointerClick(new PointerEventData());
        Assert.Equal((false, true, 2), (Gold(0), Gold(2), tabs.SelectedIndex));
        Assert.Equal((TouchType.Clicked, 2, 2), heard[^1]);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
