using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.Accomplishment;

/// <summary>
/// Which play statistic each accomplishment item climbs on, by item id: the heroine items of the
/// types 0, 1 and 2, the work and shop items of type 10, the board items of type 20 and the
/// message items of type 30. Any other id counts 0.
/// </summary>
public static class AccomplishmentCounters
{
    public static readonly IReadOnlyDictionary<int, string> Statistic = new Dictionary<int, string>
    {
        [0] = "goToSchool:01",
        [10] = "goToSchool:02",
        [20] = "goToSchool:03",
        [1] = "afterSchool:01",
        [11] = "afterSchool:02",
        [21] = "afterSchool:03",
        [2] = "lunchTime:01",
        [12] = "lunchTime:02",
        [22] = "lunchTime:03",
        [3] = "goOut:01",
        [13] = "goOut:02",
        [23] = "goOut:03",
        [100] = "arbeit:delivery",
        [101] = "arbeit:sale",
        [102] = "gachaPackage",
        [103] = "showAd",
        [104] = "weekQuestSuccess",
        [105] = "itemSell",
        [106] = "arbeit:arbeit",
        [200] = "boardGame:boardGameUseOneDice",
        [201] = "boardGame:boardGameUseTwoDice",
        [202] = "boardGame:boardGameGetDropBox",
        [203] = "miniGame:winShuffleGame",
        [204] = "miniGame:winCountGame",
        [205] = "miniGame:attainEatGameCombo10",
        [206] = "boardGame:boardGameGoRound",
        [300] = "suggestDate",
        [301] = "sendMessage",
    };

    /// <summary>The play history's count for an item id.</summary>
    public static int Read(int id)
    {
        if (!Statistic.ContainsKey(id))
        {
            return 0;
        }

        Pending.Feature("play statistics counters");
        return 0;
    }
}
