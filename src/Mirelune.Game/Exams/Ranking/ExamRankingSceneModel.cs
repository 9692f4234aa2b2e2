using Mirelune.Game.Events;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>The ranking the scene was opened with, best first; empty when it was given none.</summary>
public sealed class ExamRankingSceneModel : SceneModel
{
    public IReadOnlyList<ExamResultInfo> resultData { get; private set; } = [];

    public void Initialize(object? userParam) => resultData = userParam as IReadOnlyList<ExamResultInfo> ?? [];
}
