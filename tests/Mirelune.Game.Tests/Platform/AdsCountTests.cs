/*
 * Checks the daily advert allowance, which AdsCountManager keeps in the save as a date and a
 * count. Reading the remaining number is what starts a day's record or renews it on a new UTC day;
 * consuming only raises the count of an existing record.
 */
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Storage;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Platform;

[Collection(HostCollection.Name)]
public sealed class AdsCountTests
{
    private const string Key = DataKey.GameContent.ADS_COUNT_INFO;

    [Fact]
    public void Twenty_five_adverts_a_day_and_the_day_turns_at_midnight_utc()
    {
        using var game = new StateGame();
        // 18:50 at five hours behind UTC is 23:50 UTC, so the hour added later gives 00:50 on the
        // next UTC day but only 19:50 here.
        game.Wall.Set(new DateTimeOffset(2026, 4, 6, 18, 50, 0, TimeSpan.FromHours(-5)));
        var ads = AdsCountManager.Instance;
        // No record exists before the first read, so this call stores nothing.
        ads.ConsumeAdsCount();
        Assert.Null(StateGame.Stored(Key));

        Assert.Equal(25, ads.GetRemainAdsCount());
        // Thirty calls against an allowance of 25 show that the count stops at 25 and the
        // remainder at 0.
        for (var i = 0; i < 30; i++)
        {
            ads.ConsumeAdsCount();
        }

        Assert.Equal(0, ads.GetRemainAdsCount());
        Assert.Matches("""^\{"date":\d+,"count":25\}$""", StateGame.Stored(Key));

        // An hour on it is still the same evening here, but a new day in UTC.
        game.Wall.Advance(TimeSpan.FromHours(1));
        Assert.Equal(25, ads.GetRemainAdsCount());
        Assert.Contains($"\"date\":{game.Wall.Now.ToUnixTimeMilliseconds()}", StateGame.Stored(Key));

        ads.ConsumeAdsCount();
        ads.Reset();
        Assert.Equal(25, ads.GetRemainAdsCount());
    }

    /// <summary>
    /// The first text is cut-off JSON, the second is valid JSON with a date of the wrong type. Both
    /// give a full allowance, and the old text is kept under the damaged key.
    /// </summary>
    [Theory]
    [InlineData("{\"date\":")]
    [InlineData("{\"date\":\"today\",\"count\":3}")]
    public void An_unreadable_count_starts_the_day_afresh_and_marks_the_save(string stored)
    {
        using var game = new StateGame();
        GameDataDao.PutData(Key, stored);
        Assert.Equal(25, AdsCountManager.Instance.GetRemainAdsCount());
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(stored, StateGame.Stored(SaveDamage.DamagedKey(Key)));
    }
}
