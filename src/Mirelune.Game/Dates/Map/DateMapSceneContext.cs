using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Dates.Map;

/// <summary>The scene "DateMapScene": the map of the date place, where the player picks the date's next spot.</summary>
public sealed class DateMapSceneContext : BaseSceneContext<DateMapSceneView, DateMapSceneModel, DateMapScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.DateMapScene);
}
