using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Decision;

/// <summary>The scene "SelectScene": the lunch break, the career choice or the confession, decided in a few lines and one menu.</summary>
public sealed class SelectSceneContext : BaseSceneContext<SelectSceneView, SelectSceneModel, SelectScenePresenter>
{
    /// <summary>Opened by itself, the scene is a lunch break in the classroom.</summary>
    protected override SceneInfo GetDummySceneInfo() =>
        new(SceneFactory.SelectScene, new Dictionary<string, object> { ["bgId"] = "00009", ["selectMenuType"] = DecisionMenus.TYPE_LUNCH_TIME });
}
