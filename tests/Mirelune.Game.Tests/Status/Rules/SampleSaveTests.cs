/*
 * Seeds a temporary device store with the sample text of each key in one table, then checks that
 * the game's own readers make the expected values of it. The table drives the main test: its keys
 * are the test cases and the list of texts to seed, and its actions do the reading and asserting.
 * The constructor opens the store before it writes, because the static data classes and singleton
 * managers the readers use take their data from that game. The remaining tests compare the sample
 * with the default values, the restore helper and the heroine profiles built from the text table.
 */
using Mirelune.Game.Accomplishment;
using Mirelune.Game.BoardGame;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Flow.History;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Gacha;
using Mirelune.Game.Inventory;
using Mirelune.Game.Platform.Adverts;
using Mirelune.Game.Quest;
using Mirelune.Game.Settings;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Key = Mirelune.Game.Storage.DataKey.GameContent;

namespace Mirelune.Game.Tests.Status.Rules;

/// <summary>The sample save, seeded whole into a device store and read back by the game's own reader of each key.</summary>
[Collection(HostCollection.Name)]
public sealed class SampleSaveTests : IDisposable
{
    // Every key of the sample, with what its reader must make of it.
    private static readonly Dictionary<string, Action> _readers = new(StringComparer.Ordinal)
    {
        [Key.ADS_COUNT_INFO] = static () =>
        {
            // A null result fails the case here through the dereference on the next line, so an
            // unread sample cannot pass as empty.
            var ads = AdsCountManager.GetSavedAdsCountInfo()!;
            Assert.Equal((1563502672952, 1), (ads.Date, ads.Count));
        },
        [Key.ACCOMPLISHMENT_INFO] = static () =>
        {
            // The manager is a shared instance, so it is initialised after seeding and before any
            // phase is asked for. The four lookups cover phases 3, 2, 1 and 0, and 206 and 205 of
            // group 20 must differ.
            var accomplishments = AccomplishmentManager.Instance;
            accomplishments.Initialize(null);
            Assert.Equal((3, 2, 1, 0), (accomplishments.GetPhase(30, 301), accomplishments.GetPhase(0, 0), accomplishments.GetPhase(20, 206), accomplishments.GetPhase(20, 205)));
        },
        [Key.BOARD_GAME_INFO] = static () => Assert.False(new BoardGameManager().LoadInfo()),
        [Key.DATE_SCHEDULE_INFO] = static () =>
        {
            DateManager.Instance.Initialize();
            // Assert.Single both demands exactly one schedule and hands it over for the field
            // checks.
            var date = Assert.Single(DateManager.Instance.GetSchedules());
            // Building a DateOnly from the three numbers also proves that the month is counted
            // from 1: a month counted from 0 would give September, not October.
            Assert.Equal(("01", "02", new DateOnly(2019, 10, 27), 10, 0, -1L, "01"), (date.HeroineId, date.PlaceId, new DateOnly(date.Year, date.Month, date.Day), date.Hour, date.Minute, date.Action, date.From));
            Assert.Null(DateManager.Instance.onGoingSchedule);
        },
        [Key.DICE_LEVEL_INFO] = static () =>
        {
            var board = new BoardGameManager();
            board.LoadDiceInfo();
            Assert.Equal(5, board.diceInfo.Lv);
        },
        [Key.EVENT_HISTORY_INFO] = static () =>
        {
            var history = EventHistoryManager.Instance;
            history.Initialize();
            // One heroine and one event group give a different last index for each feeling phase
            // (5, 4 and 2), so a reader that ignored the phase would fail.
            Assert.Equal((5, 4, 2), (history.GetLastEventIndexWithFeelingPhase("01", "020", 0), history.GetLastEventIndexWithFeelingPhase("01", "020", 1), history.GetLastEventIndexWithFeelingPhase("01", "020", 2)));
            // An answer of 0 and an answer of -1 are kept apart: the second lookup finds index 0,
            // while the last one gives -1. A caller must not treat 0 as nothing found.
            Assert.Equal((3, 0, 11, -1), (history.GetLastEventIndex("01", "070"), history.GetLastEventIndex("01", "060_01002_1"), history.GetLastEventIndex("00", "050"), history.GetLastEventIndex("00", "000")));
            Assert.Equal(3, history.GetGoOutEventCount("05000"));
        },
        [Key.GACHA_PROGRESS_INFO] = static () =>
        {
            var draw = GachaJson.Read<GachaProgressInfo>(GameDataDao.GetData(Key.GACHA_PROGRESS_INFO, ""))!;
            // The empty state and the null draw id are asserted separately, so the reader must not
            // fold one into the other.
            Assert.Equal((true, "", null), (draw.isRetry, draw.state, draw.drawId));
        },

        // Kept for the record only: nothing in the game reads it.
        ["gameEndTime"] = static () => Assert.Equal("1563512310634", GameDataDao.GetData("gameEndTime", null)),
        [Key.GAME_HISTORY_INFO] = static () =>
        {
            var history = GameHistoryManager.Instance;
            history.Initialize();
            // Counts by heroine, overall counts and the count held in the last command all come
            // from the one history text, so a single Initialize serves every check in this case.
            Assert.Equal((18, 9, 42, 2), (history.GetGoToSchoolCountByHeroine("01"), history.GetLunchTimeCount("01"), history.GetSendMessageCount(), history.GetLastCommandInfo()!.Count));
            // The order of the spots matters as well as their values: [0, 1, 3] would fail.
            Assert.Equal([1, 3, 0], history.GetLastDateInfoByHeroine("01")!.SpotIds!);
            Assert.Equal([2], history.GetCollectedStorys("03")![2]);
            Assert.Equal((7, 29, 3, 17), (history.GetItemSellCount(), history.GetWeekQuestSuccessCount(), history.GetGachaSommonCount(), history.GetShowAdCount()));
            Assert.Equal((6, 6, 5), (history.GetBoardGameCount(BoardGameAction.GO_ROUND), history.GetMiniGameSuccessCount(MiniGameResult.WIN_COUNT_GAME), history.GetArbeitCount("delivery")));
            Assert.True(history.GetLastArbeitInfo("delivery")!.IsSuccess);
        },
        [Key.GAME_INNER_TIME] = static () =>
        {
            var (playTime, zeroTime) = CalendarManager.GetInitTimes();
            // Both times are Unix milliseconds. The first is the play time, which is turned into a
            // calendar date below; the second is the zero time returned with it.
            Assert.Equal((1571961647177, 1551654000000), (playTime, zeroTime));
            var now = GameTimeCodec.FromPlayTime(playTime);
            // 1571961647177 is 00:00:47 UTC on 25 October 2019, yet the expected hour is 9: the
            // codec gives a clock nine hours ahead of UTC. Reading the value as UTC would keep the
            // date and weekday but fail on the hour.
            Assert.Equal((new DateOnly(2019, 10, 25), DayOfWeek.Friday, 9), (DateOnly.FromDateTime(now), now.DayOfWeek, now.Hour));
        },
        [Key.GAME_STATUS] = static () =>
        {
            // The sample spells the reserved flag otherwise than our record and carries a version: both pass unread.
            Assert.Contains("\"isReservedNextPhase\":true", DefaultData.GetDummyData(Key.GAME_STATUS), StringComparison.Ordinal);
            var status = SavedValue.Read<GameEngineInfo>(Key.GAME_STATUS)!;
            // The false in fourth place is what the record holds when the sample's differently
            // spelled flag is passed over, not a value taken from the text. A null target and an
            // empty result are again told apart.
            Assert.Equal((2, -1, 0, false, null, "", 0), (status.dayPhase, status.datePhase, status.prologueIndex, status.isReversedNextPhase, status.targetId, status.result, status.index));
            Assert.True(status.IsPlayable);
        },
        [Key.HEROINE_STATE] = static () =>
        {
            // The identity function stands in for the text lookup, so names come back as their
            // keys and no text table has to be loaded. Only the saved state is checked here; the
            // profiles have their own test.
            var heroines = GameDataDao.GetHeroineInfo(static key => key, splitAtBar: true);
            // The order is fixed first because the lists below match heroines by position: (20,
            // 96, 0) belongs to "02", for example.
            Assert.Equal(["01", "02", "03"], heroines.Select(static h => h.CharacterId));
            Assert.Equal([(30, 99, 2), (20, 96, 0), (25, 98, 0)], heroines.Select(static h => (h.FeelingLevel, h.Heartbeat, h.StateInfo.HintIndex)));
            // These fractions are exact in binary, so comparing the floats without a tolerance is
            // sound.
            Assert.Equal([184.5f, 62.25f, 211.75f], heroines.Select(static h => h.FeelingExp));
            // What the three heroines have in common is checked once for all of them.
            Assert.All(heroines, static h => Assert.Equal((true, 0, "summer_school_02", 1, false), (h.IsConnected, h.HeartBroken, h.StateInfo.CostumeId, h.StateInfo.Status, h.StateInfo.IsFixedCostume)));
        },
        [Key.INVENTORY_ITEMS] = static () =>
        {
            InventoryManager.Instance.Initialize();
            // Neighbouring ids 136 and 137 count 1 and 0, which shows that the lookup goes by the
            // exact item id.
            Assert.Equal((3, 14, 1, 0), (InventoryManager.Instance.GetItemCountById(223), InventoryManager.Instance.GetItemCountById(408), InventoryManager.Instance.GetItemCountById(136), InventoryManager.Instance.GetItemCountById(137)));
        },
        [Key.LOCAL_SETTING_INFO] = static () =>
        {
            var settings = LocalSettingManager.Instance;
            settings.Initialize();
            // Exact equality works for the decimals too, as long as the reader rounds the saved
            // text to the same nearest float as the literals here.
            Assert.Equal((0.42f, 0.67f, 0.15f, 3, 0.5f), (settings.volumeBGM, settings.volumeVoice, settings.volumeEffect, settings.scriptSpeed, settings.boardGameMapScale));

            // The old tutorial mask is moved over: bit 0x2 is set, bit 0x100 is not.
            Assert.Equal((true, false), (settings.IsCompleteHelp("TutorialGotoSchool"), settings.IsCompleteHelp("TutorialLunchTime")));
        },
        [Key.NOTIFICATION_READ_TIMES] = static () =>
        {
            // This overload returns a JSON token rather than text, and the conversion must turn
            // every value into a long: the times are in milliseconds and do not fit an int.
            var read = GameDataDao.GetData(Key.NOTIFICATION_READ_TIMES)!.ToObject<Dictionary<string, long>>()!;
            Assert.Equal((4, 1563061662737), (read.Count, read["1537532800634"]));
        },
        [Key.PLAYER_STATUS] = static () =>
        {
            // Makes sure the sample really carries this extra property, so the read below also
            // shows that the player record tolerates it.
            Assert.Contains("\"dataRevision\"", DefaultData.GetDummyData(Key.PLAYER_STATUS), StringComparison.Ordinal);
            var player = GameDataDao.GetPlayerStatus();
            Assert.Equal((353615f, 9170f, 164240), (player.Mire, player.Ruby, player.NightPoint));
            // The lowest and highest level bound all the subjects without listing them; a subject
            // that read as level 0 would pull the minimum down from 259.
            Assert.Equal((259, 308), (PlayerSubject.All.Min(s => s.GetLevel(player)), PlayerSubject.All.Max(s => s.GetLevel(player))));
            // Experience is tied to the level: a subject at level 259 may hold from 0 to 260, both
            // ends included.
            Assert.All(PlayerSubject.All, s => Assert.InRange(s.GetExp(player), 0f, s.GetLevel(player) + 1f));
            // Levels follow the order of Rune.All, so reordering that list breaks this check even
            // when the saved values are unchanged.
            Assert.Equal([8, 6, 6, 6, 6, 6, 6, 6], Rune.All.Select(r => r.GetLevel(player)));
            Assert.Equal((3, 92, 100, 0), (player.Stress, player.Condition, player.ActingPower, player.HealthState));
            Assert.Equal((true, true, 1563061577610, 1563058695714), (player.ActingPowerInfinite, player.AlreadySeenPrologue, player.ActingpowerChargedTime, player.AdWatchTime));
        },
        [Key.USER_BIRTHDAY] = static () =>
        {
            // Takes the birthday from the seeded store, since the test gives it no other input.
            // The nickname case below makes the same call and looks at the other field.
            UserData.Instance.SetUserInfoByInput();
            Assert.Equal("0931", UserData.Instance.birthday);
        },
        [Key.USER_NICKNAME] = static () =>
        {
            UserData.Instance.SetUserInfoByInput();
            Assert.Equal("Biscuit", UserData.Instance.nickname);
        },
        [Key.WEEK_QUEST_PROGRESS_INFO] = static () =>
        {
            var progress = new WeeklyQuestProgressInfo();
            // A missing text would arrive as the empty fallback, which JObject.Parse rejects, so
            // the case fails here instead of reading a blank record.
            progress.SetJObject(JObject.Parse(GameDataDao.GetData(Key.WEEK_QUEST_PROGRESS_INFO, "")!));
            Assert.Equal((33, true, 0, 13, 0), (progress.week, progress.isQuest, progress.compensationObtainmentIndex, progress.GetQuestCount("315"), progress.GetQuestCount("316")));
        },
    };

    /// <summary>
    /// A fresh name for each instance keeps the test cases from sharing a store.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-sample-" + Guid.NewGuid().ToString("N"));
    private readonly StorageGame _game;

    public SampleSaveTests()
    {
        // Must come before the writes: PutData is static and takes no store, so it relies on the
        // game opened here.
        _game = new StorageGame(_folder, null);
        // xUnit builds a new instance for each test case, so every case starts from the whole
        // sample, not just from the key it reads. A reader may therefore draw on other keys too.
        foreach (var key in _readers.Keys)
        {
            GameDataDao.PutData(key, DefaultData.GetDummyData(key)!);
        }
    }

    /// <summary>
    /// Static because xUnit asks for the cases before it has an instance. A key added to the table
    /// becomes a case and is seeded without further change.
    /// </summary>
    public static TheoryData<string> Keys() => [.. _readers.Keys];

    public void Dispose()
    {
        // The game goes first, since it holds the store's files open and an open file can block
        // the deletion of the folder.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void Each_sample_reads_back_through_the_game_s_own_reader(string key)
    {
        _readers[key]();
        // Checked after the reader has run, because a reader may fall back to defaults on a
        // damaged text and still satisfy its own checks.
        Assert.False(GameDataDao.HasBrokenData, $"the sample of '{key}' was taken for damaged");
    }

    [Theory]
    [InlineData(Key.HEROINE_STATUS)]
    [InlineData(Key.USER_FAMILY_NAME)]
    [InlineData(Key.COUNTING_INFO)]
    [InlineData("PlayerStatusInfo")]
    [InlineData("")]
    public void A_key_outside_the_sample_has_none(string key) => Assert.Null(DefaultData.GetDummyData(key));

    [Fact]
    public void The_player_record_without_an_advert_is_the_sample_s_and_a_restore_reads_it_as_never_watched()
    {
        Assert.Equal(DefaultData.GetDummyData(Key.HEROINE_STATE), DefaultData.GetHeroineStateDummyValue());
        Assert.Equal(DefaultData.GetDummyData(Key.EVENT_HISTORY_INFO), DefaultData.GetEventHistoryDummyValue());

        var plain = DefaultData.GetPlayerStatusDummyValue();
        // The property has to be present and null: a missing one would fail on the dereference.
        Assert.Equal(JTokenType.Null, JObject.Parse(plain)["adWatchTime"]!.Type);
        var restore = new MigrateGameInfoHelper(hasPreviousConverted: false);
        restore.SaveToLocal(Key.PLAYER_STATUS, plain);
        // Assert.Single also shows that restoring this one key causes exactly one write.
        var restored = JsonConvert.DeserializeObject<PlayerStatusInfo>(Assert.Single(restore.Writes).Text, SaveJson.Indented)!;
        var sample = JsonConvert.DeserializeObject<PlayerStatusInfo>(DefaultData.GetDummyData(Key.PLAYER_STATUS)!, SaveJson.Indented)!;
        // The null watch time comes back from the restore as 0, while the sample holds
        // 1563058695714. Levelling this one field lets everything else be compared.
        sample.AdWatchTime = 0;
        // Comparing the serialised texts covers all serialised properties at once and does not
        // depend on how the record defines equality.
        Assert.Equal(JsonConvert.SerializeObject(sample), JsonConvert.SerializeObject(restored));
    }

    [Fact]
    public void The_sample_heroines_carry_the_profiles_the_game_builds_from_its_texts()
    {
        var table = new StringTable(FileTextTableSource.FindContent());
        // The profiles are compared with English texts, so the test stops here if that table does
        // not load.
        Assert.True(table.LoadString(Localization.English));
        foreach (var saved in JArray.Parse(DefaultData.GetHeroineStateDummyValue()).Cast<JObject>())
        {
            var id = (string)saved["characterId"]!;
            // The profile comes from the text table and the state from the defaults; the saved
            // object supplies only the id and the expected values.
            var profile = new HeroineInfo(DefaultData.GetHeroineProfile(id, table.GetString, splitAtBar: true), DefaultData.GetHeroineState(id));
            Assert.Equal(
                (profile.FullName, profile.Profile.FamilyName, profile.Profile.Name, profile.Profile.Zodiac, profile.Profile.BirthDay, profile.Profile.BloodType),
                ((string?)saved["fullName"], (string?)saved["familyName"], (string?)saved["name"], (string?)saved["zodiac"], (string?)saved["birthDay"], (string?)saved["bloodType"]));
            // A missing number makes the cast throw, whereas a missing text above becomes null and
            // fails in the comparison.
            Assert.Equal(
                (profile.Profile.Age, profile.Profile.Height, profile.Profile.Weight, profile.Profile.PhotoAlbumCount),
                ((int)saved["age"]!, (int)saved["height"]!, (int)saved["weight"]!, (int)saved["photoAlbumCount"]!));
        }
    }
}
