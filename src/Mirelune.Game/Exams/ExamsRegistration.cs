/*
 * Ties each of the three exam scene names in SceneFactory to the context class that serves it,
 * chaining the calls on the registry it is handed.
 */
using Mirelune.Game.Exams.Entrance;
using Mirelune.Game.Exams.Exam;
using Mirelune.Game.Exams.Ranking;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Exams;

/// <summary>The term exam, the entrance exam and the class ranking.</summary>
internal sealed class ExamsRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Scene<ExamSceneContext>(SceneFactory.ExamScene)
        .Scene<EntranceExamSceneContext>(SceneFactory.EntranceExamScene)
        .Scene<ExamRankingSceneContext>(SceneFactory.ExamRankingScene);
}
