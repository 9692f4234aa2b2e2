using Mirelune.Dev.Tours.Day;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.SpotSelect;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>
/// The spot wheel of a day out, from a holiday morning at home: the going-out menu, the wheel, a
/// swipe and both arrows, the close box, then the wheel again and "Go" on the café, which charges the
/// day out and hands over to the day out itself.
/// </summary>
internal static class OutingWeekdaySpotWheel
{
    public static Tour Tour { get; } = new("outing-spot-wheel", "The spot wheel of a day out by taps: turned by a swipe and the arrows, closed, opened again and gone to the café.", Prepare, Walk);

    private static void Prepare(GameHost host) => OutingWeekdayWalk.NewDay(host, weekday: null, hour: 9);

    private static void Walk(TourDriver tour)
    {
        tour.EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "holiday-event", "holiday-home")
            .Tap(CommandID.GO_OUT).Until(Condition.Shown(CommandID.GO_OUT_HOLIDAY)).Step(20)
            .Tap(CommandID.GO_OUT_HOLIDAY).Until(Condition.Shown(GoOutSpotSelectDialog.CONFIRM_BUTTON), 10).Step(30).Shot("wheel");
        Expect(tour, "05000");

        // A swipe to the left and the right arrow both bring the snack bar round; the left arrow goes on to the café.
        tour.Drag(GoOutSpotSelectDialog.SWIPE_AREA + "Image", new System.Numerics.Vector2(-120, 0)).Until(Turned, 2).Step(20).Shot("swiped");
        Expect(tour, "04003");
        tour.Tap(GoOutSpotSelectDialog.CURSOR_L).Until(Turned, 2)
            .Tap(GoOutSpotSelectDialog.CURSOR_L).Until(Turned, 2).Step(20).Shot("cafe");
        Expect(tour, "05002");

        tour.Tap(GoOutSpotSelectDialog.CLOSE_X_BUTTON).Until(Condition.Gone(DialogIds.GoOutSpotSelectDialog))
            .Tap(CommandID.GO_OUT_HOLIDAY).Until(Condition.Shown(GoOutSpotSelectDialog.CONFIRM_BUTTON), 10)
            .Tap(GoOutSpotSelectDialog.CURSOR_R).Until(Turned, 2).Tap(GoOutSpotSelectDialog.CURSOR_L).Until(Turned, 2)
            .Tap(GoOutSpotSelectDialog.CURSOR_L).Until(Turned, 2).Step(20);
        Expect(tour, "05002");

        // The keyboard turns it as the arrows beside it do: Right brings the street back round, Left the café.
        tour.Key(Key.Right).Until(Turned, 2).Step(20).Shot("turned-by-key");
        Expect(tour, "05000");
        tour.Key(Key.Left).Until(Turned, 2).Step(20);
        Expect(tour, "05002");
        var power = PlayerStatusManager.Instance.actingPower;
        tour.Tap(GoOutSpotSelectDialog.CONFIRM_BUTTON);
        OutingWeekdayWalk.StepWhileServerAnswers(tour, () => !Condition.Shown(DialogIds.GoOutSpotSelectDialog).Holds(tour.Host));

        tour.Until(Condition.Gone(DialogIds.GoOutSpotSelectDialog), 2).Step(30).Shot("day-out");
        if (PlayerStatusManager.Instance.actingPower != power - 5)
        {
            throw tour.Fail($"A day out should cost 5 acting power once: {power} became {PlayerStatusManager.Instance.actingPower}");
        }
    }

    private static readonly Condition Turned = Condition.That("the wheel to stop", static host => Wheel(host) is { } wheel && !wheel.GetIsAnim());

    private static void Expect(TourDriver tour, string spot)
    {
        if (Wheel(tour.Host)?.GetFocusedSpotInfo()?.Id != spot)
        {
            throw tour.Fail($"The wheel should have {spot} in front, not {Wheel(tour.Host)?.GetFocusedSpotInfo()?.Id}");
        }
    }

    private static GoOutSpotSelectDialog? Wheel(GameHost host) =>
        (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as GoOutSpotSelectDialog;
}
