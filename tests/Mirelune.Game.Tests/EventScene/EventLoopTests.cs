/*
 * Drives the event scene from outside: each test builds an EventGame, gives it a script, then
 * sends taps, keys or choices and reads back the shown line, the speaker and the notifications
 * sent. A line stays up until input passes it, so most checks come in pairs of one input and one
 * expected state. The end of an event is seen in Sent, where Assert.Single proves both that a
 * notification came and that it came once. Status, history, locale and scene control are reached
 * through singletons shared with the game code, so tests set the values they rely on before the
 * script reads them.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.EventScene;

/// <summary>The event scene plays a script by taps, from its first line to the notification that ends it.</summary>
[Collection(HostCollection.Name)]
public sealed class EventLoopTests
{
    // A question with two answers: the hill leads back to the question, the river on home.
    private const string WhichWay = """
        label ask:
        	"Which way?"
        	menu:
        		"The hill":
        			"Wind and a view."
        			jump ask
        		"The river":
        			"Ducks."
        	"Home."
        	return
        """;

    /// <summary>
    /// The closing newline matters: a raw string starts without one, so the script joined on behind
    /// would otherwise run into the define line.
    /// </summary>
    private const string Speakers = "define mio = Character(\"Mio\", characterId=\"HEROINE_A\")\n";

    private const string TwoLines = Speakers + """
        label start:
        	mio "The bell already rang."
        	"The corridor empties."
        	return
        """;

    [Theory]
    [InlineData("Fade")]
    [InlineData(null)]
    public void Taps_play_the_lines_in_order_whether_or_not_the_move_had_a_transition(string? transition)
    {
        using var game = new EventGame();
        game.Play(TwoLines, transition: transition);

        // The speaker is the display name from the define, not the variable mio that the script
        // line uses.
        Assert.Equal(("The bell already rang.", "Mio"), (game.Shown, game.Speaker));
        game.Tap();
        // A line without a speaker must clear the tag to an empty string, not leave "Mio" standing
        // from the line before.
        Assert.Equal(("The corridor empties.", ""), (game.Shown, game.Speaker));
        game.Tap();
        Assert.Equal(GameNotification.NEXT_PHASE, Assert.Single(game.Sent).Type);
    }

    // The player's own lines carry the tag every other scene gives them, whatever the script wrote.
    [Fact]
    public void The_player_speaks_under_the_tag_of_the_text_table()
    {
        using var game = new EventGame();
        // Both lines have the same text on purpose, so only the speaker tag can tell the first
        // from the second.
        game.Play(Speakers + """
            define you = Character("You", characterId="PLAYER")
            label start:
            	you "Morning."
            	mio "Morning."
            	return
            """);

        Assert.Equal(("Morning.", Mirelune.Game.Framework.Resources.Texts.Get("player")), (game.Shown, game.Speaker));
        // Rules out a pass by chance: if the text table also held "You", the check above could not
        // tell the table's tag from the script's.
        Assert.NotEqual("You", game.Speaker);
        game.Tap();
        Assert.Equal("Mio", game.Speaker);
    }

    [Fact]
    public void Space_and_enter_read_on_as_taps_do()
    {
        using var game = new EventGame();
        game.Play(TwoLines);

        // Waits for the typing to finish, because input during typing only completes the line and
        // the Enter below would then not end the event. Comparing with false also keeps a missing
        // window from counting as finished.
        game.Key(Mirelune.Engine.Input.Key.Space).Until(() => game.Presenter.StageView?.ScriptWindow?.IsAnimating() == false);
        Assert.Equal("The corridor empties.", game.Shown);
        game.Key(Mirelune.Engine.Input.Key.Enter).Until(() => game.Sent.Count > 0);
        Assert.Equal(GameNotification.NEXT_PHASE, Assert.Single(game.Sent).Type);
    }

    [Fact]
    public void A_tap_while_a_line_is_typed_completes_it_and_the_next_tap_goes_on()
    {
        using var game = new EventGame();
        game.Play(Speakers + """
            label start:
            	"One."
            	mio "A line long enough to be still typing when the player taps the screen, which she does."
            	"Three."
            	return
            """);

        // TapOnly followed by two steps catches the long line half typed; the assertion below
        // confirms that before the second tap is judged.
        game.TapOnly().Steps(2);
        Assert.True(game.Presenter.StageView!.ScriptWindow!.IsAnimating());
        game.TapOnly();
        Assert.False(game.Presenter.StageView.ScriptWindow.IsAnimating());
        // The completing tap must stay on the same line; had it also advanced, "Three." would be
        // showing here.
        Assert.StartsWith("A line long enough", game.Shown);
        game.Tap();
        Assert.Equal("Three.", game.Shown);
    }

    [Fact]
    public void A_script_that_runs_out_without_return_ends_the_event_and_passes_empty_blocks()
    {
        using var game = new EventGame();
        // The label "empty" holds no commands, so the script has to run from "start" through it
        // into "last" without a tap of its own.
        game.Play("""
            label start:
            	"Only this."
            label empty:
            label last:
            	"And this."
            """);

        // Lines reads on to the end of the event, which is why the notification can be checked
        // next without another tap.
        Assert.Equal(["Only this.", "And this."], game.Lines());
        Assert.Equal(GameNotification.NEXT_PHASE, Assert.Single(game.Sent).Type);
    }

    /// <summary>
    /// Each row pairs an event type with the notification it ends on, so a script that fails to
    /// load still has to move the game on by the route of its own type.
    /// </summary>
    [Theory]
    [InlineData(EventType.AFTER_SCHOOL, GameNotification.NEXT_PHASE)]
    [InlineData(EventType.DATE, GameNotification.NEXT_DATE_PHASE)]
    [InlineData(EventType.GRADUATION, GameNotification.CONFESSION_EVENT)]
    [InlineData(EventType.EPILOGUE, GameNotification.EPILOGUE_EVENT_FINISHED)]
    public void A_script_that_cannot_be_found_or_parsed_leaves_the_event_at_once(string eventType, string expected)
    {
        // The block disposes the first game before the second is built, so the two never run side
        // by side.
        using (var missing = new EventGame())
        {
            missing.PlayFile(EventScripts.ROOT + "e01/no_such_event.txt", eventType);
            Assert.Equal(expected, Assert.Single(missing.Sent).Type);
        }

        using var broken = new EventGame();
        // A define with no label leaves nothing to play; the event has to end without a tap.
        broken.Play("define only = Character(\"Nobody\")\n", eventType);
        Assert.Equal(expected, Assert.Single(broken.Sent).Type);
    }

    /// <summary>
    /// The last column is the number the notification carries: for a date, "return -3" arrives as 3
    /// and a bare return as 0. An illusion goes back with no number, and the opening ceremony sets
    /// phase 4.
    /// </summary>
    [Theory]
    [InlineData(EventType.DATE, "return -3", GameNotification.NEXT_DATE_PHASE, 3)]
    [InlineData(EventType.DATE, "return", GameNotification.NEXT_DATE_PHASE, 0)]
    [InlineData(EventType.ILLUSION, "return", UINotification.BackScene, null)]
    [InlineData(EventType.OPENING_CEREMONY, "return", GameNotification.SET_PHASE, 4)]
    public void The_return_tells_the_game_where_to_go_by_event_type(string eventType, string line, string expected, int? data)
    {
        using var game = new EventGame();
        game.Play("label start:\n\t\"Done.\"\n\t" + line + "\n", eventType);

        game.Tap();
        var sent = Assert.Single(game.Sent);
        Assert.Equal(expected, sent.Type);
        // Brings the kinds of payload down to one nullable number: an int as it is, a DayPhaseInfo
        // by its phase, and anything else, no data included, as null.
        Assert.Equal(data, sent.Data switch { int result => result, Game.Flow.Notifications.DayPhaseInfo phase => phase.phase, _ => null });
    }

    [Theory]
    [InlineData(EventType.AFTER_SCHOOL, 1)]
    [InlineData(EventType.DATE, 0)]
    public void An_ended_school_event_is_counted_in_the_play_history_and_a_date_is_not(string eventType, int counted)
    {
        using var game = new EventGame();
        game.Play("label start:\n\t\"Done.\"\n\treturn\n", eventType, target: "02");

        game.Tap();
        // Makes sure the event has ended before the history is read, since the count is expected
        // of an ended event.
        Assert.Single(game.Sent);
        var history = Game.Flow.GameHistoryManager.Instance;
        Assert.Equal(counted, history.GetEventCount("02", eventType));
        // For a date the lookup itself must come back null: the heroine has no last event at all,
        // not merely a count of zero.
        Assert.Equal(counted == 1 ? eventType : null, history.GetLastEventInfoByHeroine("02")?.EventType);
    }

    [Fact]
    public void A_choice_plays_its_branch_and_a_jump_back_plays_the_menu_whole_again()
    {
        using var game = new EventGame();
        game.Play(WhichWay);

        // Row 0 is the hill, whose branch ends in "jump ask"; the tap after its line therefore
        // lands on the question again.
        game.Tap().Choose(0);
        Assert.Equal("Wind and a view.", game.Shown);
        game.Tap();
        Assert.Equal("Which way?", game.Shown);
        game.Tap().Choose(1);
        // Lines begins with the line already on screen, so "Ducks." is included. The river's
        // branch has no jump and falls through to "Home." after the menu.
        Assert.Equal(["Ducks.", "Home."], game.Lines());
    }

    [Fact]
    public void A_choice_keeps_its_question_shown_and_only_a_row_takes_the_tap()
    {
        using var game = new EventGame();
        game.Play(WhichWay);

        var menu = game.Presenter.StageView!.ChoiceMenu!;
        // Being visible with rows is not enough, as the menu slides in; the 60 further steps let
        // it settle before a tap is aimed beside the rows.
        game.Tap().Until(() => menu.IsVisible() && menu.Items.Count > 0, 120).Steps(60);
        Assert.True(game.Presenter.StageView!.ScriptWindow!.IsVisible());
        Assert.Equal("Which way?", game.Shown);

        // A tap beside the rows answers nothing and plays nothing on; a tap on a row is taken.
        game.TapOnly().Steps(60);
        Assert.True(menu.IsVisible());
        Assert.Equal("Which way?", game.Shown);
        game.Choose(0);
        Assert.Equal("Wind and a view.", game.Shown);
    }

    [Fact]
    public void Skip_mode_plays_up_to_the_next_menu_and_a_touch_ends_it()
    {
        using var game = new EventGame();
        game.Play("""
            label start:
            	"One."
            	"Two."
            	"Three."
            	menu:
            		"Left":
            			"Four."
            	"Five."
            	"Six."
            	return
            """);
        // Remembers the clock so that the length of the skip can be measured in steps once the
        // menu has stopped it.
        var skipped = game.Host.Clock.Step;
        game.Skip(answer: 1).Until(() => game.Presenter.StageView!.ChoiceMenu!.Items.Count > 0, 120);
        Assert.Equal("Three.", game.Shown);
        // The range fails in both directions: too few steps means the lines were rushed through at
        // once, too many means they were waited for as in normal reading.
        Assert.True(game.Host.Clock.Step - skipped is >= 10 and <= 40, "skip mode steps about every 0.1 s");
        game.Choose(0);
        // Choosing a row must not end skip mode; only the touch further down does.
        Assert.True(game.Presenter.IsSkipping);
        // Stops as soon as "Five." appears, so the touch comes while skip mode is still on and
        // lines are left to play.
        game.Until(() => game.Shown == "Five.", 60).TapOnly();
        Assert.False(game.Presenter.IsSkipping);
        game.Steps(60);
        // Either line is accepted, since the touch may also move the text on by one. Three lines
        // took at most 40 steps above, so 60 steps of continued skipping would have run past
        // "Six." and sent a notification.
        Assert.Contains(game.Shown, (string[])["Five.", "Six."]);
        Assert.Empty(game.Sent);
    }

    [Fact]
    public void Scripts_add_to_status_values_by_name_and_read_them_back()
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        var player = PlayerStatusManager.Instance.Info;
        (heroine.Heartbeat, player.Stress) = (10, 50);
        // Covers adding, subtracting and an unknown name: heartbeat goes 10 + 5 = 15 and stress 50
        // - 10 = 40, while noSuchThing must neither stop the script nor change those two.
        game.Play("""
            label start:
            	globalValue HEROINE_A heartbeat 5
            	globalValue PLAYER stress -10
            	globalValue HEROINE_A noSuchThing 5
            	$ beat = getGlobalValue(HEROINE_A, heartbeat)
            	"[beat] and [PLAYER_NAME_MISSING]."
            	return
            """);

        Assert.Equal((15, 40), (heroine.Heartbeat, player.Stress));
        // The value read back is the sum just written, printed as "15" with no decimals; a
        // variable that was never set prints as nothing, leaving "and ." behind.
        Assert.Equal("15 and .", game.Shown);
    }

    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    public void A_script_reads_the_last_exam_score_and_whether_her_confession_would_succeed(int locale)
    {
        using var game = new EventGame();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        Localization.Instance.Locale = locale;
        // The two scores differ so that the number on screen shows which key was read; 77 is there
        // only to be passed over.
        Mirelune.Game.Events.EventHistoryManager.Instance.SetData("00", Mirelune.Game.Status.Rules.PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, 412);
        Mirelune.Game.Events.EventHistoryManager.Instance.SetData("00", Mirelune.Game.Status.Rules.PlayerStatusHelper.LAST_EXAM_SCORE_KEY, 77);
        game.Play("""
            label start:
            	$ score = getLastExamScore()
            	$ yes = getResultForConfessionOflove(HEROINE_A)
            	"[score] [yes]"
            	return
            """);

        // A script's last score is the entrance exam's in either locale, though the Korean status
        // keeps a school exam's of its own; a heroine of a new game would say no.
        Assert.Equal("412 0", game.Shown);
    }

    [Fact]
    public void Moving_to_another_scene_keeps_the_event_to_come_back_to()
    {
        using var game = new EventGame();
        game.Play("""
            label start:
            	"Off to the start."
            	moveToOtherScene Start
            	"Back again."
            	return
            """);

        // Waits for both signs of a finished move, the new scene being current and the loading
        // scene gone, because the checks below would otherwise look at a move half done.
        game.TapOnly().Until(() => ApplicationContext.Instance.SceneController.GetSceneContext()?.Node.Scene.Name == EventGame.Start
            && game.Host.Scenes.Find(SceneController.LoadingScene) is null);
        Assert.NotNull(game.Host.Scenes.Find(SceneFactory.EventScene));
        // The event must be the newest history entry as well as still loaded, since that entry is
        // what a way back would use.
        Assert.Equal(SceneFactory.EventScene, ApplicationContext.Instance.SceneController.History.First().SceneName);
        Assert.Empty(game.Sent);
    }

    [Fact]
    public void The_back_key_closes_the_skip_question_without_skipping()
    {
        using var game = new EventGame();
        game.Play("label start:\n\t\"One.\"\n\t\"Two.\"\n\treturn\n");

        // Answer -1 leaves the question open, so that Escape is what closes it.
        game.Skip(answer: -1).Key(Mirelune.Engine.Input.Key.Escape).Steps(30);
        var context = (BaseSceneContext)ApplicationContext.Instance.SceneController.GetSceneContext()!;
        Assert.False(context.DialogManager.IsOpened());
        Assert.False(game.Presenter.IsSkipping);
        Assert.Equal("One.", game.Shown);
    }

    [Fact]
    public void A_script_that_jumps_round_without_ever_waiting_ends_instead_of_overflowing()
    {
        using var game = new EventGame();
        // Nothing in this loop waits for a tap or a timer, so Play could not return unless the
        // scene itself broke off the round.
        game.Play("label start:\n\t$ laps = +1\n\tjump start\n");

        Assert.Equal(GameNotification.NEXT_PHASE, Assert.Single(game.Sent).Type);
        // The counter rises by one each lap, so a value above 4000 shows that the script really
        // went round many times before it was ended. Script numbers are held as doubles, hence the
        // type pattern.
        Assert.True(game.Model.currentScene!.GetVariableInfo("laps") is double laps && laps > 4000);
    }
}
