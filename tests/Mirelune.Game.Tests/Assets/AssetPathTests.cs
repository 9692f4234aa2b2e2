/*
 * Checks the paths and ids that AssetPath builds for sounds, pictures, models and backgrounds. The
 * tables cover calls whose result depends on the arguments alone. The other tests start a game
 * first, because AssetPath then reads the hour, holiday, weather and catalogues: some replace the
 * delegates on AssetServices.Instance, others set up the running calendar or item data. Two tests
 * also look the built paths up in the baked bundles, so that a well-formed path to a missing file
 * is noticed.
 */
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Assets;

/// <summary>
/// Classes in one xUnit collection do not run at the same time, which matters here because the
/// services and managers are shared instances.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class AssetPathTests
{
    // Each row is named: rows that build nothing would otherwise share one id and only the first would run.
    public static TheoryData<string, string?, string?> Paths => new()
    {
        { "ambience", AssetPath.GetSoundPath("effect", "am008"), "Assets/bundles/sound/effect/ambience/am008.mp3" },
        { "effect folder", AssetPath.GetSoundEffectPath("am008"), "Assets/bundles/sound/effect/am008.mp3" },
        { "music", AssetPath.GetSoundPath("bgm", "bgm001"), "Assets/bundles/sound/bgm/bgm001.mp3" },
        { "unknown sound type", AssetPath.GetSoundPath("jingle", "x"), null },
        { "voice of nobody", AssetPath.GetVoicePathById("7", "x"), "Assets/bundles/sound/voice//v7x.mp3" },
        { "song", AssetPath.GetSongPathById("01", "s001"), "Assets/bundles/sound/voice/v01/v01song/s01001.mp3" },
        { "full illustration", AssetPath.GetIllustrationPathById("02", "015", 4), "Assets/bundles/image/illust/02/i015.jpg" },
        { "illustration step", AssetPath.GetIllustrationPathById("02", "015", 1), "Assets/bundles/image/illust/02/i015_1.jpg" },
        { "script of nobody", AssetPath.GetEventScriptBundleID("Assets/bundles/eventscripts/e04/x.txt"), null },
        { "model of nobody", AssetPath.GetPuppetAssetBundleId("04", false), null },
        { "model", AssetPath.GetPuppetAssetPath("01", false), "Assets/bundles/puppet/model01" },
    };

    /// <summary>
    /// Compared through Assert.True so that a failure prints the row's name; an expected null means
    /// that no path may be built for those arguments.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void Paths_are_built_as_the_bundles_name_them(string what, string? built, string? expected) => Assert.True(expected == built, $"{what}: {built}");

    /// <summary>
    /// The id decides which factors go into the name, in the order light, season, weather. With
    /// light 0, season 3 and weather 2, 00007 uses all three and ends in _032; 00010 uses light and
    /// weather, so 2, 3, 2 gives _22; 10011 uses light and season; 03030 uses the season alone;
    /// 02060 uses none. An id that already starts with b gets no second b and no factors.
    /// </summary>
    [Theory]
    [InlineData("00010", 2, 3, 2, "b00010_22.jpg")]
    [InlineData("10011", 0, 3, 0, "b10011_03.jpg")]
    [InlineData("00009", 3, 1, 0, "b00009_30.jpg")]
    [InlineData("10010", 1, 0, 1, "b10010_11.jpg")]
    [InlineData("02060", 3, 3, 2, "b02060.jpg")]
    [InlineData("03030", 0, 3, 0, "b03030_3.jpg")]
    [InlineData("10170", 1, 0, 1, "b10170_0.jpg")]
    [InlineData("10061", 0, 2, 0, "b10061_2.jpg")]
    [InlineData("01002", 0, 3, 0, "b01002_3.jpg")]
    [InlineData("03011", 0, 3, 0, "b03011_3.jpg")]
    [InlineData("00007", 0, 3, 2, "b00007_032.jpg")]
    [InlineData("b00010", 2, 3, 2, "b00010.jpg")]
    public void A_background_carries_the_factors_it_varies_by(string id, int light, int season, int weather, string file) =>
        Assert.Equal(AssetPath.PATH_EVENT_BG + file, AssetPath.GetBgPathWithCheckingId(id, light, season, weather));

    /// <summary>
    /// For 10061, light 1 and season 2 both fold to 0, giving _00, while light 2 and season 3 pass
    /// through unchanged as _23. A place without a crowd answers null.
    /// </summary>
    [Theory]
    [InlineData("10061", 1, 2, "extra_10061_00")]
    [InlineData("10060", 2, 3, "extra_10060_23")]
    [InlineData("10230", 0, 0, null)]
    public void A_busy_place_names_its_crowd_with_the_afternoon_as_morning_and_autumn_as_spring(string id, int light, int season, string? crowd) =>
        Assert.Equal(crowd, AssetPath.GetBackgroundPeopleId(id, light, season));

    /// <summary>
    /// The rows sit on the boundary: 16 still shows the classroom 00010, 17 no longer does, and a
    /// holiday shows 10010 even at 10.
    /// </summary>
    [Theory]
    [InlineData(16, false, "00010")]
    [InlineData(17, false, "10010")]
    [InlineData(10, true, "10010")]
    public void The_command_phases_show_the_classroom_until_five_on_school_days(int hour, bool holiday, string background)
    {
        using var game = new AssetsGame();
        // Replaced after the game has started, so that starting the assets area cannot put its own
        // values over these.
        AssetServices.Instance.Hour = () => hour;
        AssetServices.Instance.IsHoliday = () => holiday;
        Assert.Equal(background, AssetPath.GetBackgroundImagePathByPhase(2)!.Id);
        // The idle scene takes no phase, yet has to agree with phase 2 in all three rows.
        Assert.Equal(hour < 17 && !holiday ? "00010" : "10010", AssetPath.GetBgPathForIdleScene().Id);
    }

    [Fact]
    public void The_paths_read_the_running_calendar_weather_day_phase_and_npc_table()
    {
        using var game = new Mirelune.Game.Tests.Settings.Fixtures.StateGame().On(2026, 7, 5); // a Sunday in summer
        // The hour is not set anywhere in this test; 16 is expected while the after-school phase
        // is running.
        Game.Flow.GameEngine.Instance.SetDayPhase(new Game.Flow.Notifications.DayPhaseInfo(Game.Flow.Calendar.DayPhase.PHASE_AFTER_SCHOOL));
        Game.Flow.WeatherManager.Instance.Update(Game.Flow.Calendar.Weather.RAINY);
        var services = AssetServices.Instance;

        Assert.Equal((Game.Flow.Calendar.Season.SUMMER, Game.Flow.Calendar.Weather.RAINY, 16, true, Game.Flow.Calendar.DayPhase.PHASE_AFTER_SCHOOL),
            (services.Season(), services.Weather(), services.Hour(), services.IsHoliday(), services.DayPhase()));
        // Only 103 of these three has a season uniform; 999 answers false rather than throwing.
        Assert.Equal((true, false, false), (services.HasSeasonUniform("103"), services.HasSeasonUniform("101"), services.HasSeasonUniform("999")));
    }

    [Fact]
    public void Item_and_rune_pictures_come_from_the_catalogues_and_a_dress_from_the_clothes_folder()
    {
        using var game = new Mirelune.Game.Tests.Inventory.Fixtures.InventoryGame();
        // Rune 1001 is the only one registered, which is why 1002 has no picture below.
        Game.Inventory.Runes.RuneManager.Instance.Initialize(
            [new Game.Storage.Catalogue.RuneItemInfo(null, null, null, null, 1001, "rune", 0, "https://x.invalid/runes/small/1001.png", "https://x.invalid/runes/large/1001.png", [])]);

        // Item 125 is a dress and so resolves to the clothes folder, while 305 resolves to the
        // item folder; the size flag picks the large or small subfolder. An id outside the
        // catalogue gives null instead of a path to nothing.
        Assert.Equal(AssetPath.GetServerClothesPath() + "large/125.png", AssetPath.GetItemPathById(125, isLarge: true));
        Assert.Equal(AssetPath.GetServerClothesPath() + "full/125.png", AssetPath.GetCostumeFullIPathById(125));
        Assert.Equal(AssetPath.GetServerItemPath() + "small/305.png", AssetPath.GetItemPathById(305, isLarge: false));
        Assert.Equal(AssetPath.GetServerRunePath() + "large/1001.png", AssetPath.GetRuneImagePathById(1001, isLarge: true));
        Assert.Null(AssetPath.GetItemPathById(99999, isLarge: true));
        Assert.Null(AssetPath.GetRuneImagePathById(1002, isLarge: true));
    }

    [Fact]
    public void Backgrounds_and_sounds_the_game_asks_for_are_in_the_bake_where_their_content_exists()
    {
        using var game = new AssetsGame();
        var store = game.Host.Assets!;
        // Hour and weather are pinned, so the background looked up for phase 1 does not change
        // with the running clock.
        AssetServices.Instance.Hour = () => 16;
        AssetServices.Instance.Weather = () => 2;
        Assert.NotNull(store.Find("eventbg", AssetPath.GetBackgroundImagePathByPhase(1)!.Path));
        // Even with -1 for each factor the result has to name a picture that exists in the bake.
        Assert.NotNull(store.Find("eventbg", AssetPath.GetBgPathWithCheckingId("00010", -1, -1, -1)));
        Assert.NotNull(store.Find("soundeffect", AssetPath.GetSoundPath("effect", "am008")!));
        // Follows the whole chain from heroine to music id to file, so a break at any link shows
        // here.
        Assert.NotNull(store.Find("bgm", SoundHelper.GetSoundFilePath("bgm", SoundHelper.GetBGMIdByHeroineID("01", false)!)!));
    }

    [Fact]
    public void The_entrance_exam_morning_opens_in_the_exam_hall_without_the_school_gate_crowd()
    {
        using var game = new AssetsGame();
        var store = game.Host.Assets!;
        var bg = AssetPath.GetBackgroundImageByEventInfo(new EventInfo(targetId: "00", eventType: EventType.ENTRANCE_EXAM_START))!;
        Assert.EndsWith("/b10600.jpg", bg.Path, StringComparison.Ordinal);
        Assert.NotNull(store.Find("eventbg", bg.Path));
        // The going-to-school phase is passed on purpose: the event type has to suppress the crowd
        // even then.
        Assert.Null(AssetPath.GetBgPeopleImagePathByEventType(EventType.ENTRANCE_EXAM_START, DayPhase.PHASE_GOTO_SCHOOL));
    }
}
