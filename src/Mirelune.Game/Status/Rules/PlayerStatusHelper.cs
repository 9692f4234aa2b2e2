using Mirelune.Engine.Timing;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The rules of the player: how experience carries into levels, how stress and condition give
/// health, where exam scores and the chosen course lead, and which job the levels earn.
/// </summary>
public static partial class PlayerStatusHelper
{
    public const int MAX_LEVEL = 500;
    public const int MAX_CONDITION = 100;
    public const int MAX_STRESS = 100;

    private static readonly string[] _cumulativeSubjects =
        [ParameterID.ART, ParameterID.CHARM, ParameterID.GENERAL_KNOWLEDGE, ParameterID.LITERATURE, ParameterID.PATIENCE, ParameterID.MATH_AND_SCIENCE];

    public static int GetMaxLevel(string paramId) => MAX_LEVEL;

    /// <summary>The experience needed to leave a level: one more than the level, and none at the top.</summary>
    public static float GetRequiredMaxExpForLevelUp(int level) => level >= MAX_LEVEL ? 0 : level + 1;

    /// <summary>
    /// Carries experience into levels: a gain climbs (what is left at the top is dropped), a loss
    /// descends, and below level 1 the player sits at level 0.
    /// </summary>
    public static LevelExp GetPlayerNextStatus(int level, float exp)
    {
        if (exp >= 0)
        {
            while (level < MAX_LEVEL && exp >= GetRequiredMaxExpForLevelUp(level))
            {
                exp -= GetRequiredMaxExpForLevelUp(level);
                level++;
            }

            return level >= MAX_LEVEL ? new LevelExp(MAX_LEVEL, 0) : new LevelExp(level, exp);
        }

        while (exp < 0)
        {
            if (level <= 1)
            {
                return new LevelExp(0, Math.Max(0, exp + 1));
            }

            level--;
            exp += GetRequiredMaxExpForLevelUp(level);
        }

        return new LevelExp(level, exp);
    }

    /// <summary>All the experience ever needed to reach the pair.</summary>
    public static float GetCumulativeExp(int level, float exp) => exp + (level * (level + 1) / 2f);

    /// <summary>The cumulative experience of six subjects; strength is not among them.</summary>
    public static IReadOnlyList<KeyValuePair<string, float>> GetCumulativeExps(PlayerStatusInfo player) =>
        [.. _cumulativeSubjects.Select(id => KeyValuePair.Create(id, GetCumulativeExp(GetLevelMatchingParameterType(player, id), GetExpMatchingParameterType(player, id))))];

    public static int GetLevelMatchingParameterType(PlayerStatusInfo player, string? type) =>
        PlayerSubject.Find(type) is { } subject ? subject.GetLevel(player) : -1;

    public static float GetExpMatchingParameterType(PlayerStatusInfo player, string? type) =>
        PlayerSubject.Find(type) is { } subject ? subject.GetExp(player) : -1;

    public static int GetHealthState(int stress, int condition) =>
        stress >= 50
            ? (condition <= 30 ? HealthState.SICK : HealthState.TIRED)
            : (stress <= 30 && condition >= 70 ? HealthState.NORMAL : HealthState.TIRED);

    /// <summary>A sick player gets well only here, which is stricter than what keeps a tired one normal.</summary>
    public static bool IsSatisfiedConditionForHealing(int stress, int condition) => condition >= 70 && stress <= 30;

    /// <summary>The score of the last school exam: the Korean game keeps its own, the other uses the entrance exam's.</summary>
    public static int GetLastExamScore(SchoolCalendar calendar, int lastSchoolExamScore, int entranceExamScore) =>
        calendar == SchoolCalendar.Korean ? lastSchoolExamScore : entranceExamScore;

    /// <summary>Where the chosen course and the entrance exam score lead; a missing score is -1.</summary>
    public static int GetFutureCareer(int choicedCareer, int entranceExamScore) =>
        choicedCareer switch
        {
            1 => entranceExamScore >= 90 ? FutureCareer.GOTO_COLLEGE_FIRST_CLASS : FutureCareer.REPEATER,
            2 => entranceExamScore >= 80 ? FutureCareer.GOTO_COLLEGE_SECOND_CLASS : FutureCareer.REPEATER,
            3 => entranceExamScore >= 70 ? FutureCareer.GOTO_COLLEGE_THIRD_CLASS : FutureCareer.REPEATER,
            _ => FutureCareer.GOT_A_JOB,
        };

    /// <summary>The job the levels earn: the holding rule with the widest margin, a tie drawn at random.</summary>
    public static int GetJobTypeByPlayerStatus(PlayerStatusInfo player, GameRandom random)
    {
        var holding = JobRule.All
            .Where(rule => rule.Subjects.All(id => GetLevelMatchingParameterType(player, id) > JobRule.LEVEL_ABOVE))
            .Select(rule => (rule.Job, Margin: rule.Margin(player)))
            .ToList();
        if (holding.Count == 0)
        {
            return JobType.OUT_OF_WORK;
        }

        var best = holding.Max(h => h.Margin);
        var tied = holding.Where(h => h.Margin == best).ToList();
        return tied.Count == 1 ? tied[0].Job : tied[MathUtil.RandomInt(random, 0, tied.Count - 1)].Job;
    }
}
