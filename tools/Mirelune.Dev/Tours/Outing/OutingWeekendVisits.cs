using Mirelune.Game.Battle;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekend;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>How the walk opens a visit, reads it by taps, fights its battle and sees it end.</summary>
internal static partial class OutingWeekendTour
{
    private const int MaxTaps = 80;

    private static GooutWeekendScenePresenter? Presenter() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as GooutWeekendScenePresenter;

    /// <summary>The day of the next visit: season, weather and the hour it starts.</summary>
    private static void Day(int season, int weather, int hour)
    {
        WeatherManager.Instance.UpdateSeason(season);
        WeatherManager.Instance.UpdateWeather(weather);
        CalendarManager.Instance.SetTime(hour, 0);
    }

    /// <summary>Moves to a visit of the spot, as the spot wheel does, after <paramref name="count"/> earlier visits.</summary>
    private static TourDriver Visit(TourDriver tour, string spotId, int count)
    {
        EventHistoryManager.Instance.SetGoOutEventCount(spotId, count);
        var spot = SpotDataHelper.GetGooutSpotInfo(spotId, false);
        ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutWeekendScene, spot, transition: "Fade")));
        tour.Until(Condition.That("the previous visit to close", _ => Presenter()?.SpotInfo?.Id != spotId || Presenter()!.SpotInfo!.Count == count), 10);
        return Opened(tour, spotId);
    }

    /// <summary>Waits for the visit's first picture and its empty window: the scene is ready for taps.</summary>
    private static TourDriver Opened(TourDriver tour, string spotId) =>
        tour.Until(Condition.That($"the visit to {spotId} to open", _ => Presenter() is { IsLateInit: true, Runner.isReady: true } p && p.SpotInfo?.Id == spotId), 20).Step(30);

    /// <summary>
    /// The opening read in full over home (a first visit opens on the spot itself, so it has none to
    /// show), then taps on until the spot's own picture is up and its first line typed.
    /// </summary>
    private static TourDriver Arrive(TourDriver tour, string? homeShot, string spotShot)
    {
        if (homeShot is not null)
        {
            Typed(tour).Shot(homeShot);
        }

        TapUntil(tour, Condition.That("the spot's own picture", _ => Presenter() is { } p && !p.IsAnimating()
            && (p.GetSceneModel() as GooutWeekendSceneModel)?.Script is { bgIds: { Count: > 1 } ids } script && script.GetCurrentBackgroundID() == ids[1]), "the spot's picture");
        return Typed(tour).Shot(spotShot);
    }

    /// <summary>Waits until nothing moves and the window's line is typed to its end.</summary>
    private static TourDriver Typed(TourDriver tour) =>
        tour.Until(Condition.That("the line to be typed", _ => Presenter() is { } p && !p.IsAnimating()
            && p.GetSceneView() is GooutWeekendSceneView view && view.GetScriptWindow() is { } window && !window.IsAnimating()), 20).Step(5);

    /// <summary>Taps the message window, as a player reads, until <paramref name="condition"/> holds.</summary>
    private static TourDriver TapUntil(TourDriver tour, Condition condition, string what)
    {
        for (var taps = 0; taps < MaxTaps; taps++)
        {
            if (condition.Holds(tour.Host))
            {
                return tour;
            }

            if (Presenter() is { } p && !p.IsAnimating() && Condition.Shown(GooutWeekendSceneView.VIEW_TAG_SCRIPT_WINDOW).Holds(tour.Host))
            {
                tour.Tap(GooutWeekendSceneView.VIEW_TAG_SCRIPT_WINDOW);
            }

            tour.Step(12);
        }

        throw tour.Fail($"{MaxTaps} taps on the message window did not reach {what}");
    }

    private static BattleDialog? BattleDialog() =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as BattleDialog;

    private static Condition MireShown() => Condition.That("the Mire view to count", _ =>
        Presenter()?.GetSceneView() is GooutWeekendSceneView view && view.GetMireUpDownView() is { } mire && mire.IsVisible() && mire.titleVisibile);

    /// <summary>The battle on auto, by its own buttons, to its result; then its close hands the visit back.</summary>
    private static void Battle(TourDriver tour, string shot)
    {
        tour.Until(Condition.That("the battle to wait for a command", _ => BattleDialog() is { isAnim: false } && Condition.Shown(BattleCmdID.AUTO).Holds(tour.Host)), 20)
            .Step(60).Shot(shot + "-battle");
        // The foe is drawn at random; won or lost, the visit goes on from the result.
        tour.Tap(BattleCmdID.AUTO)
            .Until(Condition.That("the battle's result", host => Condition.Shown(Texts.Get("battle_win")).Holds(host) || Condition.Shown(Texts.Get("battle_lose")).Holds(host)), 90)
            .Step(20).Shot(shot + "-battle-over");
        tour.Tap(Texts.Get("button_confirm")).Until(Condition.That("the battle to close", _ => !BattleManager.Instance.isInitialized), 10).Step(20);
    }

    /// <summary>Reads the visit to its end and checks that it was counted.</summary>
    private static void Ended(TourDriver tour, string spotId, int count, string shot)
    {
        TapUntil(tour, Condition.That("the visit to end", _ => Presenter()?.Runner?.HasEnded == true), "the end of the visit").Step(20).Shot(shot);
        if (SpotDataHelper.GetGoOutEventCount(spotId) != count)
        {
            throw tour.Fail($"the visit to {spotId} should leave its count at {count}, not {SpotDataHelper.GetGoOutEventCount(spotId)}");
        }
    }
}
