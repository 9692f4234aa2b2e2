/*
 * Runs the player's status manager inside a StatusGame fixture and checks acting power, goods,
 * levels, experience, commands, runes and the stored record. A test sets up a fresh game, often
 * writes starting values straight into `Player.Info` to get past the manager's own rules, then
 * acts through the manager and reads back values, returned results and event counts. Time comes
 * from the fixture: `Wall` is moved forward by hand and `Steps` lets the game run, so recharge
 * tests need both before a tick can add a point. Several tests also go through shared instances
 * for runes, histories, user data and saved data, which the manager reads or writes beside its own
 * record.
 */
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Tests.Framework.Fixtures;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Tests.Status;

/// <summary>
/// The tests reach process-wide objects such as `GameDataDao` and `RuneManager.Instance`. xUnit
/// runs the tests of one collection one after another, so those objects are not changed by two
/// tests of this collection at once.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class PlayerStatusManagerTests
{
    /// <summary>
    /// Milliseconds, the unit of `game.Now` and of the stored charge time.
    /// </summary>
    private const long Minute = 60_000;

    /// <summary>
    /// The limit of 100 binds a gain, not the stock: 95 + 10 stops at 100, while 500 + 10 stays at
    /// 500. Costs are taken in full down to a floor of 0, so 20 - 30 gives 0. The returned number
    /// must equal the stock afterwards.
    /// </summary>
    [Theory]
    [InlineData(95, 10, 100)]
    [InlineData(500, 10, 500)] // a bought stock is never cut down by a gain
    [InlineData(500, -4, 496)] // nor does a cost take more than itself
    [InlineData(100, 0, 100)]
    [InlineData(20, -30, 0)]
    public void A_limited_change_caps_gains_at_100_but_never_lowers_a_stock(int before, int value, int after)
    {
        using var game = new StatusGame();
        game.Player.Info.ActingPower = before;
        Assert.Equal(after, game.Player.UpdateActingPowerWithLimit(value));
        Assert.Equal(after, game.Player.actingPower);
    }

    /// <summary>
    /// Without the 100 limit the range is 0 to 9999. The event count shows when listeners are told:
    /// a gain on a full stock of 9999 raises nothing, yet a change of 0 on an empty stock still
    /// raises one event.
    /// </summary>
    [Theory]
    [InlineData(9980, 50, 9999, 1)]
    [InlineData(9999, 1, 9999, 0)]
    [InlineData(9999, -10, 9989, 1)]
    [InlineData(4, -10, 0, 1)]
    [InlineData(0, 0, 0, 1)]
    public void Acting_power_changes_within_0_and_9999(int before, int value, int after, int events)
    {
        // The starting stock goes straight into the record, so that `Events` counts what
        // `UpdateActingPower` causes and not the setup.
        using var game = new StatusGame();
        game.Player.Info.ActingPower = before;
        Assert.Equal(after, game.Player.UpdateActingPower(value));
        Assert.Equal(events, game.Events().Player);
    }

    /// <summary>
    /// While the stock is unlimited, both update methods return -1 and leave the 100 points alone.
    /// An item is still added to the real stock, and goes past 100 to 150, so nothing bought is
    /// lost when the unlimited state ends.
    /// </summary>
    [Fact]
    public void Unlimited_acting_power_costs_nothing_but_items_still_add()
    {
        using var game = new StatusGame();
        game.Player.actingPowerInfinite = true;
        Assert.Equal(-1, game.Player.UpdateActingPower(-4));
        Assert.Equal(-1, game.Player.UpdateActingPowerWithLimit(5));
        Assert.Equal(100, game.Player.actingPower);
        Assert.True(game.Player.UpdateActingPowerUsingItem(50));
        Assert.Equal(150, game.Player.actingPower);

        // The command reports a cost of 0 in its result as well, so a caller that shows `ExpInfo`
        // shows what was really taken.
        var applied = game.Player.UpdateExpByCommand(CommandID.LITERATURE, AchievementLevel.NORMAL, 1);
        Assert.Equal(0, applied.ExpInfo.ActingPower);
        Assert.Equal(150, game.Player.actingPower);
    }

    /// <summary>
    /// An item that fits in part is accepted and the rest is cut off: 9950 + 100 gives 9999. At
    /// 9999 the method returns false, which lets the caller keep the item.
    /// </summary>
    [Fact]
    public void Items_fill_up_to_9999_and_refuse_a_full_stock()
    {
        using var game = new StatusGame();
        game.Player.Info.ActingPower = 9950;
        Assert.True(game.Player.UpdateActingPowerUsingItem(100));
        Assert.Equal(9999, game.Player.actingPower);
        Assert.False(game.Player.UpdateActingPowerUsingItem(100));
    }

    /// <summary>
    /// One point is earned per 180 s since the stored charge time, and that time moves forward by
    /// whole periods, not simply to now. Otherwise the seconds already waited would be lost at each
    /// start.
    /// </summary>
    [Fact]
    public void The_start_catches_up_the_time_away_and_keeps_the_remainder()
    {
        using var game = new StatusGame();
        game.Player.Info.ActingPower = 20;
        // 600 minutes are 36,000 s, worth 200 points, but 20 + 200 is held at 100.
        game.Player.Info.ActingpowerChargedTime = game.Now - (600 * Minute);
        game.Player.StartActingPowerCharging();
        Assert.Equal(100, game.Player.actingPower);
        Assert.Equal(game.Now, game.Player.Info.ActingpowerChargedTime); // 200 whole periods of 180 s

        // Charging is stopped before the record is rewritten, so the second start does its
        // catch-up from the new values.
        game.Player.StopActingPowerCharging();
        game.Player.Info.ActingPower = 50;
        // 400 s hold two whole periods of 180 s and 40 s over. So 50 becomes 52, the clock is left
        // 40 s in the past, and 180 - 40 = 140 s remain.
        game.Player.Info.ActingpowerChargedTime = game.Now - 400_000;
        game.Player.StartActingPowerCharging();
        Assert.Equal(52, game.Player.actingPower);
        Assert.Equal(game.Now - 40_000, game.Player.Info.ActingpowerChargedTime);
        Assert.Equal(140, game.Player.timeRemaining);
    }

    /// <summary>
    /// Covers the recharge while the game is running, in three stages: a full stock, a stock below
    /// 100, and charging switched off.
    /// </summary>
    [Fact]
    public void The_tick_recharges_below_100_and_holds_the_clock_while_full()
    {
        using var game = new StatusGame();
        // Collects the stock passed to each tick event, so the test can tell a recharge from other
        // changes: the spending below changes the stock but adds nothing to this list.
        var ticks = new List<int>();
        game.Player.OnTickActingPower += ticks.Add;
        game.Player.StartActingPowerCharging();

        // Full: a long wait earns nothing, and after spending the first point is a whole period away.
        game.Wall.Advance(TimeSpan.FromMinutes(30));
        game.Steps(61);
        game.Player.UpdateActingPower(-5);
        Assert.Equal(180, game.Player.timeRemaining);
        Assert.Empty(ticks);

        // One second more than a period, so one point is due: 95 becomes 96, and the listener
        // receives the new stock, not the gain.
        game.Wall.Advance(TimeSpan.FromSeconds(181));
        game.Steps(61);
        Assert.Equal(96, game.Player.actingPower);
        Assert.Equal([96], ticks);

        // After the stop, 30 minutes and 120 steps earn nothing, although the stock is below 100.
        game.Player.StopActingPowerCharging();
        game.Wall.Advance(TimeSpan.FromMinutes(30));
        game.Steps(120);
        Assert.Equal(96, game.Player.actingPower);
    }

    /// <summary>
    /// The property is not symmetrical: it is set to the moment of watching in milliseconds and
    /// read as the seconds still to wait. After 100 s of the 420 s it reads 320, and at the end it
    /// reads 0.
    /// </summary>
    [Fact]
    public void An_advert_may_be_watched_again_after_seven_minutes()
    {
        using var game = new StatusGame();
        game.Player.timeRemainingByAD = game.Now;
        game.Wall.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal(320, game.Player.timeRemainingByAD);
        game.Wall.Advance(TimeSpan.FromSeconds(320));
        Assert.Equal(0, game.Player.timeRemainingByAD);
    }

    /// <summary>
    /// Setting a value before `Initialize` must raise no event, as there is no installed record for
    /// listeners to read. After it, ten changes in a row are gathered into a single event.
    /// </summary>
    [Fact]
    public void A_burst_of_changes_is_one_event_and_nothing_is_told_before_a_record_is_installed()
    {
        using var game = new StatusGame(initialize: false);
        game.Player.mire = 10;
        Assert.Equal(0, game.Events().Player);

        game.Player.Initialize(loadDefault: false);
        for (var i = 0; i < 10; i++)
        {
            game.Player.mire += 1;
        }

        // The ten changes are counted here, before `NotifyChanged` is called, so gathering them
        // does not depend on an immediate notification.
        Assert.Equal(1, game.Events().Player);
        game.Player.NotifyChanged(immediately: true);
        Assert.Equal(1, game.Events().Player);
    }

    /// <summary>
    /// Out-of-range values are clamped, not refused: stress stops at 100, and condition, mire and
    /// ruby at 0. Setting experience can also change the level: 25 from level 10 pays 11 and then
    /// 12, which leaves level 12 with 2 over.
    /// </summary>
    [Fact]
    public void Setters_keep_their_bounds_and_carry_experience()
    {
        using var game = new StatusGame();
        var player = game.Player;
        player.stress = 130;
        player.condition = -4;
        player.mire = -50;
        player.ruby = -1;
        player.literatureExp = 25;
        Assert.Equal((100, 0, 0f, 0f), (player.stress, player.condition, player.mire, player.ruby));
        Assert.Equal((12, 2f), (player.literatureLevel, player.literatureExp));
    }

    /// <summary>
    /// The id picks one of three paths. A single subject is raised past 500 (499 + 3 = 502) and its
    /// new level is returned. "all" returns the amount given, raises literature to 11, but leaves
    /// art at 500. An unknown id such as "speed" also returns the amount, and changes and tells
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("all", 1, 1, 11, 500)]
    [InlineData("art", 3, 502, 10, 502)]
    [InlineData("speed", 2, 2, 10, 499)]
    public void Levels_are_added_without_bounds(string id, int value, int returned, int literature, int art)
    {
        using var game = new StatusGame();
        game.Player.artLevel = id == "all" ? 500 : 499;
        game.Player.Info.ArtExp = 7.5f;
        game.Player.Info.LiteratureExp = 3;
        Assert.Equal(returned, game.Player.UpdateLevel(id, value));
        Assert.Equal((literature, art), (game.Player.literatureLevel, game.Player.artLevel));
        // The "all" path clears literature's experience as it raises the level; the other two
        // leave the 3 points in place.
        Assert.Equal(id == "all" ? 0 : 3, game.Player.literatureExp);
        Assert.Equal(id == "speed" ? 0 : 1, game.Events().Player);
    }

    /// <summary>
    /// The returned number is the experience given, not a new total. With `isSave` false the value
    /// changes without an event, and an unknown id raises none even with `isSave` true.
    /// </summary>
    [Fact]
    public void Experience_by_id_adds_to_one_subject_and_is_saved_only_when_asked()
    {
        using var game = new StatusGame();
        Assert.Equal(10, game.Player.UpdateExpByParameterId(ParameterID.CHARM, 10, runeAdj: true, isSave: false));
        // Level 10 needs 11 points for the next level, so 10 points stay as experience.
        Assert.Equal((10, 10f), (game.Player.charmLevel, game.Player.charmExp));
        Assert.Equal(0, game.Events().Player);
        Assert.Equal(5, game.Player.UpdateExpByParameterId("speed", 5, runeAdj: false, isSave: true));
        Assert.Equal(0, game.Events().Player);
        // Seven subjects at level 10 each. Neither call gained or lost a level.
        Assert.Equal(70, game.Player.GetSumAllStatus());
    }

    /// <summary>
    /// Follows a command through its whole path: the table row times the multiplier, the player's
    /// levels, the health state, the acting power, and then the connected heroine's reaction.
    /// </summary>
    [Fact]
    public void A_study_command_applies_its_row_and_its_heroine_reacts_to_the_levels_before_it()
    {
        using var game = new StatusGame();
        // The heroine has to be connected before the commands run, since her feeling and heartbeat
        // are checked below.
        game.Connect(CharacterID.HEROINE_A);
        var result = game.Player.UpdateExpByCommand(CommandID.LITERATURE, AchievementLevel.EXCELLENT, 4);
        // The excellent row times 4: 8 × 4 = 32 for literature, and a cost of 1 × 4 = 4 acting
        // power.
        Assert.Equal(new CommandParams(0, 32, 24, 24, 0, 24, 0, 0, 0, -4), result.ExpInfo);
        Assert.Equal(-1, result.ChangedHealthState);
        Assert.Equal(96, game.Player.actingPower);
        Assert.Equal((12, 9f), (game.Player.literatureLevel, game.Player.literatureExp)); // 32 = 11 + 12 + 9 from level 10
        // 24 points from level 10 pay 11 + 12 and leave 1, so art reaches level 12 too.
        Assert.Equal(12, game.Player.artLevel);

        // She likes art: 0.1 × (12 + 12 + 12) + 5, from the levels before the art command; literature
        // gave her nothing but heartbeat.
        game.Player.UpdateExpByCommand(CommandID.ART, AchievementLevel.NORMAL, 1);
        var heroine = game.Heroines.GetHeroineInfo(CharacterID.HEROINE_A)!;
        Assert.Equal(8.6f, heroine.FeelingExp, 4);
        Assert.Equal(2, heroine.Heartbeat); // literature and art are both her heartbeat commands
        // Two commands ran, but the player and the heroines are each told once.
        Assert.Equal((1, 1), game.Events());
    }

    /// <summary>
    /// A run counts the same command in a row and starts again at 1 when another command comes. The
    /// totals per command are kept apart from it, so literature still stands at 3 after the art
    /// command.
    /// </summary>
    [Fact]
    public void Each_daily_command_is_counted_in_the_play_history_so_a_run_of_three_earns_the_cheer()
    {
        using var game = new StatusGame();
        var history = GameHistoryManager.Instance;
        for (var i = 0; i < 3; i++)
        {
            game.Player.UpdateExpByCommand(CommandID.LITERATURE, AchievementLevel.GOOD, 1);
        }

        var last = history.GetLastCommandInfo()!;
        Assert.Equal((CommandID.LITERATURE, AchievementLevel.GOOD, 3), (last.CommandId, last.Achievement, last.Count));

        game.Player.UpdateExpByCommand(CommandID.ART, AchievementLevel.BAD, 1);
        Assert.Equal((CommandID.ART, 1), (history.GetLastCommandInfo()!.CommandId, history.GetLastCommandInfo()!.Count));
        Assert.Equal((3, 1), (history.GetCommandCounts()[CommandID.LITERATURE], history.GetCommandCounts()[CommandID.ART]));
    }

    /// <summary>
    /// Runs the runes through the real `RuneManager`. The level set on the player is the index into
    /// a rune's list of effect values, so level 0 is a worn rune that takes the first entry.
    /// </summary>
    [Fact]
    public void Worn_runes_from_the_catalogue_enlarge_gains_and_shorten_the_recharge()
    {
        using var game = new StatusGame();
        // Builds a catalogue entry from the id and its two effect lists; the other fields are left
        // empty as these tests do not need them. The second list may be null.
        static RuneItemInfo Rune(int id, List<int> first, List<int>? second = null) =>
            new(null, null, null, null, id, null, 0, null, null, [new(first, 1, null), new(second, 2, null)]);
        RuneManager.Instance.Initialize([Rune(1001, [10, 20]), Rune(1005, [0, 0], [0, 10]), Rune(1007, [0], [5])]);
        game.Player.SetRuneLevel(1001, 0);
        game.Player.SetRuneLevel(1005, 1);
        game.Player.SetRuneLevel(1007, 0);

        var result = game.Player.UpdateExpByCommand(CommandID.MATH_AND_SCIENCE, AchievementLevel.BAD, 4);
        // The results 4.4 and 13.2 lose their fractions. Strength is a loss, so it stays at -2 × 4
        // = -8 without the rune's 10%.
        Assert.Equal((4, 13, -8), (result.ExpInfo.Literature, result.ExpInfo.MathAndScience, result.ExpInfo.Strength)); // (1 + 10%) × 4, (3 + 10%) × 4
        Assert.Equal(10f, game.Player.GetBenefitExp(ParameterID.STRENGTH));

        game.Player.UpdateActingPower(-10);
        // With the clock set to now a whole period is left, so the remaining time shows the period
        // itself: 180 - 10 (rune 1005, level 1) - 5 (rune 1007, level 0) = 165.
        game.Player.Info.ActingpowerChargedTime = game.Now;
        game.Player.StartActingPowerCharging();
        Assert.Equal(165, game.Player.timeRemaining);
    }

    [Fact]
    public void Going_out_costs_ten_and_the_advert_repeats_only_gains()
    {
        using var game = new StatusGame();
        var result = game.Player.UpdateExpByCommand(CommandID.GO_OUT, AchievementLevel.NORMAL, 1);
        Assert.Equal(CommandParams.Zero with { ActingPower = -10 }, result.ExpInfo);
        Assert.Equal(90, game.Player.actingPower);

        // The bonus drops the loss of 4 and applies the gain of 8. What is returned is what was
        // applied, so literature stays at level 10 with 0 experience.
        var bonus = game.Player.BonusExpParameters(CommandParams.Zero with { Literature = -4, Charm = 8 });
        Assert.Equal(CommandParams.Zero with { Charm = 8 }, bonus);
        Assert.Equal((10, 8f, 10, 0f), (game.Player.charmLevel, game.Player.charmExp, game.Player.literatureLevel, game.Player.literatureExp));
    }

    /// <summary>
    /// Goods are compared with those of a new game and the larger amount stays: 150000 mire beats
    /// the old 10, while 40 ruby and 700 acting power beat 0 and 100. The unlimited state is kept
    /// too, but levels go back to 10.
    /// </summary>
    [Fact]
    public void A_new_play_through_keeps_the_larger_goods()
    {
        using var game = new StatusGame();
        game.Player.mire = 10;
        game.Player.ruby = 40;
        game.Player.Info.ActingPower = 700;
        game.Player.actingPowerInfinite = true;
        game.Player.Info.CharmLevel = 300;
        game.Player.InitializeExceptGoods();
        var info = game.Player.Info;
        Assert.Equal((150000f, 40f, 700, true, 10), (info.Mire, info.Ruby, info.ActingPower, info.ActingPowerInfinite, info.CharmLevel));
    }

    /// <summary>
    /// Pins the two text forms and the stored JSON, whose labels and key spellings differ from the
    /// property names in places. Tidying a spelling would change what is written.
    /// </summary>
    [Fact]
    public void The_record_survives_a_save_and_a_reload_and_its_texts_read_as_written()
    {
        using var game = new StatusGame();
        Assert.Equal("mire:150000ruby:0NP:0", game.Player.ToStringForUpdating());
        Assert.StartsWith("[PlayerStatusInfo mire=150000 ruby=0 nightP=0 literatureLevel=10 literatureExp=0", game.Player.Info.ToString(), StringComparison.Ordinal);
        Assert.EndsWith(" actingPowerInfinity=False]", game.Player.Info.ToString(), StringComparison.Ordinal);

        game.Player.Info.LiteratureExp = 7.4f;
        game.Player.mire = 198.4f;
        game.Player.SetRuneLevel(1004, 3);
        // 1009 is not a known rune id: setting it is ignored, and reading it after the reload
        // gives -1.
        game.Player.SetRuneLevel(1009, 3);
        game.Player.Save();
        Assert.Contains("\"bramaroRune\": 3", GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, ""), StringComparison.Ordinal);

        game.Player.Reload();
        Assert.Equal((7.4f, 198.4f, 3, -1), (game.Player.literatureExp, game.Player.mire, game.Player.GetRuneLevel(1004), game.Player.GetRuneLevel(1009)));
        Assert.False(GameDataDao.HasBrokenData);
    }

    /// <summary>
    /// The rows are a wrong type, an array in place of an object, a number too large for a 32-bit
    /// integer, and text cut off before its end. In each case play goes on with a new record, and
    /// the exact stored text is kept under the damaged key.
    /// </summary>
    [Theory]
    [InlineData("{\"mire\": \"lots\"}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"stress\": 99999999999}")]
    [InlineData("{\"mire\": 12")]
    public void A_damaged_record_starts_a_new_game_record_and_is_kept_aside(string stored)
    {
        using var game = new StatusGame(initialize: false);
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, stored);
        game.Player.Initialize(loadDefault: false);
        Assert.Equal(150000f, game.Player.mire);
        Assert.True(GameDataDao.HasBrokenData);
        Assert.Equal(stored, game.Host.Store!.GetText(SaveDamage.DamagedKey(DataKey.GameContent.PLAYER_STATUS)));
    }

    /// <summary>
    /// Missing keys are not damage and are not filled from the new game values: runes and levels
    /// read 0 here, where a new game gives -1 and 10. Unknown keys are accepted, but a save writes
    /// the known ones back without them.
    /// </summary>
    [Fact]
    public void A_record_with_keys_of_its_own_loads_and_drops_them_at_the_next_save()
    {
        using var game = new StatusGame(initialize: false);
        GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, "{\"mire\": 5, \"revision\": 3}");
        game.Player.Initialize(loadDefault: false);
        Assert.Equal((5f, 0, 0), (game.Player.mire, game.Player.GetRuneLevel(1001), game.Player.literatureLevel));
        Assert.False(GameDataDao.HasBrokenData);
        game.Player.Save();
        Assert.DoesNotContain("revision", GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, ""), StringComparison.Ordinal);
    }

    /// <summary>
    /// Feeds altered copies of a valid save to `Initialize`. It must not throw and must leave a
    /// record installed. If the data is marked broken, that record has the mire of a new game.
    /// </summary>
    [Fact]
    public void Any_damage_to_the_saved_record_loads_or_is_marked_broken()
    {
        using var game = new StatusGame();
        game.Player.Save();
        var saved = GameDataDao.GetData(DataKey.GameContent.PLAYER_STATUS, "")!;
        StatusGame.SampleDamage(saved, damaged =>
        {
            GameDataDao.PutData(DataKey.GameContent.PLAYER_STATUS, damaged);
            game.Player.Initialize(loadDefault: false);
            Assert.NotNull(game.Player.GetPlayerStatusInfo());
            if (GameDataDao.HasBrokenData)
            {
                Assert.Equal(150000f, game.Player.mire);
            }
        });
    }

    /// <summary>
    /// An unset score or course reads as -1, and without a course the future is a job. Course 2
    /// with a score of 80 leads to the second class college.
    /// </summary>
    [Fact]
    public void Scores_and_the_chosen_course_are_read_from_the_event_history()
    {
        using var game = new StatusGame();
        var history = EventHistoryManager.Instance;
        Assert.Equal((-1, -1, FutureCareer.GOT_A_JOB), (PlayerStatusHelper.GetEntranceExamScore(history), PlayerStatusHelper.GetChoicedCareer(history), PlayerStatusHelper.GetFutureCareer(history)));

        history.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, 80);
        history.SetData(CharacterID.COMMON, PlayerStatusHelper.CHOICED_CAREER_KEY, 2);
        history.SetData(CharacterID.COMMON, PlayerStatusHelper.LAST_EXAM_SCORE_KEY, 55);
        Assert.Equal(FutureCareer.GOTO_COLLEGE_SECOND_CLASS, PlayerStatusHelper.GetFutureCareer(history));
        // The calendar picks the source: the Japanese one gives the entrance exam score, the
        // Korean one the score stored under the last exam key.
        Assert.Equal(80, PlayerStatusHelper.GetLastExamScore(history, SchoolCalendar.Japanese));
        Assert.Equal(55, PlayerStatusHelper.GetLastExamScore(history, SchoolCalendar.Korean));

        // A stored value that is not a number reads as -1, as if unset. The course is still 2, so
        // the missing score now makes the player a repeater.
        history.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, new JObject());
        Assert.Equal((-1, FutureCareer.REPEATER), (PlayerStatusHelper.GetEntranceExamScore(history), PlayerStatusHelper.GetFutureCareer(history)));
    }

    /// <summary>
    /// The text is month and day without a year, taken from `UserData` and not from the status
    /// record. The year is fixed at 2005.
    /// </summary>
    [Theory]
    [InlineData("0229", 2, 28)] // the birth year has no 29 February
    [InlineData("1224", 12, 24)]
    public void The_players_birthday_falls_in_the_birth_year(string entered, int month, int day)
    {
        using var game = new StatusGame();
        UserData.Instance.birthday = entered;
        Assert.Equal(new DateTime(2005, month, day), game.Player.GetBirthday());
    }
}
