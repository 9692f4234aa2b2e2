using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Startup.Splash;

/// <summary>The first scene of the game and the one every restart returns to.</summary>
public sealed class SplashSceneContext : BaseSceneContext<SplashSceneView, SplashSceneModel, SplashScenePresenter>
{
    public const string Name = "SplashScene";

    // The launch of the game: the splash needs nothing prepared before it and starts at once.
    protected override void OnInitializedBySelf(ApplicationContext context, SceneInfo sceneInfo)
    {
        context.SceneController.SetInitSceneInfo(sceneInfo);
        Initialize(context, sceneInfo);
        CompleteStart();
    }

    protected override SceneInfo GetDummySceneInfo() => new(Name, null, useHistoryStack: true);
}
