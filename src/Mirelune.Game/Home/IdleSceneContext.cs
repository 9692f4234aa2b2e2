using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Home;

/// <summary>The home scene: the screen of every day phase that has no event of its own.</summary>
public sealed class IdleSceneContext : BaseSceneContext
{
    public const string SceneName = SceneFactory.IdleScene;

    protected override SceneView CreateSceneView() => Node.AddComponent<IdleSceneView>();

    protected override SceneModel CreateSceneModel() => new IdleSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<IdleScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneName);
}
