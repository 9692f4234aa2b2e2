using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours.Home;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Decision;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Day;

/// <summary>The moves a day's tour is made of: a fresh game up to its first morning, the home scene of a phase, and a scene played to its end by taps.</summary>
internal static class DayWalk
{
    /// <summary>A fresh game on the built-in server; <paramref name="prepare"/> shapes the save before the first day starts.</summary>
    public static void NewGame(GameHost host, Action prepare)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The day tours need the baked bundles: run the baker (./test does) or give --bundles");
        }

        DayServer.Start(host);
        Autoplay.NewGame.Load(host, Localization.Japanese, (holds, what) => StepUntil(host, holds, what));
        prepare();
        Autoplay.NewGame.Start();
    }

    /// <summary>
    /// Puts the prologue behind the player, and the friend's first chat at school, which would
    /// otherwise take the first school command of the game; then moves the save on to the first
    /// day after today that <paramref name="isDay"/> accepts.
    /// </summary>
    public static void PastThePrologueTo(Func<CalendarManager, bool> isDay)
    {
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        EventHistoryManager.Instance.SetLastEventIndex(CharacterID.COMMON, EventType.NPC, 0);
        var calendar = CalendarManager.Instance;
        calendar.MoveToNextDay(8);
        while (!isDay(calendar))
        {
            calendar.MoveToNextDay(8);
        }
    }

    /// <summary>
    /// A home scene started in that phase, with no scene change under way, other than the one the
    /// walk stood in last: the phase moves on before the old home scene has gone.
    /// </summary>
    public static Condition Home(int phase) => Condition.That($"the home scene in phase {phase}", host =>
        Settled(host) && Presenter(host) is IdleScenePresenter home && home != Visited(host).Last && GameEngine.DAY_PHASE == phase);

    /// <summary>
    /// Waits for the home scene of the phase and lets its line type out; the phase's guide, on the
    /// first visit, is shot and read to its end as a player would. Then shoots the home.
    /// </summary>
    public static TourDriver AtHome(this TourDriver tour, int phase, string shot)
    {
        tour.Until(Home(phase), 30);
        Visited(tour.Host).Last = (IdleScenePresenter?)Presenter(tour.Host);
        return tour.Step(40).ReadHomeCards(shot + "-guide").Shot(shot);
    }

    /// <summary>
    /// Closes, as a player would after reading them, what home opens by itself: the phase's guide on
    /// its first visit (shot as <paramref name="guideShot"/> when given), the day's login card, and a
    /// new week's mission board when its missions arrive. The guide may come up over a card.
    /// </summary>
    public static TourDriver ReadHomeCards(this TourDriver tour, string? guideShot = null)
    {
        // A week's missions asked for a moment ago open their board as soon as they arrive; the server
        // answers in real time, so a busy machine is waited for, not counted in game seconds alone.
        var requests = HttpRequestManager.Instance;
        for (var i = 0; i < 1800 && requests.Pending.ContainsKey(Game.Quest.WeeklyQuestManager.API_ID); i++)
        {
            if (requests.TransfersInFlight > 0)
            {
                requests.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            tour.Step();
        }

        tour.Until(Condition.That("the week's missions to arrive", static _ =>
            !HttpRequestManager.Instance.Pending.ContainsKey(Game.Quest.WeeklyQuestManager.API_ID)), 1).Step(2);
        for (var round = 0; round < 6; round++)
        {
            // Whichever of them is on top is closed first: the board and the guide may come up in either order.
            var card = new[] { Game.Mailbox.Attendance.AttendanceDialog.BTN_CONFIRM, Game.Quest.Dialogs.WeeklyQuestDialog.BTN_CONFIRM }
                .FirstOrDefault(ok => Reachable(tour, ok));
            if (card is not null)
            {
                tour.Tap(card).Until(Condition.Gone(card)).Step(5);
            }
            else if (tour.GuideShown() && Reachable(tour, Game.Help.HelpDialog.BTN_CLOSE))
            {
                if (guideShot is not null)
                {
                    tour.Shot(guideShot);
                }

                tour.CloseGuide().Step(10);
            }
            else
            {
                break;
            }
        }

        return tour;
    }

    private static bool Reachable(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).Any(t => Aim.TryAt(tour.Host, t.Node, out _, out _));

    /// <summary>Taps the home's lines on, as a player reads them, until the control named appears (a phase may have several lines first).</summary>
    public static TourDriver LinesUntil(this TourDriver tour, string name)
    {
        for (var taps = 0; taps < 8 && !Condition.Shown(name).Holds(tour.Host); taps++)
        {
            tour.ReadHomeCards().Tap(IdleSceneView.SCRIPT_FRAME).Step(40);
        }

        return tour.Until(Condition.Shown(name));
    }

    /// <summary>Waits for an event scene, shoots its first line, and taps it through (the first choice of any menu, shot) until the home scene is back.</summary>
    public static TourDriver PlayEvent(this TourDriver tour, string shot)
    {
        tour.Until(Condition.That("an event scene", host => Settled(host) && Presenter(host) is EventScenePresenter or SimpleEventScenePresenter), 30);
        tour.Until(Condition.That("its first line", host => LineShown(Presenter(host))), 15).Step(20).Shot(shot);
        for (var taps = 0; Presenter(tour.Host) is EventScenePresenter or SimpleEventScenePresenter; taps++)
        {
            // A long scene, the prologue's for one, takes two taps a line: one to finish the typing, one to go on.
            if (taps > 240)
            {
                throw tour.Fail($"The {shot} scene did not end after {taps} taps");
            }

            var glance = Glance.Take(tour.Host);
            if (glance.Menu is { Items.Count: > 0 } menu && Aim.TryAt(tour.Host, menu.Items[0].Node, out var point, out _))
            {
                tour.Step(20).Shot(shot + "-choice").TapAt(point);
            }
            else if (Targets.Find(tour.Host, "ScriptWindowView").Any(t => Aim.TryAt(tour.Host, t.Node, out _, out _)))
            {
                tour.Tap("ScriptWindowView");
            }

            tour.Step(15);
        }

        return tour;
    }

    /// <summary>
    /// Plays a decision scene by taps, taking the last choice of its menu: at lunch that is a nap, which
    /// keeps a day's tour on its own path rather than the lunch walk's.
    /// </summary>
    public static TourDriver PlayDecision(this TourDriver tour, string shot)
    {
        for (var taps = 0; Presenter(tour.Host) is SelectScenePresenter; taps++)
        {
            if (taps > 60)
            {
                throw tour.Fail($"The {shot} decision did not end after {taps} taps");
            }

            var glance = Glance.Take(tour.Host);
            if (glance.Menu is { Items.Count: > 0 } menu && Aim.TryAt(tour.Host, menu.Items[^1].Node, out var point, out _))
            {
                tour.Step(20).Shot(shot + "-decision").TapAt(point);
            }
            else if (Targets.Find(tour.Host, "ScriptWindowView").Any(t => Aim.TryAt(tour.Host, t.Node, out _, out _)))
            {
                tour.Tap("ScriptWindowView");
            }

            tour.Step(15);
        }

        return tour;
    }

    /// <summary>Plays whatever event scenes come, each by taps, until the home scene of the phase is up; then shoots it.</summary>
    public static TourDriver EventsUntilHome(this TourDriver tour, int phase, string eventShot, string homeShot)
    {
        var home = Home(phase);
        for (var waited = 0; !home.Holds(tour.Host); waited++)
        {
            if (waited > 60 * 60)
            {
                throw tour.Fail($"Waited a minute of game time for {home.Description}, in vain");
            }

            if (Settled(tour.Host) && Presenter(tour.Host) is EventScenePresenter or SimpleEventScenePresenter)
            {
                tour.PlayEvent(eventShot);
            }
            else if (Settled(tour.Host) && Presenter(tour.Host) is SelectScenePresenter)
            {
                tour.PlayDecision(eventShot);
            }
            else if (waited % 40 == 39 && Settled(tour.Host) && Presenter(tour.Host) is IdleScenePresenter && Condition.Shown(IdleSceneView.SCRIPT_FRAME).Holds(tour.Host))
            {
                // The home of an earlier phase still has lines to read before the day moves on.
                tour.ReadHomeCards().Tap(IdleSceneView.SCRIPT_FRAME);
            }
            else
            {
                tour.Step();
            }
        }

        return tour.AtHome(phase, homeShot);
    }

    private static VisitedHome Visited(GameHost host) => host.Singletons.Get(static () => new VisitedHome());

    private static bool LineShown(ScenePresenter? presenter)
    {
        var window = presenter switch
        {
            EventScenePresenter events => events.StageView?.ScriptWindow,
            SimpleEventScenePresenter simple => simple.ScriptWindow,
            _ => null,
        };
        return window is { } w && w.IsVisible() && !w.IsAnimating() && w.GetScriptTxt()?.GetText() is { Length: > 0 };
    }

    /// <summary>
    /// A few frames in which every request to the server is answered before the next: a step that asks
    /// the server (a clock check before an event) then goes on as soon after as a player would see it.
    /// </summary>
    public static TourDriver Served(this TourDriver tour, int frames = 10)
    {
        for (var i = 0; i < frames; i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            tour.Step();
        }

        return tour;
    }

    private static bool Settled(GameHost host) =>
        Presenter(host)?.IsStarted == true && host.Scenes.Find(SceneController.LoadingScene) is null;

    private static ScenePresenter? Presenter(GameHost host) => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;

    private static bool StepUntil(GameHost host, Func<bool> holds, string what)
    {
        for (var i = 0; i < 3600 && !holds(); i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            host.Step();
        }

        return holds() ? true : throw new TourFailure("The game did not load in a minute of game time: " + what);
    }

    /// <summary>The home scene the walk stood in last.</summary>
    private sealed class VisitedHome
    {
        public IdleScenePresenter? Last { get; set; }
    }
}
