using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The scene "SprintRaceScene": the sports-day sprint against four classmates.</summary>
public sealed class SprintRaceSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<SprintRaceSceneView>();

    protected override SceneModel CreateSceneModel() => new SprintRaceSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<SprintRaceScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.SprintRaceScene);
}
