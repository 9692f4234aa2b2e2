/*
 * Checks the rules behind the home scene: which commands a day offers, which are greyed out, when
 * a phone call, a health notice or a question may come, and what a command costs. The two menu
 * tests build a HomeCommandMenu straight from their arguments. The others go through singletons
 * reached by Instance, so each opens a TempHost first, then sets the state its row describes, and
 * only then calls IdleSceneModel. Today supplies the date and phase for those that depend on the
 * calendar.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Home;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Home;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because the
/// managers and the engine are shared through static instances.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class HomeSceneTests
{
    /// <summary>
    /// Phase alone does not decide the menu: a holiday morning offers nothing, yet the same morning
    /// named entrance_exam offers gotoSchool like a working day.
    /// </summary>
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, true, null, "gotoBed", false, false)]
    [InlineData(DayPhase.PHASE_MORNING, false, null, "gotoSchool", false, false)]
    [InlineData(DayPhase.PHASE_BEFORE_START, false, null, "gotoSchool", false, false)]
    [InlineData(DayPhase.PHASE_MORNING_COMMAND, false, null, "action", true, false)]
    [InlineData(DayPhase.PHASE_AFTER_SCHOOL, false, null, "afterSchool", false, false)]
    [InlineData(DayPhase.PHASE_AFTERNOON_COMMNAD, false, null, "action,goOut,boardGame,arbeit", true, true)]
    [InlineData(DayPhase.PHASE_MORNING, true, "entrance_exam", "gotoSchool", false, false)]
    [InlineData(DayPhase.PHASE_MORNING_COMMAND, true, null, "action,goOut,boardGame,arbeit", true, true)]
    [InlineData(DayPhase.PHASE_MORNING, true, null, "", false, false)]
    public void Each_day_and_phase_offers_its_own_commands(int phase, bool holiday, string? dayName, string main, bool hasStudy, bool hasGoOut)
    {
        var menu = HomeCommandMenu.For(phase, holiday, dayName);

        // A null Main is joined as an empty list, so the row expecting "" accepts either form.
        Assert.Equal(main, string.Join(',', menu.Main ?? []));
        Assert.Equal(hasStudy ? HomeCommandMenu.StudyList : null, menu.Study);
        Assert.Equal(hasGoOut, menu.GoOut is not null);
        if (hasGoOut)
        {
            // Only the first destination is checked, since it is the entry that tells a holiday
            // list from a school-day one.
            Assert.Equal(holiday ? CommandID.GO_OUT_HOLIDAY : CommandID.RESIDENTIAL_STREET, menu.GoOut![0]);
        }
    }

    [Theory]
    [InlineData(DayPhase.PHASE_AFTERNOON_COMMNAD, HealthState.SICK, "rest,action", "mathAndScience,literature,goOut,boardGame,arbeit")]
    [InlineData(DayPhase.PHASE_AFTERNOON_COMMNAD, HealthState.TIRED, "rest,literature,goOut,boardGame,arbeit", "")]
    [InlineData(DayPhase.PHASE_MORNING_COMMAND, HealthState.NORMAL, "rest,literature,goOut,arbeit", "boardGame")]
    public void A_sick_player_may_only_rest_and_the_board_game_waits_for_the_afternoon(int phase, int health, string usable, string greyed)
    {
        var menu = HomeCommandMenu.For(phase, isHoliday: true, null);

        foreach (var id in usable.Split(','))
        {
            // The id is passed as the failure message, so a failing row names the command at
            // fault.
            Assert.False(menu.IsGrayout(id, phase, health), id);
        }

        // Splitting "" yields one empty string; without RemoveEmptyEntries the row with nothing
        // greyed would ask about a command with no id.
        foreach (var id in greyed.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.True(menu.IsGrayout(id, phase, health), id);
        }
    }

    [Theory]
    [InlineData(true, 6, DayPhase.PHASE_MORNING, true)]
    [InlineData(false, 6, DayPhase.PHASE_MORNING, false)]
    [InlineData(true, 0, DayPhase.PHASE_EVENING, false)]
    [InlineData(true, 3, DayPhase.PHASE_MORNING_COMMAND, false)]
    [InlineData(true, 3, DayPhase.PHASE_EVENING, true)]
    public void A_call_is_only_set_up_on_a_phone_the_player_can_reach(bool phoneEnabled, int dayOfWeek, int phase, bool asked)
    {
        using var host = new TempHost();
        Today(dayOfWeek, holiday: dayOfWeek is 0 or 6, phase);
        var calls = 0;
        // The stub answers true whenever it runs and counts its runs, so a false result with a
        // count of 0 shows the refusal came before the callback was consulted.
        var model = new IdleSceneModel { CheckCallFromHeroine = () => ++calls > 0 };

        var rang = model.HasCallFromHeroine(phoneEnabled);

        Assert.Equal((asked, asked ? 1 : 0), (rang, calls));
    }

    [Theory]
    [InlineData(false, null, DayPhase.PHASE_MORNING_COMMAND, true)]
    [InlineData(false, "exam", DayPhase.PHASE_MORNING_COMMAND, false)]
    [InlineData(false, "exam", DayPhase.PHASE_AFTERNOON_COMMNAD, true)]
    [InlineData(true, null, DayPhase.PHASE_AFTERNOON_COMMNAD, false)]
    public void A_change_of_health_shows_on_ordinary_school_days_only(bool holiday, string? dayName, int phase, bool allowed)
    {
        using var host = new TempHost();
        // The weekday stays at 3 even in the holiday row, so the holiday flag, not the day of the
        // week, is what blocks the notice there.
        Today(3, holiday, phase, dayName);

        Assert.Equal(allowed, new IdleSceneModel().IsAllowedShowHealthChangeEvent());
    }

    /// <summary>
    /// With the explanation already seen, 4 points suffice for LITERATURE and 3 lead to Recovery.
    /// Unseen, even 20 points give Explain, while infinite power is allowed at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 100, ActingPowerVerdict.Allowed)]
    [InlineData(false, false, 20, ActingPowerVerdict.Explain)]
    [InlineData(false, true, 20, ActingPowerVerdict.Allowed)]
    [InlineData(false, true, 4, ActingPowerVerdict.Allowed)]
    [InlineData(false, true, 3, ActingPowerVerdict.Recovery)]
    [InlineData(true, false, 0, ActingPowerVerdict.Allowed)]
    public void A_costly_command_needs_its_acting_power(bool infinite, bool explained, int actingPower, ActingPowerVerdict verdict)
    {
        using var host = new TempHost();
        if (explained)
        {
            EventHistoryManager.Instance.SetLastEventIndex("00", "110", 1);
        }

        var player = PlayerStatusManager.Instance;
        // Initialize comes before the two assignments so that the row's values, not the loaded
        // defaults, are in force when the command is judged.
        player.Initialize(loadDefault: true);
        player.Info.ActingPowerInfinite = infinite;
        player.Info.ActingPower = actingPower;

        Assert.Equal(verdict, IdleSceneModel.IsExecuteCommand(CommandID.LITERATURE));
    }

    /// <summary>
    /// The limit is 22: a count of 21 rises to 22, and 22 stays put. A holiday morning or a
    /// school-day evening leaves 3 unchanged.
    /// </summary>
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, true, 21, 22)]
    [InlineData(DayPhase.PHASE_EVENING, true, 22, 22)]
    [InlineData(DayPhase.PHASE_MORNING, true, 3, 3)]
    [InlineData(DayPhase.PHASE_EVENING, false, 3, 3)]
    public void Holiday_evenings_bring_a_question_while_fewer_than_the_limit_were_asked(int phase, bool holiday, int count, int after)
    {
        using var host = new TempHost();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
        EventHistoryManager.Instance.SetQuestionFromHeroineCount(CharacterID.HEROINE_A, count);
        Today(holiday ? 6 : 3, holiday, phase);

        new IdleSceneModel().CheckHeroineMessage();

        Assert.Equal(after, EventHistoryManager.Instance.GetQuestionFromHeroineCount(CharacterID.HEROINE_A));
    }

    /// <summary>
    /// Needs an open host, and expects dayOfWeek from 0 to 6, giving 5 to 11 April; 3 becomes
    /// Wednesday the 8th. The holiday flag is independent of the weekday. The phase goes to the
    /// engine rather than the calendar, so both must be set.
    /// </summary>
    private static void Today(int dayOfWeek, bool holiday, int phase, string? dayName = null)
    {
        var calendar = CalendarManager.Instance;
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        calendar.Initialize(playTime, zeroTime);

        // 2026-04-05 is a Sunday, so the day of the week is the offset from it.
        calendar.SetDate(4, 5 + dayOfWeek, 2026, new TodayInfo(0, 2026, 4, 5 + dayOfWeek, dayOfWeek, dayName, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
    }

    /// <summary>A host with a store in a folder of its own, removed with it.</summary>
    private sealed class TempHost : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("mirelune-home-").FullName;
        private readonly GameHost _host = new(new HostOptions { DrawsPixels = false });

        public TempHost() => _host.OpenStore(_folder);

        public void Dispose()
        {
            // The host goes first so that it has let go of its store before the folder is deleted;
            // files still open could make the delete fail on Windows.
            _host.Dispose();
            Directory.Delete(_folder, recursive: true);
        }
    }
}
