using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Work.Scene;

/// <summary>
/// The scene "ArbeitScene": the Tin Kettle's counter on its own, for a notice that points there.
/// Nothing in the day's flow moves to it; it stays until another scene change.
/// </summary>
public sealed class ArbeitSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<ArbeitSceneView>();

    protected override SceneModel CreateSceneModel() => new ArbeitSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<ArbeitScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.ArbeitScene);
}
