using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The scene "GooutMapScene": the street map of a weekday outing, built anew for every stop.</summary>
public sealed class GooutMapSceneContext : BaseSceneContext<GooutMapSceneView, GooutMapSceneModel, GooutMapScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.GoOutMapScene);
}
