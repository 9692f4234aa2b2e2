using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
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

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
