using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams.Exam;

/// <summary>The scene "ExamScene": the term exam, five subjects over five days, sat by tapping.</summary>
public sealed class ExamSceneContext : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<ExamSceneView>();

    protected override SceneModel CreateSceneModel() => new ExamSceneModel();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<ExamScenePresenter>();

    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.ExamScene, useHistoryStack: true);
}
