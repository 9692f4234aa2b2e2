using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>The scene "LunchTimeScene": the lunch-break walk through school. It draws whom it meets itself; its parameter is not read.</summary>
public sealed class LunchTimeSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<LunchTimeSceneView>();

    protected override SceneModel CreateSceneModel() => new LunchTimeSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<LunchTimeScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.LunchTimeScene, "02", useHistoryStack: true);
}
