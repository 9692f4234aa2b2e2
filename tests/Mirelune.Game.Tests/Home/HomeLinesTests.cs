/*
 * Runs the home scene through HomeGame and reads its message line, menu rows and sent
 * notifications to see where the lines lead. A test puts its dates, messages or money in place in
 * the prepare callback, which runs after the managers are initialised and before the scene loads,
 * so the scene opens on that state. It then reads on with taps or keys, in loops capped at a few
 * tries so that a scene which never arrives fails an assert instead of hanging. The helpers Rows,
 * Marks and Literature turn the scene and the player's status into plain values to compare.
 */
using Mirelune.Game.Dates;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Message;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Home;

/// <summary>The home lines on the real scripts, and what their end leads to on holidays and vacations.</summary>
public sealed class HomeLinesTests
{
    // The lines are English in every locale, so the Korean calendar adds no Korean particle to her name.
    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    public void The_morning_of_a_date_names_her_plainly_in_every_locale(int locale)
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: true, prepare: () =>
        {
            Localization.Instance.Locale = locale;
            // The date falls on 11 April 2026, the day HomeGame sets for a holiday, so it is a
            // date for this very morning.
            DateManager.Instance.makeSchedule("01", "01", 4, 11, 2026, DateInfo.FROM_PLAYER);
        });

        // The date line has several wordings; each names the partners after a colon.
        for (var taps = 0; taps < 10 && !game.Line.Contains(": Rosalind", StringComparison.Ordinal); taps++)
        {
            // A tap on a line still being typed only completes it, so one line can take two of the
            // ten taps.
            game.TapWindow();
        }

        // The full stop straight after the name is the point: a particle added to it would stand
        // between the two and break the match.
        Assert.Contains(": Rosalind. ", game.Line, StringComparison.Ordinal);
    }

    [Fact]
    public void Two_dates_on_a_holiday_ask_who_and_staying_home_leads_to_the_afternoon()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: true, prepare: () =>
        {
            DateManager.Instance.makeSchedule("01", "01", 4, 11, 2026, DateInfo.FROM_PLAYER);
            // A second partner on the same day is what brings up the question; the rows below show
            // "01" as Rosalind and "03" as Otti.
            DateManager.Instance.makeSchedule("03", "02", 4, 11, 2026, DateInfo.FROM_PLAYER);
        });

        for (var taps = 0; taps < 10 && !game.Presenter!.IsChoosing; taps++)
        {
            game.ReadOn();
        }

        // Rows is empty until the menu's node is active, so the choice being open is not yet
        // enough to read it.
        game.Until(() => Rows(game).Count > 0);
        Assert.Equal(["Meet Rosalind", "Meet Otti", "Stay home and hide"], Rows(game));
        Assert.Empty(game.Sent);

        // Row names count from zero, so "_2" is the third row, "Stay home and hide".
        game.Tap(DecisionMenuItem.TAG + "_2");
        Assert.False(game.Presenter!.IsChoosing);
        Assert.Equal(Texts.Get("idle_cancel_date"), game.Line);
        // Bailing out is reported as soon as the row is taken, while the phase changes only after
        // the reply has been read, as the next step shows.
        Assert.Equal([GameNotification.BAILED_ON_HEROINE], game.Sent);

        game.ReadOn();
        Assert.Equal([GameNotification.BAILED_ON_HEROINE, GameNotification.SET_PHASE], game.Sent);
    }

    [Theory]
    [InlineData(true, "No school, and all of Mirelune out there. Where first?")]
    [InlineData(false, "Out into town. Crescent Row is lit up in the evenings.")]
    public void Going_out_thinks_of_a_free_day_on_a_holiday_and_of_the_evening_after_school(bool holiday, string thought)
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday);
        // The first wait lets the opening line finish before the command is tapped; the second
        // lets the command's own thought come out.
        game.Until(() => !game.IsTyping).Tap(CommandID.GO_OUT).Until(() => !game.IsTyping);
        Assert.Equal(thought, game.Line);
    }

    [Fact]
    public void The_who_menu_is_worked_by_the_arrows_and_Enter_without_reading_on()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: true, prepare: () =>
        {
            DateManager.Instance.makeSchedule("01", "01", 4, 11, 2026, DateInfo.FROM_PLAYER);
            DateManager.Instance.makeSchedule("03", "02", 4, 11, 2026, DateInfo.FROM_PLAYER);
        });

        for (var taps = 0; taps < 10 && !game.Presenter!.IsChoosing; taps++)
        {
            game.ReadOn();
        }

        // Waits for all three rows, since Up is expected to land on the last one.
        game.Until(() => Rows(game).Count == 3);

        // Up from nothing lights the last row; the Enter that takes it reads nothing on.
        Key(game, Mirelune.Engine.Input.Key.Up);
        Key(game, Mirelune.Engine.Input.Key.Enter);
        Assert.False(game.Presenter!.IsChoosing);
        Assert.Equal(Texts.Get("idle_cancel_date"), game.Line);
        // SET_PHASE is missing on purpose: reading the reply on would have sent it, so its absence
        // shows that Enter was spent on the menu alone.
        Assert.Equal([GameNotification.BAILED_ON_HEROINE], game.Sent);
    }

    /// <summary>
    /// Queues the press and the release together, so a single step handles the whole keystroke.
    /// </summary>
    private static void Key(HomeGame game, Mirelune.Engine.Input.Key key)
    {
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(key, Down: true));
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(key, Down: false));
        game.Host.Step();
    }

    [Fact]
    public void Space_reads_the_evening_thoughts_on_to_the_bed_command_and_the_mark_says_when_it_will()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false);
        game.Until(() => game.Line.Length > 0);
        // Find passes over inactive nodes, so a hidden command view comes back as null and counts
        // as not shown.
        bool BedShown() => game.Find(IdleSceneView.MAIN_COMMAND_VIEW)?.ActiveInHierarchy == true;
        var view = (IdleSceneView)ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!;
        Assert.False(BedShown());

        // The mark is awaited along with the typing, because it is the mark's promise that the
        // following Space puts to the test.
        game.Until(() => !game.IsTyping && view.IsReadOnMarkShown);
        var first = game.Line;
        Space(game);
        Assert.NotEqual(first, game.Line);
        for (var presses = 0; presses < 10 && !BedShown(); presses++)
        {
            Space(game);
        }

        // Once the command is out a tap brings nothing more, and the mark says so.
        Assert.True(BedShown());
        Assert.False(view.IsReadOnMarkShown);
    }

    // Once the thoughts have been read to the command, new lines (a message, the phone put away)
    // play beside it: the way on stays in sight instead of hiding behind them again.
    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, false)]
    [InlineData(DayPhase.PHASE_MORNING, false)]
    public void The_command_once_out_stays_out_when_new_lines_play(int phase, bool holiday)
    {
        using var game = new HomeGame(phase, holiday, prepare: () => HeroineStatusManager.Instance.AddHeroineConnection("02"));
        game.Until(() => game.Line.Length > 0);
        bool CommandShown() => game.Find(IdleSceneView.MAIN_COMMAND_VIEW)?.ActiveInHierarchy == true;
        // ReadOn waits for each line to finish, so every pass is one real step on; twelve passes
        // are ample for the thoughts before the command.
        for (var taps = 0; taps < 12 && !CommandShown(); taps++)
        {
            game.ReadOn();
        }

        Assert.True(CommandShown());
        // Sent only now that the command is out, so the buzz is a new line arriving beside it and
        // not one of the opening thoughts.
        PhoneManager.Instance.SendMessage("02", "generalFromHeroine", 0, phase);
        game.Host.Step();

        Assert.StartsWith("My phone buzzes. Juno.", game.Line, StringComparison.Ordinal);
        Assert.True(CommandShown());
    }

    /// <summary>
    /// Waits out the typing first, so that the press meets a finished line and reads on to the
    /// next.
    /// </summary>
    private static void Space(HomeGame game)
    {
        game.Until(() => !game.IsTyping);
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: true));
        game.Host.Input.Push(new Mirelune.Engine.Input.KeyInput(Mirelune.Engine.Input.Key.Space, Down: false));
        game.Host.Step();
    }

    [Fact]
    public void The_vacation_menu_greys_what_the_player_cannot_pay()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: true, dayName: "summer_vacation", prepare: () => PlayerStatusManager.Instance.mire = 60000);

        for (var taps = 0; taps < 10 && !game.Presenter!.IsChoosing; taps++)
        {
            game.ReadOn();
        }

        game.Until(() => Rows(game).Count == 4);
        var menu = (DecisionMenu)game.Find(IdleSceneView.DECISION_MENU)!.GetComponent<DecisionMenu>()!;
        // With 60,000 mire the second row, which names 50,000, stays lit, and only the third is
        // greyed.
        Assert.Equal([false, false, true, false], menu.Items.Select(static i => i.grayout));
        Assert.Contains("50,000", Rows(game)[1], StringComparison.Ordinal);
        Assert.Empty(game.Sent);
    }

    [Fact]
    public void Pi_day_raises_every_level_once_however_often_its_lines_play()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING, holiday: false, prepare: () =>
        {
            var calendar = CalendarManager.Instance;
            // The special day is registered before GetTodayInfo is asked about 14 March, so that
            // the answer can carry it; SetDate then replaces the ordinary school day HomeGame had
            // set.
            calendar.specialDayInfo.AddSpecialDayInfos([new SpecialDayInfo(SpecialDayInfo.TYPE_SCHOOL_EVENT, -1, 3, 14, SpecialDay.PI_DAY, false)]);
            calendar.SetDate(3, 14, 2027, calendar.GetTodayInfo(new DateTime(2027, 3, 14, 7, 0, 0, DateTimeKind.Unspecified)));

            // The morning's lines are read at eight, and the day is still the special day then.
            calendar.SetTime(GameEngine.DAY_START_TIME, 0);
        });
        var model = (IdleSceneModel)game.Presenter!.GetSceneModel()!;
        // Taken once the scene is already open, so only what the calls below add is measured.
        var before = Literature();

        var lines = model.GetMorningScript(CalendarManager.Instance.todayInfo);
        Assert.True(model.isPIDay);
        Assert.Contains(lines, static l => l.Action == HomeLine.PLAY_SOUND);
        model.GrantPiDayBonus();
        model.GrantPiDayBonus();
        // Building the script again must not make the bonus payable again: from a level of L the
        // first grant gives L + 1, and the second and third leave it there.
        model.GetMorningScript(CalendarManager.Instance.todayInfo);
        model.GrantPiDayBonus();

        Assert.Equal(before + 1, Literature());
    }

    [Fact]
    public void A_message_arriving_in_the_evening_is_noticed_at_once()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: true, prepare: () => HeroineStatusManager.Instance.AddHeroineConnection("02"));

        PhoneManager.Instance.SendMessage("02", "generalFromHeroine", 0, DayPhase.PHASE_EVENING);
        // One step and no tap: in the evening the buzz takes over the line by itself.
        game.Host.Step();
        Assert.StartsWith("My phone buzzes. Juno.", game.Line, StringComparison.Ordinal);
        Assert.NotNull(game.Find(IdleSceneView.PHONE_BTN));
    }

    // Through the day's commands the phone is out of reach: no button, and a message goes unheard until evening.
    [Fact]
    public void Through_the_afternoon_the_phone_is_hidden_and_a_greyed_command_says_why()
    {
        using var game = new HomeGame(DayPhase.PHASE_AFTERNOON_COMMNAD, holiday: true, prepare: () =>
        {
            HeroineStatusManager.Instance.AddHeroineConnection("02");
            // Being sick is what greys the study commands, and it gives the reason spoken when one
            // of them is tapped.
            PlayerStatusManager.Instance.healthState = HealthState.SICK;
        });

        Assert.Null(game.Find(IdleSceneView.PHONE_BTN));
        var before = game.Line;
        PhoneManager.Instance.SendMessage("02", "generalFromHeroine", 0, DayPhase.PHASE_AFTERNOON_COMMNAD);
        game.Host.Step();
        // The same message that changes the line in the evening must leave it untouched here.
        Assert.Equal(before, game.Line);

        game.Tap("action");
        Assert.True(game.Find("art")?.GetComponent<Mirelune.Game.UI.Widgets.UIButton>()?.grayout);
        // Tap calls the button's pointer handlers directly, so it need not wait for the ring to
        // finish opening, when its entries begin to take touches.
        game.Tap("art");
        Assert.Equal("I feel awful. I should rest before anything else.", game.Line);
        // No preview opens, so the greyed command answers with its line alone.
        Assert.Null(game.TopDialog);
    }

    [Fact]
    public void A_heroine_with_a_date_ahead_carries_a_mark_and_an_unread_message_dots_the_phone()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false, prepare: () =>
        {
            HeroineStatusManager.Instance.AddHeroineConnection("01");
            HeroineStatusManager.Instance.AddHeroineConnection("02");
            // The home stands on 8 April, so a date on the 12th is still ahead; it belongs to
            // "02", hence the single mark in the middle.
            DateManager.Instance.makeSchedule("02", "01", 4, 12, 2026, DateInfo.FROM_PLAYER);
        });

        Assert.Equal([false, true, false], Marks(game));
        // Checked before anything is sent, so that the dot found afterwards can only come from the
        // message.
        Assert.Null(game.Find(IdleSceneView.PHONE_NEW_ICON));

        PhoneManager.Instance.SendMessage("01", "generalFromHeroine", 0, DayPhase.PHASE_EVENING);
        game.Host.Step();
        Assert.NotNull(game.Find(IdleSceneView.PHONE_NEW_ICON));
    }

    // A greeting sent this evening is asked to be answered again when home opens; one from the morning is not.
    [Fact]
    public void Home_asks_again_for_the_answer_to_a_greeting_sent_in_its_phase()
    {
        using var game = new HomeGame(DayPhase.PHASE_EVENING, holiday: false, prepare: () =>
        {
            HeroineStatusManager.Instance.AddHeroineConnection("01");
            HeroineStatusManager.Instance.AddHeroineConnection("02");
            PhoneManager.Instance.SetOnGoingInfo("01", new OnGoingMessageInfo { Type = "eveningGreeting", Phase = DayPhase.PHASE_EVENING });
            PhoneManager.Instance.SetOnGoingInfo("02", new OnGoingMessageInfo { Type = "morningGreeting", Phase = DayPhase.PHASE_MORNING });
        });

        var phone = PhoneManager.Instance;
        // Read straight after the scene opens: the evening greeting has been asked about once and
        // gives 1, while the morning one, whose phase is past, gives -1.
        Assert.Equal((1, -1), (phone.GetGreetingCount("01", DayPhase.PHASE_EVENING), phone.GetGreetingCount("02", DayPhase.PHASE_MORNING)));
    }

    /// <summary>
    /// Gives the marks in the order "01", "02", "03"; a button or mark that is not found counts as
    /// false, just as an inactive mark does.
    /// </summary>
    private static bool[] Marks(HomeGame game) =>
        [.. new[] { "01", "02", "03" }.Select(h => game.Find(IdleSceneView.HEROINE_BTN + "_" + h)?.Find(IdleSceneView.HEROINE_EVENT_IMAGE)?.ActiveSelf == true)];

    /// <summary>
    /// Stands in for every level in the Pi day test, which compares this one alone.
    /// </summary>
    private static int Literature() => PlayerStatusManager.Instance.Info.LiteratureLevel;

    /// <summary>
    /// Gives an empty list while no menu is shown, so callers can wait on the count; a row without
    /// a text view still counts, as an empty string.
    /// </summary>
    private static List<string> Rows(HomeGame game) =>
        game.Find(IdleSceneView.DECISION_MENU)?.GetComponent<DecisionMenu>()?.Items.Select(static i => i.GetTextView()?.GetText() ?? "").ToList() ?? [];
}
