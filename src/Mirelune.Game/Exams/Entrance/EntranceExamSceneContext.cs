using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams.Entrance;

/// <summary>The scene "EntranceExamScene": the university entrance exam, five subjects in one sitting, marked against the top level.</summary>
public sealed class EntranceExamSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<EntranceExamSceneView>();

    protected override SceneModel CreateSceneModel() => new();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<EntranceExamScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.EntranceExamScene, useHistoryStack: true);
}
