using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Exams;

/// <summary>
/// How an exam is marked: each attempt by how far the subject level falls short of the level
/// asked for, with the condition, the stress and the tapping bonus; the exam by the sum of its
/// ten attempts. Shared by the school exam and the entrance exam.
/// </summary>
public static class ExamGrades
{
    public const int LIMIT_SCORE_1 = 10;
    public const int LIMIT_SCORE_2 = 20;
    public const int LIMIT_SCORE_3 = 30;
    public const int LIMIT_SCORE_4 = 40;
    public const int LIMIT_SCORE_5 = 50;
    public const int GRADE_VALUE_0 = 18;
    public const int GRADE_VALUE_1 = 16;
    public const int GRADE_VALUE_2 = 14;
    public const int GRADE_VALUE_3 = 12;
    public const int GRADE_VALUE_4 = 10;
    public const int GRADE_VALUE_5 = 8;
    public const int MAX_VALUE_EACH = 20;
    public const int BONUS_SCORE = 2;
    public const int BONUS_LIMIT = 12;
    public const int STRESS_VALUE_EACH = 2;

    private static readonly (int Below, int Value)[] _bands =
    [
        (LIMIT_SCORE_1, GRADE_VALUE_0),
        (LIMIT_SCORE_2, GRADE_VALUE_1),
        (LIMIT_SCORE_3, GRADE_VALUE_2),
        (LIMIT_SCORE_4, GRADE_VALUE_3),
        (LIMIT_SCORE_5, GRADE_VALUE_4),
    ];

    /// <summary>From -2 (condition under 25) to +2 (condition 100).</summary>
    public static int ConditionTerm(int condition) => ((int)MathUtil.Round(condition / 100f * 4f * 100f) / 100) - 2;

    /// <summary>The band of a shortfall; 8 at 50 levels short or more.</summary>
    public static int BandValue(float gap)
    {
        foreach (var (below, value) in _bands)
        {
            if (gap < below)
            {
                return value;
            }
        }

        return GRADE_VALUE_5;
    }

    /// <summary>
    /// One attempt, from 4 to 20. <paramref name="stressRoll"/> is a whole number from 0 to 99: below
    /// the stress it costs two points, so the stress is the chance in percent.
    /// </summary>
    public static int Grade(int need, int level, int condition, int stress, int stressRoll, bool bonus)
    {
        var gap = Math.Max(0, need - level);
        var band = BandValue(gap) - (stressRoll < stress ? 2 : 0);
        var grade = band + ConditionTerm(condition);
        return Math.Min(grade + (bonus ? BONUS_SCORE : 0), MAX_VALUE_EACH);
    }

    /// <summary>Which of the six result lines a grade earns, 0 the best.</summary>
    public static int ResultIndex(int grade) => grade switch
    {
        >= 18 => 0,
        >= 16 => 1,
        >= 14 => 2,
        >= 12 => 3,
        >= 10 => 4,
        _ => 5,
    };

    /// <summary>The school exam's score: half the total, nine tenths of that when ill, never over 100.</summary>
    public static int SchoolScore(float total, bool ill)
    {
        var score = total * 0.5f;
        if (ill)
        {
            score *= 0.9f;
        }

        return Math.Min((int)score, 100);
    }

    /// <summary>The entrance exam's score; the same values as the school exam's, worked out as it is recorded.</summary>
    public static int EntranceScore(float total, bool ill)
    {
        var half = total * 0.5f;
        var less = ill ? half * 0.1f : 0f;
        var r = (int)MathUtil.Round((half - less) * 100f);
        return r < 10100 ? r / 100 : 100;
    }
}
