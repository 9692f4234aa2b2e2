using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Resources;
using R = Mirelune.Game.Exams.Shared.ExamSceneResource;

namespace Mirelune.Game.Exams.Entrance;

/// <summary>The entrance exam's room: the exam hall, no calendar, nothing that makes the presenter wait.</summary>
public sealed class EntranceExamSceneView : ExamStageView
{
    protected override string BackgroundKey() => Localization.Instance.IsKOR() ? R.BG : R.BG_JP;
}
