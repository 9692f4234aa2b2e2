using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Work.Scene;

namespace Mirelune.Game.Tests.Work;

[Collection(HostCollection.Name)]
public sealed class ArbeitSceneTests
{
    [Theory]
    [InlineData(null, ArbeitSceneModel.TYPE_DELIVERY)]
    [InlineData(ArbeitSceneModel.TYPE_SALE, ArbeitSceneModel.TYPE_SALE)]
    [InlineData(3, "")]
    public void The_type_comes_from_a_text_parameter_and_is_deliveries_without_one(object? param, string type)
    {
        var model = new ArbeitSceneModel();

        model.Initialize(new SceneInfo(SceneFactory.ArbeitScene, param));

        Assert.Equal(type, model.type);
    }

    [Fact]
    public void Opened_by_itself_as_a_debug_start_does_it_shows_the_counter_once_loaded()
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-arbeit-" + Guid.NewGuid().ToString("N"));
        using var host = new GameHost(new HostOptions { DrawsPixels = false, BundlesFolder = AssetsGame.BakedBundles() });
        host.OpenStore(folder);
        GameRegistry.InstallAll(host);

        host.Scenes.Load(SceneFactory.ArbeitScene);

        Assert.True(host.StepUntil(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is ArbeitScenePresenter { IsStarted: true }, 600));
        var view = (ArbeitSceneView)ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!;
        Assert.Equal(ArbeitSceneResources.BG_PATH, view.Background?.Name);
        Assert.Empty(host.Problems.Seen);
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
