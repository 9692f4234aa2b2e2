using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Work.Scene;

/// <summary>
/// The scene "ArbeitScene": the Tin Kettle's counter on its own, for a notice that points there.
/// Nothing in the day's flow moves to it; it stays until another scene change.
/// </summary>
public sealed class ArbeitSceneContext : BaseSceneContext<ArbeitSceneView, ArbeitSceneModel, ArbeitScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.ArbeitScene);
}
