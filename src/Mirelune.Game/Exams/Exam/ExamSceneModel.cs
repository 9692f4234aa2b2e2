using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Exams.Exam;

/// <summary>The school exam's marks: each attempt against the level this exam asks for, and the class ranking at the end.</summary>
public sealed class ExamSceneModel : SceneModel
{
    /// <summary>The attempt of a subject; the tapping bonus adds two points, up to 20.</summary>
    public static int GetGradeValue(int testCount, int phase, bool bonus, int owedStress) =>
        ExamMarking.Grade(ExamStandardLevel.GetNeedLevelByExamCount(testCount), phase, bonus, owedStress);

    public static string GetResultTxtByGradeValue(int grade) => ExamMarking.ResultText("exam_result_", grade);

    /// <summary>The class with fresh marks for the classmates and the player's score.</summary>
    public static List<ExamResultInfo> GetRanking(int score) =>
        ExamRanking.Build(score, (min, max) => MathUtil.RandomInt(GameHost.Current.Random, min, max));
}
