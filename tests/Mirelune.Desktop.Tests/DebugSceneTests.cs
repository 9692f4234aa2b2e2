/*
 * Starts the game with debug launch options that name a scene, and checks that this scene comes up
 * with its own event model. The host is stepped until the model can be reached through the scene's
 * presenter, then the model's type and scripts are checked.
 */
using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.SimpleEvent.Events;

namespace Mirelune.Desktop.Tests;

public sealed class DebugSceneTests
{
    [Fact]
    public void A_debug_start_opens_the_devils_deal_that_nothing_in_play_reaches()
    {
        var store = Directory.CreateTempSubdirectory("mirelune-debug-scene-");
        using (var host = new GameHost(new HostOptions { DrawsPixels = false }))
        {
            host.OpenStore(store.FullName);
            GameBoot.Start(host, new LaunchOptions { Debug = true, Scene = SimpleEventSceneContext.DevilDealScene });
            // Looks the model up afresh on each call, since the context, presenter and model
            // appear only as the host steps. A missing link gives null, which keeps the loop
            // going.
            SimpleEventModel? Event() => (ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as SimpleEventScenePresenter)?.GetSceneModel()?.GetModel(SimpleEventModel.TAG) as SimpleEventModel;
            for (var i = 0; i < 300 && Event() is null; i++)
            {
                host.Step();
            }

            var model = Event();
            // Also fails on null, so running out of the 300 steps is reported here.
            Assert.IsType<DealWithDevilModel>(model);
            Assert.Contains(model.GetSimpleScripts(), s => s.selectMenuInfos.Count > 0);
        }

        // Releases pooled database files before their folder is deleted.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        store.Delete(recursive: true);
    }
}
