using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.GoOut.Weekday;

/// <summary>The scene "GooutWeekdayScene": one stop of a weekday outing at a street spot where no heroine stands.</summary>
public sealed class GooutWeekdaySceneContext : BaseSceneContext<GooutWeekdaySceneView, GooutWeekdaySceneModel, GooutWeekdayScenePresenter>
{
    /// <summary>The spot a stop started on its own plays.</summary>
    public const string DEFAULT_SPOT = "05000";

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.GoOutWeekdayScene, DEFAULT_SPOT);
}
