using Mirelune.Game.Events;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.GoOut;

/// <summary>The five spots of the weekend wheel and the record of each.</summary>
public static class SpotDataHelper
{
    /// <summary>Visits above which a spot is complete; the cafe has a ceiling of its own.</summary>
    public const int COMPLETE_ABOVE = 199;

    private static readonly Dictionary<string, Spot> _spots = new(StringComparer.Ordinal)
    {
        ["05000"] = new("entrance", "10230", ["114"], COMPLETE_ABOVE),
        ["05002"] = new("cafe", "10120", ["118"], 249),
        ["05003"] = new("playground", "10200", ["128"], COMPLETE_ABOVE),
        ["04004"] = new("convenience_store", "02060", ["120", "102"], COMPLETE_ABOVE),
        ["04003"] = new("snack_bar", "04010", ["119", "122"], COMPLETE_ABOVE),
    };

    /// <summary>The wheel's spots in order; the same every day.</summary>
    public static string[] GetCurretSpotArrByDay() => ["05000", "05002", "05003", "04004", "04003"];

    /// <summary>A new record of the spot; an unknown spot gets empty texts. Night makes no difference.</summary>
    public static GooutSpotInfo GetGooutSpotInfo(string spotId, bool isNight = false)
    {
        var count = GetGoOutEventCount(spotId);
        var info = new GooutSpotInfo { Id = spotId, Count = count, IsComplete = count > COMPLETE_ABOVE };
        var key = "";
        if (_spots.TryGetValue(spotId, out var spot))
        {
            key = spot.Key;
            info.BgId = spot.BgId;
            info.NpcIds = [.. spot.NpcIds];
            info.Name = Texts.Get($"goout_spot_{key}_name");
            info.Description = Texts.Get($"goout_spot_{key}_desc");
            info.IsComplete = count > spot.CompleteAbove;
        }

        info.SpotImgPath = key + ".png";
        info.SpotThumbPath = key + "_thumbnail.png";
        return info;
    }

    /// <summary>The player's visits of a spot, as the end of a weekend visit counts them; 0 when never counted.</summary>
    public static int GetGoOutEventCount(string spotId) => EventHistoryManager.Instance.GetGoOutEventCount(spotId);

    private sealed record Spot(string Key, string BgId, string[] NpcIds, int CompleteAbove);
}
