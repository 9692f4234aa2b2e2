using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json;

namespace Mirelune.Game.Platform.Adverts;

/// <summary>
/// Limits the rewarded adverts to 25 a day. The day is the server clock's calendar day in UTC, so
/// moving the phone's clock or zone changes nothing. Kept under "AdsCountInfo".
/// </summary>
public sealed class AdsCountManager
{
    public readonly int MAX_AVAILABLE_COUNT = 25;

    public static AdsCountManager Instance => GameHost.Current.Singletons.Get(static () => new AdsCountManager());

    public int GetRemainAdsCount() => MAX_AVAILABLE_COUNT - LoadAdsCount().Count;

    /// <summary>Today's record, started afresh (and saved) on the first call of a UTC day.</summary>
    public AdsCountInfo LoadAdsCount()
    {
        var now = GetServerTime();
        if (GetSavedAdsCountInfo() is not { } record || !IsSameUtcDay(record.Date, now))
        {
            record = new AdsCountInfo { Date = now };
            Save(record);
        }

        return record;
    }

    /// <summary>Counts one watched advert on the stored record, whatever its day; nothing before any record exists or past the limit.</summary>
    public void ConsumeAdsCount()
    {
        if (GetSavedAdsCountInfo() is { } record && record.Count < MAX_AVAILABLE_COUNT)
        {
            record.Count++;
            Save(record);
        }
    }

    public void Reset() => Save(new AdsCountInfo { Date = GetServerTime() });

    public static void Save(AdsCountInfo? record)
    {
        if (record is not null)
        {
            GameDataDao.PutData(DataKey.GameContent.ADS_COUNT_INFO, JsonConvert.SerializeObject(record, SaveJson.Compact));
        }
    }

    /// <summary>The stored record; none when nothing is stored, or when it cannot be read (then kept aside and marked broken).</summary>
    public static AdsCountInfo? GetSavedAdsCountInfo() => SavedValue.Read<AdsCountInfo>(DataKey.GameContent.ADS_COUNT_INFO);

    public static long GetServerTime() => SystemTimeChecker.Instance.GetServerTime();

    public static bool IsSameUtcDay(long first, long second) =>
        DateTimeOffset.FromUnixTimeMilliseconds(first).UtcDateTime.Date == DateTimeOffset.FromUnixTimeMilliseconds(second).UtcDateTime.Date;
}
