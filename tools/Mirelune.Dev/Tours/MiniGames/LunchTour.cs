using System.Numerics;
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.MiniGames;

/// <summary>
/// Lunch breaks played by taps until one finds a heroine: the walk from the schoolyard, the
/// meeting at the first place, the question answered, a hold let go too soon, two topics held to
/// the end, her verdict and her feeling gauge; then a lunch where the question runs out of time.
/// </summary>
internal static class LunchTour
{
    public static Tour Tour { get; } = new("lunch", "Lunch time: the walk, a meeting, the question, two topics held on the water gauges, her feeling gauge; and a question left to time out.", Prepare, Walk);

    private static readonly Vector2 _messageWindow = new(360, 1155);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The lunch tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        UserData.Instance.familyName = "Penhale";
        UserData.Instance.nickname = "Pen";
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        WeatherManager.Instance.Initialize();
        EventHistoryManager.Instance.Initialize();
        GameHistoryManager.Instance.Initialize();
        LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.Initialize(null);
        host.Scenes.Load(SceneFactory.LunchTimeScene);
    }

    private static void Walk(TourDriver tour)
    {
        // The game opened on its own start; by now the player knows all three, and the next lunch can find any of them.
        tour.Until(Condition.That("the first lunch", host => Presenter(host) is { IsWaitingForTap: true }), 20);
        foreach (var known in HeroineStatusManager.Instance.GetHeroines())
        {
            HeroineStatusManager.Instance.AddHeroineConnection(known.CharacterId);
        }

        NextLunch(tour);
        var talked = false;
        var timedOut = false;
        for (var day = 0; day < 12 && !(talked && timedOut); day++)
        {
            tour.Until(Condition.That("the lunch walk to begin", host => Presenter(host) is { IsWaitingForTap: true, IsFinished: false }), 20);
            var heroine = Presenter(tour.Host)!.Walk!.HeroineId;
            var answer = heroine is null ? -2 : talked ? -1 : 0;
            if (heroine is not null && !(answer == 0 ? talked : timedOut))
            {
                PlayLunch(tour, answer, shots: answer == 0 ? "talk" : "timeout");
                talked |= answer == 0;
                timedOut |= answer == -1;
            }
            else
            {
                PlayLunch(tour, answer, shots: null);
            }

            NextLunch(tour);
        }

        if (!talked || !timedOut)
        {
            throw new TourFailure("Twelve lunches went by without a heroine to talk to and one to keep waiting.");
        }
    }

    // One lunch by taps: lines are tapped on, the question is answered (0), left to time out (-1)
    // or never asked (-2), and every topic offered is held to the end.
    private static void PlayLunch(TourDriver tour, int answer, string? shots)
    {
        var shot = 0;
        void Shot(string name)
        {
            if (shots is not null)
            {
                tour.Shot(shots + "-" + (++shot).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + name);
            }
        }

        var seenStates = new HashSet<string>();
        var heldEarly = false;
        while (Presenter(tour.Host) is { IsFinished: false } presenter && tour.GameSeconds < 3000)
        {
            tour.Until(Condition.That("the walk to wait for the player", host => Presenter(host) is { } p && (p.IsFinished || p.IsWaitingForTap || Question(host) || Guide(host) || ButtonsReady(p))), 30);
            presenter = Presenter(tour.Host)!;
            if (presenter.IsFinished)
            {
                break;
            }

            // The first talk opens with its guide.
            if (Guide(tour.Host))
            {
                Shot("guide");
                tour.ReadGuide(HelpManager.TYPE_LUNCH_TIME);
                continue;
            }

            if (seenStates.Add(presenter.CurrentState))
            {
                Shot(presenter.CurrentState);
            }

            if (Question(tour.Host))
            {
                Shot("question");
                if (answer == 0)
                {
                    tour.Tap(Texts.Get("lunchtime_answer_1"));
                }
                else
                {
                    tour.Until(Condition.Gone(DialogIds.AnswerChoiceDialog), 15);
                }

                continue;
            }

            if (ButtonsReady(presenter))
            {
                // The buttons take touches from the frame after they have faded in.
                tour.Step(2);
                var topic = presenter.TalkCount == 0 ? 2 : 3;
                if (!heldEarly)
                {
                    Hold(tour, topic, 30).Step(12);
                    Shot("held-too-short");
                    heldEarly = true;

                    // The lunch guide's first pages explain this screen: the topics, then the gauges.
                    // Her greeting names the player, so the guide shows the screen without it: a guide
                    // read before a name is chosen must not call the player by someone else's.
                    if (shots is not null)
                    {
                        var window = View(LunchTimeSceneView.SCRIPT_WINDOW);
                        var shown = window.ActiveSelf;
                        window.SetActive(false);
                        tour.HelpPicture("help/lunchTime1", GuideOutline(0), View(LunchTimeSceneView.BUTTON_PANEL), View(LunchTimeSceneView.TOUCH_INDICATOR))
                            .HelpPicture("help/lunchTime2", GuideOutline(1), View(LunchTimeSceneView.WATER_GAUGE_PANEL));
                        window.SetActive(shown);
                    }
                }

                Hold(tour, topic, 125).Step(30);
                Shot("topic-" + presenter.TalkCount);
                continue;
            }

            // A lunch with no heroine to meet is read on with Space, as a player at a keyboard does.
            (answer == -2 ? tour.Key(Key.Space) : tour.Drag(_messageWindow, _messageWindow, 0)).Step(2);
            // Her answer to the second topic comes first; the gauge rises after her verdict on the lunch.
            if (presenter.CurrentState == LunchTimeScenePresenter.STATE_END_TALK && tour.Host.Scenes.Find(SceneFactory.LunchTimeScene) is not null && !seenStates.Contains("heart")
                && tour.Step(70) is not null && HeartShown() && seenStates.Add("heart"))
            {
                Shot("feeling-gauge");

                // Its last page: her own gauge in the corner.
                if (shots is not null)
                {
                    tour.HelpPicture("help/lunchTime3", GuideOutline(2), View(LunchTimeSceneView.HEART_GAUGE));
                }
            }
        }

        if (Presenter(tour.Host) is { IsFinished: false } stalled)
        {
            throw tour.Fail($"The lunch stalled in {stalled.CurrentState} instead of reaching its bell.");
        }

        Shot("bell");
    }

    // Another school day's lunch break, as the select scene would open it.
    private static void NextLunch(TourDriver tour)
    {
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.LunchTimeScene, "02")));
        tour.Until(Condition.That("the next lunch", host => Presenter(host) is { IsFinished: false, CurrentState: LunchTimeScenePresenter.STATE_START }), 20);
    }

    // The outline of a page of the lunch guide, as the help dialog draws it.
    private static HelpHighlight GuideOutline(int page) => HelpManager.Instance.GetInfo(HelpManager.TYPE_LUNCH_TIME)!.DetailInfos[page].Highlights![0];

    private static Mirelune.Engine.Scenes.Node View(string name) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!.GetViewByName(name)!.Node;

    // Her feeling gauge takes the place of the four water gauges once they have faded out.
    private static bool HeartShown() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView?.GetViewByName(LunchTimeSceneView.WATER_GAUGE_PANEL) is { } gauges && !gauges.IsVisible();

    private static bool Guide(GameHost host) =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog()?.GetDialogInfo()?.Id == DialogIds.HelpDialog;

    private static bool Question(GameHost host) =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog()?.GetDialogInfo()?.Id == DialogIds.AnswerChoiceDialog;

    private static bool ButtonsReady(LunchTimeScenePresenter presenter) =>
        presenter.CurrentState is LunchTimeScenePresenter.STATE_START_TALK or LunchTimeScenePresenter.STATE_PROGRESS_TALK
        && ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView?.GetViewByName(LunchTimeSceneView.BUTTON_PANEL) is LunchTimeBtnPanel { alpha: >= 1 } panel
        && panel.IsVisible();

    // A finger held on a topic button for a number of steps, then lifted.
    private static TourDriver Hold(TourDriver tour, int topic, int steps)
    {
        var panel = (LunchTimeBtnPanel)ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!.GetViewByName(LunchTimeSceneView.BUTTON_PANEL)!;
        var button = panel.Buttons.FirstOrDefault(b => b.Node.Name == "button_" + topic) ?? panel.Buttons[0];
        var local = button.Node.LocalPosition;
        var at = new Vector2(360 + local.X, 640 - local.Y);
        tour.Host.Input.Push(new PointerInput(PointerPhase.Move, at));
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        tour.Step(steps);
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        return tour.Step();
    }

    private static LunchTimeScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as LunchTimeScenePresenter;
}
