using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Exams.Ranking;

/// <summary>The scene "ExamRankingScene": the class ranking of the last term exam, pinned up and flicked away.</summary>
public sealed class ExamRankingSceneContext : BaseSceneContext<ExamRankingSceneView, ExamRankingSceneModel, ExamRankingScenePresenter>
{
    /// <summary>Opened by itself, the scene shows a made-up class with the player near the top.</summary>
    protected override SceneInfo GetDummySceneInfo()
    {
        var random = GameHost.Current.Random;
        var list = new List<ExamResultInfo>();
        foreach (var id in ExamRanking.NPC_ID.Append(ExamRanking.PLAYER_ID))
        {
            var score = (int)MathUtil.Round(id == ExamRanking.PLAYER_ID ? MathUtil.RandomFloat(random, 90, 100) : MathUtil.RandomFloat(random, 1, 100));
            list.Add(new ExamResultInfo(ExamRanking.GetRank(score), id, score));
        }

        var sorted = list.OrderBy(r => r.Rank).ToList();
        sorted[0] = sorted[0] with { Rank = 1 };
        return new SceneInfo(SceneFactory.ExamRankingScene, sorted, useHistoryStack: true);
    }
}
