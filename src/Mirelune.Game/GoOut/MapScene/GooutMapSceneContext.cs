using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The scene "GooutMapScene": the street map of a weekday outing, built anew for every stop.</summary>
public sealed class GooutMapSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<GooutMapSceneView>();

    protected override SceneModel CreateSceneModel() => new GooutMapSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<GooutMapScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.GoOutMapScene);
}
