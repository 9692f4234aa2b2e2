using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The rules that turn a heroine's feelings and the player's values into decisions: whether she takes
/// the initiative, accepts or proposes a date, how she looks, how she reacts on an outing, and how the
/// story ends with her.
/// </summary>
public static partial class HeroineStatusHelper
{
    /// <summary>The charm a date needs in grade 1, 2, and 3 or later.</summary>
    public static readonly IReadOnlyList<int> CHARM_LEVEL_BASED_GRADE = [5, 30, 50];

    /// <summary>The date places in the order a heroine picks a new one: downtown, park, theme park.</summary>
    public static readonly IReadOnlyList<string> DATE_PLACES = ["02", "01", "03"];

    // Reaction weights by feeling phase, before the heartbeat phase shifts them.
    private static readonly int[][] _reactionBase = [[3, 7, 0], [2, 6, 2], [1, 5, 2], [0, 4, 6]];

    public static int GetFeelingPhase(int feelingLevel) => FeelingPhase.Of(feelingLevel);

    public static int GetFeelingPhaseThreeStep(int feelingLevel) => FeelingPhase.ThreeStepOf(feelingLevel);

    public static int GetHeartbeatPhase(int heartbeat) =>
        heartbeat switch
        {
            <= 25 => 0,
            <= 50 => 1,
            <= 75 => 2,
            <= 99 => 3,
            _ => 4,
        };

    public static int GetConditionOfFeeling(int feelingLevel, int heartbeat, int heartBroken) =>
        ConditionOfFeeling.Of(feelingLevel, heartbeat, heartBroken);

    public static int GetConditionOfFeeling(HeroineInfo heroine)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        return ConditionOfFeeling.Of(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken);
    }

    /// <summary>
    /// She takes the initiative (in events, messages and calls, and on the player's birthday) only in a
    /// good mood: heartBroken below 20, level 25 or more, heartbeat 60 or more.
    /// </summary>
    public static bool IsSatisfiedShowEventFromHeroine(int feelingLevel, int heartbeat, int heartBroken) =>
        GetConditionOfFeeling(feelingLevel, heartbeat, heartBroken) >= ConditionOfFeeling.GOOD_FEELING;

    public static bool IsSatisfiedConditionForReceivingReply(int heartBroken) => heartBroken < 20;

    public static bool IsSatisfiedConditionForAcceptingDate(HeroineInfo? heroine) => heroine is not null && heroine.HeartBroken < 20;

    /// <summary>
    /// Whether she proposes a date now: only in a very good mood, 20% of the time in love and 10% when
    /// she likes the player, and only on a day that allows it. The draw is made every time.
    /// </summary>
    public static bool IsSatisfiedConditionForDateSuggestion(
        int feelingLevel, int heartbeat, int heartBroken, bool isAllowedAskingForDate, GameRandom random)
    {
        var condition = GetConditionOfFeeling(feelingLevel, heartbeat, heartBroken);
        var chance = GetFeelingPhase(feelingLevel) switch
        {
            FeelingPhase.LOVE => 0.2f,
            FeelingPhase.LIKEABLE => 0.1f,
            _ => 0f,
        };
        var r = MathUtil.RandomFloat(random, 0, 1);
        return condition == ConditionOfFeeling.VERY_GOOD_FEELING && r < chance && isAllowedAskingForDate;
    }

    /// <summary>Whether a heroine's first meeting may happen: the second and third need some strength or science first.</summary>
    public static bool IsAppearanceCondition(string? heroineId, PlayerStatusInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return heroineId switch
        {
            CharacterID.HEROINE_A => true,
            CharacterID.HEROINE_B => player.StrengthLevel > 10,
            CharacterID.HEROINE_C => player.MathAndScienceLevel > 10,
            _ => false,
        };
    }

    public static bool IsHeroineId(string? id) => CharacterID.IsHeroineID(id);

    public static int GetCharmLevelForDate(int grade) => CHARM_LEVEL_BASED_GRADE[Math.Clamp(grade - 1, 0, 2)];

    public static bool IsSatisfiedWithCharmingLevel(PlayerStatusInfo player, int grade)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.CharmLevel >= GetCharmLevelForDate(grade);
    }

    /// <summary>The place a heroine proposes for a date, by the place of her last date in the play history.</summary>
    public static string GetDatePlaceIdForHeroine(string heroineId) =>
        GetDatePlaceIdForHeroine(
            GameHistoryManager.Instance.GetLastDateInfoByHeroine(heroineId)?.PlaceId is { Length: > 0 } last ? last : null,
            GameHost.Current.Random);

    /// <summary>A place other than the last date's, or any of the three when she has had no date.</summary>
    public static string GetDatePlaceIdForHeroine(string? lastDatePlaceId, GameRandom random) =>
        lastDatePlaceId is null
            ? DATE_PLACES[MathUtil.RandomInt(random, 0, DATE_PLACES.Count - 1)]
            : DATE_PLACES.First(place => place != lastDatePlaceId);

    /// <summary>What a date's result (1 worst to 5 best) does to her feeling experience and heartBroken.</summary>
    public static FeelingChange GetChangeForDateResult(int result) =>
        result switch
        {
            1 => new FeelingChange(-30, 0, 5),
            2 => new FeelingChange(10, 0, 0),
            3 => new FeelingChange(30, 0, -5),
            4 => new FeelingChange(50, 0, -10),
            5 => new FeelingChange(80, 0, -15),
            _ => default,
        };

    public static float GetVariationOfExpForDateResult(int result) => GetChangeForDateResult(result).Exp;

    public static int GetVariationOfHeartbrokenForDateResult(int result) => GetChangeForDateResult(result).HeartBroken;

    /// <summary>The model expression of her mood.</summary>
    public static string GetHeroineExpression(HeroineInfo heroine) =>
        GetConditionOfFeeling(heroine) switch
        {
            ConditionOfFeeling.TERRIBLE => "angry1",
            ConditionOfFeeling.UNLIKEABLE => "serious1",
            ConditionOfFeeling.GOOD_FEELING => heroine.CharacterId == CharacterID.HEROINE_B ? "happy2" : "joy2",
            ConditionOfFeeling.VERY_GOOD_FEELING => "lovely1",
            _ => "normal1",
        };

    /// <summary>Her reaction on an outing to what the player shows her: 0 dislike, 1 like, 2 love.</summary>
    public static int GetReactionByHeroineParameter(HeroineInfo heroine, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        var weights = (int[])_reactionBase[GetFeelingPhase(heroine.FeelingLevel)].Clone();
        var h = GetHeartbeatPhase(heroine.Heartbeat);
        weights[0] = Math.Max(weights[0] - h, 0);
        weights[2] += h;
        weights[1] = 10 - weights[0] + weights[2];
        Array.Sort(weights);
        var d = MathUtil.RandomInt(random, 0, 10);
        var tier = Array.FindIndex(weights, w => w >= d);
        return tier < 0 ? 0 : tier;
    }

    /// <summary>Whether the player's confession succeeds: the future must be settled, then her row must hold.</summary>
    public static bool GetResultForConfessionOflove(HeroineInfo? heroine, PlayerStatusInfo player, int futureCareer, int entranceExamScore, int jobType)
    {
        ArgumentNullException.ThrowIfNull(player);
        var careerHolds = futureCareer switch
        {
            < 1 or FutureCareer.GOT_A_JOB => jobType != JobType.OUT_OF_WORK,
            FutureCareer.GOTO_COLLEGE_FIRST_CLASS or FutureCareer.GOTO_COLLEGE_SECOND_CLASS => true,
            FutureCareer.REPEATER => entranceExamScore >= 80,
            _ => false,
        };
        if (!careerHolds || heroine is null || ConfessionRule.Find(heroine.CharacterId) is not { } rule)
        {
            return false;
        }

        return heroine.FeelingLevel >= rule.FeelingLevel
            && player.CharmLevel >= rule.Charm
            && PlayerStatusHelper.GetLevelMatchingParameterType(player, rule.Subject) >= rule.SubjectLevel
            && player.GeneralKnowledgeLevel >= rule.GeneralKnowledge;
    }

    /// <summary>Whether she comes to the graduation: connected, and fond enough of the player.</summary>
    public static bool WillBeHeroineAppearedInGraduation(HeroineInfo? heroine) =>
        heroine is { IsConnected: true } && heroine.CharacterId switch
        {
            CharacterID.HEROINE_A => heroine.FeelingLevel >= 42,
            CharacterID.HEROINE_B => heroine.FeelingLevel >= 43,
            CharacterID.HEROINE_C => heroine.FeelingLevel >= 40,
            _ => false,
        };

    /// <summary>One of her curves today; her curves start on her birthday in the birth year.</summary>
    public static float GetBiorhythm(HeroineInfo heroine, string type, DateTime today)
    {
        ArgumentNullException.ThrowIfNull(heroine);
        return BiorhythmType.GetBiorhythm(type, today, BiorhythmType.GetBirthday(heroine.Profile.BirthDay));
    }

    /// <summary>Orders the list in place by feeling level, highest first; equal levels are never swapped.</summary>
    public static List<HeroineInfo> GetHeroineInfoSortedByFeeling(List<HeroineInfo> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                if (list[i].FeelingLevel < list[j].FeelingLevel)
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }

        return list;
    }
}
