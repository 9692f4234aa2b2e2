using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams.Exam;

/// <summary>The scene "ExamScene": the term exam, five subjects over five days, sat by tapping.</summary>
public sealed class ExamSceneContext : BaseSceneContext<ExamSceneView, ExamSceneModel, ExamScenePresenter>
{
    protected override SceneInfo GetDummySceneInfo() => new(SceneFactory.ExamScene, useHistoryStack: true);
}
