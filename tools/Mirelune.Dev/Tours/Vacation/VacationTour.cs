/*
 * Drives the vacation screen from start line to result and checks what it did to the player and
 * the calendar. Prepare builds the game state that the checks count on, and Walk then alternates
 * taps on the message window with waits on the presenter's counters and flags. OnFirstDayOf puts
 * the calendar on a vacation's first day and must run before Go, which asks for the scene. The
 * expected end date is worked out from the start day kept in _start. After the result is checked,
 * the same start is repeated for the other places, only to take pictures.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Vacation;

namespace Mirelune.Dev.Tours.Vacation;

/// <summary>
/// The summer vacation at Granite Fell by taps: the start line over the dark, the calendar flipping
/// through the weeks, the week's experience, two friends' postcards that double a week, the closing
/// line, and the experience, date and price applied once. Then every other place in both seasons,
/// for its pictures. A tour has no running day, so the morning that "next_day" brings is left to the tests.
/// </summary>
internal static class VacationTour
{
    public static Tour Tour { get; } = new("vacation", "A summer at Granite Fell: the weeks flip past, two postcards double a week, and the result is applied once.", Prepare, Walk);

    /// <summary>
    /// Set by OnFirstDayOf, and read by Walk, which adds the vacation's day count to it to get the
    /// date the calendar must show at the end.
    /// </summary>
    private static DateTime _start;

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The vacation tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        var calendar = CalendarManager.Instance;
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        calendar.Initialize(playTime, zeroTime);
        calendar.RegisterSpecialDays();
        TourSetup.Named();
        // Walk waits for two postcards, one after the first week and one later, and these two
        // connected heroines are the only ones set up here. The connection is added first, because
        // GetHeroineInfo's result is used without a null check.
        foreach (var id in new[] { "01", "03" })
        {
            HeroineStatusManager.Instance.AddHeroineConnection(id);
            HeroineStatusManager.Instance.GetHeroineInfo(id)!.Heartbeat = 80;
        }

        // The check in Walk rests on this sum: 40000 less the price of 25000 must leave 15000.
        // Change one and the others must follow.
        PlayerStatusManager.Instance.mire = 40000;
        OnFirstDayOf(SpecialDay.SUMMER_VACATION);
        host.Scenes.Load(SceneFactory.ArbeitScene);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Scene(SceneFactory.ArbeitScene), 10);
        Go(VacationPlace.MOUNT);
        // A positive MaxDayCount shows that the presenter has its vacation, and Typed holds the
        // tap back until the line has been typed out.
        tour.Until(Condition.That("the start line typed over the dark", _ => Vacation() is { MaxDayCount: > 0 } && Typed()), 20).Shot("start-line");
        // IsStop marks the pause for a postcard. WeekCount must be exactly 1 here, while the next
        // wait asks for more than 1, so the first postcard can't satisfy both.
        tour.Tap(VacationSceneView.SCRIPT_WINDOW)
            .Until(Condition.That("the days flipping", _ => Vacation() is { IsCounting: true }), 5).Step(40).Shot("first-days")
            .Until(Condition.That("a postcard after the first week", _ => Vacation() is { IsStop: true, WeekCount: 1 } && Typed()), 60).Shot("postcard");
        tour.Tap(VacationSceneView.SCRIPT_WINDOW)
            .Until(Condition.That("the next postcard", _ => Vacation() is { IsStop: true, WeekCount: > 1 } && Typed()), 30).Shot("second-postcard");
        // The count of shown weeks must have caught up with WeekCount, so that the last entry
        // belongs to the current week. The wait then ends when at least three weeks are shown and
        // the newest has the value 160. The wait after it needs IsStop to be false, which tells
        // the end of the days from a pause.
        tour.Tap(VacationSceneView.SCRIPT_WINDOW)
            .Until(Condition.That("the doubled week", _ => Vacation() is { ShownWeeks.Count: var n } v && n == v.WeekCount && n >= 3 && v.ShownWeeks[^1].Value == 160), 30).Step(8).Shot("doubled-week")
            .Until(Condition.That("the last day flipped", _ => Vacation() is { IsCounting: false, IsStop: false, WeekCount: > 2 }), 30).Step(20).Shot("last-day");
        tour.Tap(VacationSceneView.SCRIPT_WINDOW)
            .Until(Condition.That("the closing line", _ => Vacation() is { IsComplete: true } && Typed()), 10).Shot("closing-line");

        // The presenter and its day count are taken before the tap, so that IsFinished is read
        // from this same vacation whatever the scene controller holds afterwards.
        var vacation = Vacation()!;
        var days = vacation.MaxDayCount;
        tour.Tap(VacationSceneView.SCRIPT_WINDOW).Step(2);
        var player = PlayerStatusManager.Instance;
        // A tuple of plain values is a snapshot: later changes to the player or the calendar don't
        // alter it, which is what lets it be compared after the second tap.
        var result = (player.mire, player.literatureLevel, player.literatureExp, CalendarManager.Instance.date.Date);
        if (!vacation.IsFinished || player.mire != 15000 || result.Date != _start.AddDays(days))
        {
            throw tour.Fail($"The vacation should have charged 25000 of 40000 Mire and moved {days} days on; it left {player.mire} Mire on {result.Date:d}.");
        }

        // A second tap while the scene change is awaited applies nothing again.
        tour.Tap(VacationSceneView.SCRIPT_WINDOW).Step(2).Shot("applied");
        // The tuples are compared value by value, so a change in Mire, literature level,
        // literature experience or date is enough to fail the tour.
        if (result != (player.mire, player.literatureLevel, player.literatureExp, CalendarManager.Instance.date.Date))
        {
            throw tour.Fail("A second tap after the finish applied the vacation again.");
        }

        // Every other place in both seasons, for its pictures.
        (string Vacation, VacationPlace Place)[] others =
        [
            (SpecialDay.WINTER_VACATION, VacationPlace.HOME), (SpecialDay.WINTER_VACATION, VacationPlace.MOUNT),
            (SpecialDay.WINTER_VACATION, VacationPlace.OCEAN), (SpecialDay.WINTER_VACATION, VacationPlace.OVERSEA),
            (SpecialDay.SUMMER_VACATION, VacationPlace.HOME), (SpecialDay.SUMMER_VACATION, VacationPlace.OCEAN),
            (SpecialDay.SUMMER_VACATION, VacationPlace.OVERSEA),
        ];
        // Each round looks for the next such vacation from the date the round before left behind,
        // so the rounds must run in order.
        foreach (var (name, place) in others)
        {
            OnFirstDayOf(name);
            Go(place);
            // The "_vacation" part is dropped from the name and the place is added in lower case,
            // so a picture of MOUNT ends in "-mount".
            var label = name.Replace("_vacation", "", StringComparison.Ordinal) + "-" + place.ToString().ToLowerInvariant();
            // The last round's presenter may still be in place with a positive day count, so the
            // place is compared too. This works because no two successive rounds, counting the
            // first walk at MOUNT, share a place; keep it so when adding to the list.
            tour.Until(Condition.That("the start line of " + label, _ => Vacation() is { MaxDayCount: > 0 } v && v.Place == place && Typed()), 20)
                .Tap(VacationSceneView.SCRIPT_WINDOW)
                .Until(Condition.That("the days flipping at " + label, _ => Vacation() is { IsCounting: true }), 5).Step(90).Shot(label);
        }
    }

    /// <summary>
    /// The search starts from the calendar's current date, and a vacation that isn't found throws
    /// at Value. _start is read back from the calendar after SetDate, without the time of day.
    /// </summary>
    private static void OnFirstDayOf(string vacation)
    {
        var calendar = CalendarManager.Instance;
        var day = calendar.specialDayInfo.GetDateOfNextSpecialDay(vacation, calendar.date)!.Value;
        calendar.SetDate(day.Month, day.Day, day.Year);
        _start = calendar.date.Date;
    }

    // The home scene's menu sends this move; the tour sends the same one.
    private static void Go(VacationPlace place) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(
            new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.VacationScene, (int)place)));

    /// <summary>
    /// A window that has no text yet isn't animating either, so the length is checked as well. A
    /// missing window or text view gives false, and the wait goes on.
    /// </summary>
    private static bool Typed() => Window() is { } window && !window.IsAnimating() && window.GetScriptTxt()?.GetText().Length > 0;

    /// <summary>The vacation's message window, which takes the taps that move it on.</summary>
    internal static Game.UI.Message.ScriptWindowView? Window() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView?.GetViewByName(VacationSceneView.SCRIPT_WINDOW) as Game.UI.Message.ScriptWindowView;

    /// <summary>
    /// Null while there is no scene context or another scene's presenter is active; the patterns in
    /// the waits then fail to match instead of throwing.
    /// </summary>
    private static VacationScenePresenter? Vacation() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as VacationScenePresenter;
}
