using Mirelune.Engine.Input;
using Mirelune.Game.Conversations;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Phone;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.MiniGames;
using Mirelune.Game.UI.Message;
using Mirelune.Game.Vacation;

namespace Mirelune.Game.Tests.Flow;

/// <summary>
/// A game killed right after a phase has paid what it gives, and started again on the same device:
/// the gain is there once, and the phase that paid it is not played a second time.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class RestartMidPhaseTests : IDisposable
{
    // Her question at every place, and a line after it that waits for a tap, so the lunch is still going when it is killed.
    private static readonly string LunchLines = LunchScripts.Scenario(
        LunchScripts.Asking,
        string.Concat(from i in Enumerable.Range(0, 3)
                      select $"<key id=\"timeout_{i}\"><script action=\"message\" message=\"She has gone.\" /></key>"));

    // Her question, her model, and a talk of two topics whose end changes her feelings and then waits for a tap.
    private static readonly string TalkLines = LunchScripts.Scenario(
        LunchScripts.Asking,
        LunchScripts.Approach,
        string.Concat(from h in (string[])["01", "02", "03"]
                      from code in Enumerable.Range(ActionToHeroine.TALK_VERY_BAD, 5)
                      select $"<key id=\"progress_talk_{h}_{code}\"><script action=\"message\" message=\"And?\" /></key>"
                          + $"<key id=\"end_talk_{h}_{code}\"><script action=\"to_heroine\" /><script action=\"message\" message=\"See you.\" /></key>"));

    private readonly FlowSandbox _sandbox = new();

    // A Tuesday lunch in May, every heroine met (and set up by `each`), with `lines` at every place
    // and for the talk: its presenter and the heroine the walk looks for, or null when it seeks nobody.
    private static (LunchTimeScenePresenter Presenter, string Sought)? StartLunch(FlowGame game, string lines, Action<HeroineInfo>? each = null)
    {
        Assert.True(game.Initialize());
        game.RecordScenes();
        HelpManager.Instance.DoneTutorial(HelpManager.TYPE_LUNCH_TIME);
        game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
        foreach (var heroine in HeroineStatusManager.Instance.GetHeroines())
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine.CharacterId);
            each?.Invoke(heroine);
        }

        game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_MORNING_COMMAND));
        game.Context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.LunchTimeScene, "02")));
        game.Settle();
        var presenter = (LunchTimeScenePresenter)game.Context.SceneController.GetSceneContext()!.ScenePresenter!;
        if (presenter.Walk?.HeroineId is not { } sought)
        {
            return null;
        }

        var conversation = ((LunchTimeSceneModel)presenter.GetSceneModel()!).Conversation!;
        conversation.SetLoadedScript(LunchTimeConversation.TALK, lines);
        foreach (var place in presenter.selectedBgs)
        {
            conversation.SetLoadedScript(LunchTimeConversation.GetScriptIdByBgId(place), lines);
        }

        return (presenter, sought);
    }

    [Fact]
    public void A_lunch_that_has_changed_her_feelings_is_not_played_again_after_a_restart()
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            var device = "lunch-" + seed;
            string sought;
            using (var game = _sandbox.Game(device, seed))
            {
                if (StartLunch(game, LunchLines, static heroine => heroine.HeartBroken = 10) is not var (presenter, id))
                {
                    continue;
                }

                sought = id;

                // The question is left to run out: she is lonely for it, and the game is killed a
                // few steps later, long before the bell.
                game.Until(() => HeroineStatusManager.Instance.GetHeroineInfo(sought)!.HeartBroken == 8, 2400);
                for (var i = 0; i < 5; i++)
                {
                    game.Host.Step();
                }

                Assert.False(presenter.IsFinished);
            }

            using var again = _sandbox.Game(device, seed);
            Assert.True(again.Initialize());
            again.RecordScenes();
            again.Send(GameNotification.START_GAME);
            Assert.Equal(8, HeroineStatusManager.Instance.GetHeroineInfo(sought)!.HeartBroken);
            Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);
            return;
        }

        Assert.Fail("No seed drew a heroine to look for.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lunch_whose_talk_has_changed_her_feelings_counts_once_with_her_whether_killed_before_the_bell_or_not(bool killed)
    {
        for (var seed = 1UL; seed < 60; seed++)
        {
            var device = "lunch-talk-" + seed;
            string sought, feelings;
            List<string> shown;
            using (var game = _sandbox.Game(device, seed, baked: true))
            {
                if (StartLunch(game, TalkLines) is not var (presenter, id))
                {
                    continue;
                }

                sought = id;

                // Each line is read on as soon as it waits; she is answered yes, and two topics are talked over.
                bool ReadUntil(Func<bool> done)
                {
                    if (presenter.IsWaitingForTap && !done())
                    {
                        presenter.ShowNextScript();
                    }

                    return done();
                }

                var dialogs = ((BaseSceneContext)game.Context.SceneController.GetSceneContext()!).DialogManager;
                game.Until(() => ReadUntil(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_FIND_HEROINE && dialogs.IsOpened()), 6000);
                dialogs.Close(DialogIds.AnswerChoiceDialog, 0);
                game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_START_TALK && presenter.IsWaitingForTap, 1200);
                var before = Feelings(sought);
                presenter.ShowResult(LunchTimeRules.ButtonNames[0]);
                game.Until(() => presenter.CurrentState == LunchTimeScenePresenter.STATE_PROGRESS_TALK && presenter.IsWaitingForTap, 1200);
                presenter.ShowResult(LunchTimeRules.ButtonNames[3]);
                game.Until(() => Feelings(sought) != before, 1200);
                feelings = Feelings(sought);

                shown = [.. presenter.MetHeroineIds];
                Assert.Contains(sought, shown);
                if (!killed)
                {
                    game.Until(() => ReadUntil(() => presenter.IsFinished), 6000);
                    AssertCounted(shown);
                    return;
                }

                // Killed a few steps later, with the walk's last lines and the bell still to come.
                for (var i = 0; i < 5; i++)
                {
                    game.Host.Step();
                }

                Assert.False(presenter.IsFinished);
            }

            using var again = _sandbox.Game(device, seed, baked: true);
            Assert.True(again.Initialize());
            again.RecordScenes();
            again.Send(GameNotification.START_GAME);
            Assert.Equal(feelings, Feelings(sought));
            Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);

            // The lunch the restart passes over counts once with each heroine it showed.
            AssertCounted(shown);
            return;
        }

        Assert.Fail("No seed drew a heroine to look for.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_vacation_killed_before_or_after_its_end_is_paid_and_gained_exactly_once(bool finished)
    {
        var device = "vacation-" + finished;
        DateTime first;
        int days;
        (int Level, float Exp) before, after;
        using (var game = _sandbox.Game(device, baked: true))
        {
            Assert.True(game.Initialize());
            game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
            var calendar = CalendarManager.Instance;
            first = calendar.specialDayInfo.GetDateOfNextSpecialDay(SpecialDay.SUMMER_VACATION, calendar.date)!.Value.Date;
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(first.Year, first.Month, first.Day));
            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_MORNING_COMMAND));
            days = calendar.specialDayInfo.GetVacationDuration(SpecialDay.SUMMER_VACATION, CalendarManager.Calendar, calendar.date);
            PlayerStatusManager.Instance.mire = 30000;
            before = (PlayerStatusManager.Instance.charmLevel, PlayerStatusManager.Instance.charmExp);
            game.Send(GameNotification.SAVE_GAME_STATUS);

            game.Context.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.VacationScene, (int)VacationPlace.MOUNT)));
            game.Settle();
            var vacation = (VacationScenePresenter)game.Context.SceneController.GetSceneContext()!.ScenePresenter!;
            var window = (ScriptWindowView)game.Context.SceneController.GetSceneContext()!.SceneView!.GetViewByName(VacationSceneView.SCRIPT_WINDOW)!;
            void Tap()
            {
                window.OnPointerDown(new PointerEventData());
                window.OnPointerUp(new PointerEventData());
                window.OnPointerClick(new PointerEventData());
                game.Host.Step();
            }

            // Every line is read as soon as it is typed out, until the weeks have flipped by, or half of them.
            game.Until(() =>
            {
                if (!vacation.IsCounting && !window.IsAnimating() && !vacation.IsFinished)
                {
                    Tap();
                }

                return finished ? vacation.IsFinished : vacation.WeekCount >= 2;
            }, 12000);
            after = (PlayerStatusManager.Instance.charmLevel, PlayerStatusManager.Instance.charmExp);
            for (var i = 0; i < 5; i++)
            {
                game.Host.Step();
            }
        }

        using var again = _sandbox.Game(device, baked: true);
        Assert.True(again.Initialize());
        again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        var player = PlayerStatusManager.Instance;
        if (finished)
        {
            // Paid and gained once, and the new term has begun.
            Assert.NotEqual(before, after);
            Assert.Equal((5000f, after), (player.mire, (player.charmLevel, player.charmExp)));
            Assert.Equal(first.AddDays(days + 1), CalendarManager.Instance.date.Date);
            Assert.Equal(DayPhase.PHASE_MORNING, GameEngine.DAY_PHASE);
        }
        else
        {
            // Nothing was taken or given yet: the vacation day is there to be spent again.
            Assert.Equal(before, after);
            Assert.Equal((30000f, before), (player.mire, (player.charmLevel, player.charmExp)));
            Assert.Equal(first, CalendarManager.Instance.date.Date);
            Assert.Equal(DayPhase.PHASE_MORNING_COMMAND, GameEngine.DAY_PHASE);
        }
    }

    public static TheoryData<string, string> PhaseGainsPaid => new()
    {
        // paid in                 by
        { "the way to school",    "her answer" },
        { "the way to school",    "a line of the script to her" },
        { "after school",         "her answer" },
        { "after school",         "the player's health" },
        { "after school",         "her call turned down" },
    };

    [Theory]
    [MemberData(nameof(PhaseGainsPaid))]
    public void A_phase_that_has_paid_a_change_is_not_played_again_after_a_restart(string stop, string pay)
    {
        var device = stop + pay;
        string paid;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            var scenes = game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
            HeroineStatusManager.Instance.AddHeroineConnection("01");
            if (stop == "after school")
            {
                game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTER_SCHOOL));
            }
            else
            {
                // On a rainy day the way to school always has its event.
                WeatherManager.Instance.Update(Weather.RAINY);
                game.Send(GameNotification.NEXT_PHASE);
                Assert.Equal(DayPhase.PHASE_GOTO_SCHOOL, GameEngine.DAY_PHASE);
            }

            var before = Values();
            switch (pay)
            {
                case "her answer":
                    SimpleEventModel.UpdateByActionType("01", ActionToHeroine.ACCEPT_PROPOSAL);
                    break;
                case "a line of the script to her":
                    ScriptOutcomes.ToHeroine("01", ActionToHeroine.ACCEPT_PROPOSAL);
                    break;
                case "her call turned down":
                    PhoneManager.Instance.SetSuggestDate(false, new CallInfo("01", CallType.ASKING_FOR_DATE, null));
                    break;
                default:
                    ScriptOutcomes.UpdateHealthState(new Dictionary<string, int> { [ParameterID.STRESS] = 10 });
                    break;
            }

            paid = Values();
            Assert.NotEqual(before, paid);

            // Killed a moment later, with the rest of the event still to play.
            for (var i = 0; i < 5; i++)
            {
                game.Host.Step();
            }
        }

        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        again.RecordScenes();
        again.Send(GameNotification.START_GAME);
        Assert.Equal(paid, Values());

        // Played again from its start, the phase would pay the same change a second time.
        Assert.Equal(stop == "after school" ? DayPhase.PHASE_AFTERNOON_COMMNAD : DayPhase.PHASE_MORNING_COMMAND, GameEngine.DAY_PHASE);
    }

    [Theory]
    [InlineData(DayPhase.PHASE_EVENING, "her call turned down", 22)]
    [InlineData(DayPhase.PHASE_EVENING, "her call let ring out", 22)]
    [InlineData(DayPhase.PHASE_EVENING, "asking her out", 22)]
    [InlineData(DayPhase.PHASE_MORNING, "her call turned down", 8)]
    public void A_game_closed_at_home_after_a_call_comes_back_to_the_same_room_and_hour(int phase, string call, int hour)
    {
        var device = "home-" + phase + call;
        string paid;
        using (var game = _sandbox.Game(device))
        {
            Assert.True(game.Initialize());
            game.RecordScenes();

            // A Wednesday, at home, with the day's commands behind him and "Go to bed" still to tap.
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 13));
            HeroineStatusManager.Instance.AddHeroineConnection("01");
            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(phase));
            var before = Values();
            switch (call)
            {
                case "her call turned down":
                    PhoneManager.Instance.SetSuggestDate(false, new CallInfo("01", CallType.ASKING_FOR_DATE, null));
                    break;
                case "her call let ring out":
                    PhoneManager.Instance.SetIncomingCall("01", CallType.ASKING_FOR_DATE, null);
                    PhoneManager.Instance.NotifyTimeOutCall();
                    break;
                default:
                    PhoneManager.Instance.IsSuccessDatePropose("01", "00001");
                    break;
            }

            paid = Values();
            Assert.NotEqual(before, paid);
            game.Host.Step();
        }

        using var again = _sandbox.Game(device);
        Assert.True(again.Initialize());
        again.RecordScenes();
        again.Send(GameNotification.START_GAME);

        // The call is kept once, and the phase goes on: the phone stays at hand until he leaves or goes to bed.
        Assert.Equal(paid, Values());
        Assert.Equal(phase, GameEngine.DAY_PHASE);
        Assert.Equal(new DateTime(2026, 5, 13, hour, 0, 0), CalendarManager.Instance.date);
        Assert.False(PhoneManager.Instance.HasIncomingCall());
    }

    [Fact]
    public void A_gain_marked_when_the_clock_has_already_left_its_phase_loses_no_further_phase()
    {
        using (var game = _sandbox.Game("late"))
        {
            Assert.True(game.Initialize());
            game.RecordScenes();
            game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(2026, 5, 12));
            game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));

            // An outing in the afternoon has walked the clock on to 18:30 and paid a find.
            game.Send(GameNotification.SET_TIME, new Dictionary<string, int> { ["hour"] = 18, ["minute"] = 30 });
            PhaseGains.Keep();
            game.Host.Step();
        }

        using var again = _sandbox.Game("late");
        Assert.True(again.Initialize());
        again.RecordScenes();
        again.Send(GameNotification.START_GAME);

        // The clock alone takes it to the evening of the same day; the mark must not take it on to the next morning.
        Assert.Equal(DayPhase.PHASE_EVENING, GameEngine.DAY_PHASE);
        Assert.Equal(new DateTime(2026, 5, 12, 22, 0, 0), CalendarManager.Instance.date);
    }

    public void Dispose() => _sandbox.Dispose();

    // One lunch with each heroine for each time her model was shown.
    private static void AssertCounted(List<string> shown)
    {
        foreach (var heroine in shown.Distinct())
        {
            Assert.Equal(shown.Count(s => s == heroine), GameHistoryManager.Instance.GetLunchTimeCount(heroine));
        }
    }

    private static string Feelings(string heroineId)
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(heroineId)!;
        return $"{heroine.FeelingLevel} {heroine.FeelingExp} {heroine.Heartbeat} {heroine.HeartBroken}";
    }

    private static string Values()
    {
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo("01")!;
        return $"{heroine.FeelingLevel} {heroine.FeelingExp} {heroine.Heartbeat} {heroine.HeartBroken} {PlayerStatusManager.Instance.stress}";
    }
}
