using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>The scene "SprintRaceScene": the sports-day sprint against four classmates.</summary>
public sealed class SprintRaceSceneContext : BaseSceneContext<SprintRaceSceneView, SprintRaceSceneModel, SprintRaceScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.SprintRaceScene);
}
