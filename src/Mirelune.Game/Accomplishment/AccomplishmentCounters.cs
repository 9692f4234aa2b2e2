using Mirelune.Game.Flow;

namespace Mirelune.Game.Accomplishment;

/// <summary>
/// Which play statistic each accomplishment item climbs on, by item id: the heroine items of the
/// types 0, 1 and 2, the work and shop items of type 10, the board items of type 20 and the
/// message items of type 30. Any other id counts 0.
/// </summary>
public static class AccomplishmentCounters
{
    private static readonly Dictionary<int, Func<GameHistoryManager, int>> Counters = new()
    {
        [0] = static h => h.GetGoToSchoolCountByHeroine("01"),
        [10] = static h => h.GetGoToSchoolCountByHeroine("02"),
        [20] = static h => h.GetGoToSchoolCountByHeroine("03"),
        [1] = static h => h.GetAfterSchoolCountByHeroine("01"),
        [11] = static h => h.GetAfterSchoolCountByHeroine("02"),
        [21] = static h => h.GetAfterSchoolCountByHeroine("03"),
        [2] = static h => h.GetLunchTimeCount("01"),
        [12] = static h => h.GetLunchTimeCount("02"),
        [22] = static h => h.GetLunchTimeCount("03"),
        [3] = static h => h.GetGoOutCount("01"),
        [13] = static h => h.GetGoOutCount("02"),
        [23] = static h => h.GetGoOutCount("03"),
        [100] = static h => h.GetArbeitCount("delivery"),
        [101] = static h => h.GetArbeitCount("sale"),
        [102] = static h => h.GetGachaSommonCount(),
        [103] = static h => h.GetShowAdCount(),
        [104] = static h => h.GetWeekQuestSuccessCount(),
        [105] = static h => h.GetItemSellCount(),
        [106] = static h => h.GetArbeitCount("arbeit"),
        [200] = static h => h.GetBoardGameCount("boardGameUseOneDice"),
        [201] = static h => h.GetBoardGameCount("boardGameUseTwoDice"),
        [202] = static h => h.GetBoardGameCount("boardGameGetDropBox"),
        [203] = static h => h.GetMiniGameSuccessCount("winShuffleGame"),
        [204] = static h => h.GetMiniGameSuccessCount("winCountGame"),
        [205] = static h => h.GetMiniGameSuccessCount("attainEatGameCombo10"),
        [206] = static h => h.GetBoardGameCount("boardGameGoRound"),
        [300] = static h => h.GetSuggestDateCount(),
        [301] = static h => h.GetSendMessageCount(),
    };

    /// <summary>The play history's count for an item id, asked afresh each time.</summary>
    public static int Read(int id) => Counters.TryGetValue(id, out var count) ? count(GameHistoryManager.Instance) : 0;
}
