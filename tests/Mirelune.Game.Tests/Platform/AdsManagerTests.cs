/*
 * Checks how AdsManager shows a video and reports its result through a callback. The desktop
 * platform takes its outcome from a function the test sets, and the result comes only after the
 * game clock moves, so each test calls Show first and Seconds afterwards. The manager, its
 * platform and the advert statistics are shared singletons within a game.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Settings.Fixtures;

namespace Mirelune.Game.Tests.Platform;

[Collection(HostCollection.Name)]
public sealed class AdsManagerTests
{
    [Theory]
    [InlineData(AdvertOutcome.Finished, true, 1)]
    [InlineData(AdvertOutcome.Skipped, false, 0)]
    [InlineData(AdvertOutcome.Failed, false, 0)]
    public void Only_a_video_watched_to_the_end_is_a_success_and_counted_in_the_statistics(AdvertOutcome outcome, bool expected, int counted)
    {
        using var game = new StateGame();
        var ads = Enabled(outcome);
        var results = new List<bool>();

        ads.Show(results.Add);
        // The platform is marked as showing before Show returns, but the callback has not run yet.
        Assert.True(ads.Platform.IsShow);
        Assert.Empty(results);
        game.Seconds(0.1f);

        Assert.Equal([expected], results);
        Assert.Equal(counted, GameHistoryManager.Instance.GetShowAdCount());
        Assert.False(ads.Platform.IsShow);
        // The platform is ready for another video after a skipped or failed one too.
        Assert.True(ads.IsReady);
    }

    [Fact]
    public void A_second_show_while_a_video_plays_takes_over_its_result_and_starts_nothing()
    {
        using var game = new StateGame();
        var ads = Enabled(AdvertOutcome.Finished);
        var (first, second) = (new List<bool>(), new List<bool>());

        // Only the latest callback is kept: the first is dropped without an answer, and the
        // statistics count one video for the two calls.
        ads.Show(first.Add);
        ads.Show(second.Add);
        game.Seconds(0.1f);

        Assert.Empty(first);
        Assert.Equal([true], second);
        Assert.Equal(1, GameHistoryManager.Instance.GetShowAdCount());
    }

    [Fact]
    public void Switched_off_no_video_is_ready_and_the_platform_stays_unprepared()
    {
        using var game = new StateGame();
        var ads = AdsManager.Instance;
        ads.Initialize(false);

        Assert.False(ads.IsEnabled);
        Assert.False(ads.IsReady);
        Assert.False(ads.Platform.IsReady);
        // Show accepts a null callback, and while adverts are off it starts nothing.
        ads.Show(null);
        Assert.False(ads.Platform.IsShow);
    }

    private static AdsManager Enabled(AdvertOutcome outcome)
    {
        // Enables adverts and fixes the outcome of the videos that follow. The cast holds because
        // the platform under test is the desktop one.
        var ads = AdsManager.Instance;
        ads.Initialize(true);
        ((DesktopAdsPlatform)ads.Platform).Decide = () => outcome;
        return ads;
    }
}
