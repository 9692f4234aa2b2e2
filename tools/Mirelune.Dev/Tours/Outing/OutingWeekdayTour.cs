using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.GoOut.MapScene;
using Mirelune.Game.GoOut.Weekday;
using Mirelune.Game.Help;
using Mirelune.Game.Inventory;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>
/// A Monday evening out on Crescent Row by taps, from the home scene: the going-out menu, the map's
/// opening lines, the hint bought for ruby that puts the heart on Rosalind's spot, the meeting there,
/// two stops with whoever comes by and what they hand over, and the way home at nine.
/// </summary>
internal static class OutingWeekdayTour
{
    public static Tour Tour { get; } = new("outing-weekday", "A weekday evening out by taps: the map, a paid hint, the meeting at her spot, two stops with gifts and their results, the closing lines and home.", Prepare, Walk);

    // The first Monday at five, with Rosalind met: she walks the street on Mondays.
    private static void Prepare(GameHost host) => OutingWeekdayWalk.NewDay(host, weekday: 1, hour: 17, static () =>
    {
        HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_A);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_GO_OUT, true);
        PlayerStatusManager.Instance.ruby = 100;
    });

    private static void Walk(TourDriver tour)
    {
        tour.EventsUntilHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "afternoon-event", "home")
            .Tap(CommandID.GO_OUT).Until(Condition.Shown(CommandID.RESIDENTIAL_STREET)).Step(20).Shot("going-out-menu");
        var powerBefore = PlayerStatusManager.Instance.actingPower;
        tour.Tap(CommandID.RESIDENTIAL_STREET);
        Map(tour);
        if (PlayerStatusManager.Instance.actingPower >= powerBefore || CalendarManager.Instance.hour != 18)
        {
            throw tour.Fail($"Setting off should cost acting power and an hour's walk; it is {CalendarManager.Instance.hour}:00 with {PlayerStatusManager.Instance.actingPower} acting power");
        }

        // Full again, so that the panel shows no recharge countdown, which runs on the wall clock, in the guide's pictures.
        PlayerStatusManager.Instance.UpdateActingPower(PlayerStatusManager.MAX_AUTO_RECHARGE_ACTING_POWER - PlayerStatusManager.Instance.actingPower);
        tour.Until(Condition.That("the opening line", host => Presenter(host)?.GetSceneView() is GooutMapSceneView { ScriptWindow: { } w } && w.IsVisible() && !w.IsAnimating()), 10)
            .Step(10).Shot("map-opening")
            .Tap(GooutMapSceneView.TAG_SCRIPT_WINDOW).Step(20)
            .Tap(GooutMapSceneView.TAG_SCRIPT_WINDOW).Step(5)
            .Tap(GooutMapSceneView.TAG_SCRIPT_WINDOW)
            .Until(Condition.Gone(GooutMapSceneView.TAG_SCRIPT_WINDOW)).Step(10).Shot("map").HelpPicture("help/goOut2");

        // The hint: thirty ruby, and the heart moves onto her spot.
        var spot = GooutManager.Instance.GetHeroineSpotIds().Single().Spot;
        tour.Tap(HintMarkView.IMAGE).Until(Condition.Shown(DialogIds.SimpleDialog)).Step(20).Shot("hint-offer")
            .Tap("Yes").Until(Condition.Gone(DialogIds.SimpleDialog)).Step(20).Shot("hint-bought");
        if ((int)PlayerStatusManager.Instance.ruby != 70)
        {
            throw tour.Fail("The hint should take 30 of the 100 ruby, leaving " + PlayerStatusManager.Instance.ruby);
        }

        // Her spot: the panel, Go, and the meeting.
        TapSpot(tour, spot).Until(Condition.Shown(SpotDetailView.TAG_BTN)).Step(20).Shot("her-spot").HelpPicture("help/goOut1");
        var street = Presenter(tour.Host);
        tour.Tap(SpotDetailView.TAG_BTN);
        Meeting(tour, street);
        Map(tour, after: street);
        tour.Step(30).Shot("after-the-meeting");
        if (GooutManager.Instance.IsHeroineExist() || CalendarManager.Instance.hour != 19)
        {
            throw tour.Fail("After the meeting she should be gone from the street at 19:00, not " + CalendarManager.Instance.hour + ":00");
        }

        var held = Held();
        var gifts = Stop(tour, "05002", "cafe") + Stop(tour, "05003", "playground");
        if (gifts == 0 || Held() != held + gifts)
        {
            throw tour.Fail($"The two stops should leave their {gifts} gifts in the bag, once each");
        }

        // Nine o'clock: the closing lines, then home.
        tour.Until(Condition.That("the closing line", host => Presenter(host)?.GetSceneView() is GooutMapSceneView { ScriptWindow: { } w } && w.IsVisible() && !w.IsAnimating()), 10)
            .Step(10).Shot("closing-lines")
            .Tap(GooutMapSceneView.TAG_SCRIPT_WINDOW)
            .Until(Condition.Shown(DialogIds.SimpleDialog)).Step(20).Shot("go-home");
        if (Presenter(tour.Host) is GooutMapScenePresenter ending)
        {
            // The map takes no stop once the outing is ending.
            ending.SelectSpot(0);
            ending.GoToSelectedSpot();
            if (ending.HasLeft || Presenter(tour.Host) != ending)
            {
                throw tour.Fail("A stop was taken after the closing lines");
            }
        }

        tour.Tap("OK").EventsUntilHome(DayPhase.PHASE_EVENING, "evening-event", "home-again");
        if (ApplicationContext.Instance.SceneController.History.Count > 0)
        {
            throw tour.Fail("The outing left " + ApplicationContext.Instance.SceneController.History.Count + " scenes to go back to");
        }
    }

    /// <summary>One stop at a spot where nobody stands: its lines by taps, the item's result when one is handed over; the number of items.</summary>
    private static int Stop(TourDriver tour, string spotId, string shot)
    {
        var map = Presenter(tour.Host);
        TapSpot(tour, spotId).Until(Condition.Shown(SpotDetailView.TAG_BTN)).Step(10).Tap(SpotDetailView.TAG_BTN);
        tour.Until(Condition.That("the stop to play", host => Presenter(host) is GooutWeekdayScenePresenter { IsStarted: true } && host.Scenes.Find(SceneController.LoadingScene) is null), 20)
            .Step(40).Shot(shot);
        var results = 0;
        for (var taps = 0; Presenter(tour.Host) is GooutWeekdayScenePresenter; taps++)
        {
            if (taps > 40)
            {
                throw tour.Fail($"The {shot} stop did not end after {taps} taps");
            }

            if (Condition.Shown(GetItemResultDialog.BUTTON).Holds(tour.Host))
            {
                tour.Step(20).Shot(shot + "-gift").Tap(GetItemResultDialog.BUTTON).Step(10);
                results++;
            }
            else if (Condition.Shown(GooutWeekdaySceneView.SCRIPT_WINDOW).Holds(tour.Host) && Condition.Gone(DialogIds.GooutGetItemResultDialog).Holds(tour.Host))
            {
                tour.Tap(GooutWeekdaySceneView.SCRIPT_WINDOW).Step(15);
            }
            else
            {
                tour.Step(15);
            }
        }

        Map(tour, after: map);
        return results;
    }

    // The street's gifts and prizes in the bag.
    private static int Held() => Enumerable.Range(228, 84).Sum(InventoryManager.Instance.GetItemCountById);

    private static TourDriver TapSpot(TourDriver tour, string spotId)
    {
        var view = (GooutMapSceneView)Presenter(tour.Host)!.GetSceneView()!;
        var icon = view.Map!.Node.Children.Select(static n => n.GetComponent<MapIconView>()).OfType<MapIconView>().First(i => view.Map.GetSpotInfo(i.index).Id == spotId);
        return Aim.TryAt(tour.Host, icon.Node, out var point, out var refusal) ? tour.TapAt(point) : throw tour.Fail($"The icon of {spotId} cannot be tapped: {refusal}");
    }

    // Meeting her on the street: the guide the first time, her lines by taps, and leaving her when
    // the buttons come, until a new street map takes over.
    private static void Meeting(TourDriver tour, ScenePresenter? street)
    {
        var shot = false;
        for (var turn = 0; turn < 400; turn++)
        {
            OutingWeekdayWalk.StepWhileServerAnswers(tour, () => Presenter(tour.Host) is GooutMapScenePresenter map && map != street);
            if (Presenter(tour.Host) is GooutMapScenePresenter again && again != street)
            {
                return;
            }

            if (Condition.Shown(HelpDialog.THUMBNAIL).Holds(tour.Host))
            {
                tour.ReadGuide(HelpManager.TYPE_GO_OUT_EVENT);
                continue;
            }

            if (Presenter(tour.Host) is not SimpleDateScenePresenter { IsStarted: true } date || tour.Host.Scenes.Find(SceneController.LoadingScene) is not null)
            {
                tour.Step(5);
                continue;
            }

            if (!shot && date.mode == SimpleDateScenePresenter.MODE.IDLE)
            {
                // The street meeting guide's picture: how to answer her, and the way to leave.
                tour.Step(30).Shot("meeting")
                    .OutlineHolds(HelpManager.TYPE_GO_OUT_EVENT, 0, 0, Control(tour, SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON), Control(tour, SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON))
                    .OutlineHolds(HelpManager.TYPE_GO_OUT_EVENT, 0, 1, Control(tour, SimpleDateSceneView.VIEW_TAG_MOVE_BUTTON))
                    .HelpPicture("help/goOutEvent1");
                shot = true;
            }

            if (Condition.Shown(Texts.Get("button_yes")).Holds(tour.Host))
            {
                tour.Tap(Texts.Get("button_yes")).Step(20);
            }
            else if (date.mode == SimpleDateScenePresenter.MODE.IDLE && Condition.Shown(SimpleDateSceneView.VIEW_TAG_MOVE_BUTTON).Holds(tour.Host))
            {
                tour.Tap(SimpleDateSceneView.VIEW_TAG_MOVE_BUTTON).Step(20);
            }
            else if (date.ScriptWindow is { } window && window.IsVisible())
            {
                tour.Tap(window.Node.Name).Step(20);
            }
            else
            {
                tour.Step(10);
            }
        }

        throw tour.Fail("The meeting on the street did not end");
    }

    // A new street map, built and handed over; the server check on the way out answers over the loopback.
    private static void Map(TourDriver tour, ScenePresenter? after = null)
    {
        var ready = Condition.That("the street map", host => Presenter(host) is GooutMapScenePresenter { IsStarted: true } map && map != after && host.Scenes.Find(SceneController.LoadingScene) is null);
        OutingWeekdayWalk.StepWhileServerAnswers(tour, () => ready.Holds(tour.Host));
        tour.Until(ready, 1);
    }

    private static Mirelune.Engine.Scenes.Node Control(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).Where(static t => !t.ByText && t.Node.ActiveInHierarchy).Select(static t => t.Node).FirstOrDefault()
        ?? throw tour.Fail($"no {name} on screen");

    private static ScenePresenter? Presenter(GameHost host) => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
