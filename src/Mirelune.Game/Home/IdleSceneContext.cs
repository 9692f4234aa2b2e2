using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Home;

/// <summary>The home scene: the screen of every day phase that has no event of its own.</summary>
public sealed class IdleSceneContext : BaseSceneContext<IdleSceneView, IdleSceneModel, IdleScenePresenter>
{
    public const string SceneName = SceneFactory.IdleScene;

    protected override SceneInfo GetDummySceneInfo() => new(SceneName);
}
