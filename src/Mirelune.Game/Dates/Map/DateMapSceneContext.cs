using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Dates.Map;

/// <summary>The scene "DateMapScene": the map of the date place, where the player picks the date's next spot.</summary>
public sealed class DateMapSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<DateMapSceneView>();

    protected override SceneModel CreateSceneModel() => new DateMapSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<DateMapScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.DateMapScene);
}
