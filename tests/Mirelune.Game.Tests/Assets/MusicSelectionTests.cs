/*
 * Checks which music SoundHelper picks for a season, heroine, place, date spot or outing, and that
 * each pick exists among the baked assets. The first test gathers the picks under two kinds of
 * weather and looks each one up in the game's asset store; the second pins exact picks and the
 * inputs that must give none. Weather comes from the shared AssetServices, so it is set before
 * each group of picks.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

/// <summary>
/// The weather lives in a static service, so these tests must not run beside others that use it;
/// sharing the collection keeps them apart.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class MusicSelectionTests
{
    /// <summary>
    /// Spot 03004 is left out because it has no music, which the second test asserts.
    /// </summary>
    private static readonly string[] _dateSpots =
    [
        "01001", "01002", "01003", "01004", "01005", "02001", "02002", "02003", "02004", "02005",
        "03001", "03002", "03003", "03005", "03006", "05000", "05001", "05002", "05003", "05004",
    ];

    [Fact]
    public void Every_piece_chosen_by_season_heroine_date_place_spot_and_outing_is_in_the_bake()
    {
        using var game = new AssetsGame();
        var store = game.Host.Assets!;
        var chosen = new List<string?>();
        foreach (var weather in new[] { Weather.CLEAR, Weather.RAINY })
        {
            AssetServices.Instance.Weather = () => weather;
            // Seasons run from 0 to 3; 4 has no piece.
            chosen.AddRange(Enumerable.Range(0, 4).Select(SoundHelper.GetBGMIdBySeason));
            chosen.AddRange(new[] { "01", "02", "03" }.SelectMany(h => new[] { SoundHelper.GetBGMIdByHeroineID(h, false), SoundHelper.GetBGMIdByHeroineID(h, true) }));
            chosen.AddRange(new[] { "01", "02", "03", "05" }.Select(SoundHelper.GetPlaceBgmId));
            chosen.AddRange(_dateSpots.Select(SoundHelper.GetBGMIdBySpotID));
            chosen.AddRange(new[] { "05000", "05001", "05002", "05003", "05004" }.Select(SoundHelper.GetGoOutWeekdayBgmBySpotID));
            chosen.AddRange(new[] { "10120", "10121", "04010", "10230", "10050", "02060" }.Select(SoundHelper.GetGoOutWeekendBgmByBgID));
        }

        Assert.All(chosen, id => Assert.NotNull(store.Find(AssetPath.ID_ASSET_BUNDLE_BGM, SoundHelper.GetSoundFilePath("bgm", id!)!)));
    }

    [Fact]
    public void Rain_changes_the_outing_music_and_places_without_music_of_their_own_have_none()
    {
        using var game = new AssetsGame();
        AssetServices.Instance.Weather = () => Weather.RAINY;
        Assert.Equal(("bgm904", "bgm904", null), (SoundHelper.GetGoOutWeekdayBgmBySpotID("05000"), SoundHelper.GetGoOutWeekdayBgmBySpotID("05004"), SoundHelper.GetGoOutWeekendBgmByBgID("10200")));
        AssetServices.Instance.Weather = () => Weather.SNOWY;
        // Snow does not count as rain: 05000 moves from bgm904 to bgm214, and 10200 from no music
        // to bgm215.
        Assert.Equal(("bgm214", "bgm215"), (SoundHelper.GetGoOutWeekdayBgmBySpotID("05000"), SoundHelper.GetGoOutWeekendBgmByBgID("10200")));

        string?[] none =
        [
            SoundHelper.GetBGMIdBySeason(4), SoundHelper.GetBGMIdByHeroineID("04", false), SoundHelper.GetPlaceBgmId("00"),
            SoundHelper.GetBGMIdBySpotID("03004"), SoundHelper.GetGoOutWeekdayBgmBySpotID("01001"), SoundHelper.GetGoOutWeekendBgmByBgID("00010"),
        ];
        Assert.All(none, Assert.Null);
    }
}
