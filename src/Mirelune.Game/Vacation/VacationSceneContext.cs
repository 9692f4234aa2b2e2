using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Vacation;

/// <summary>The scene "VacationScene": a whole school vacation flipped past on a desk calendar, then the next term.</summary>
public sealed class VacationSceneContext : BaseSceneContext<VacationSceneView, VacationSceneModel, VacationScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.VacationScene, (int)VacationPlace.HOME, useHistoryStack: true);
}
