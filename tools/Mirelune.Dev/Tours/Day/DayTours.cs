using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Day;

/// <summary>
/// A school day and a holiday played through the real game flow by taps, from a fresh game whose
/// prologue is behind it: the morning's line, the way to school, the study ring with the result's
/// roulette and gauges, after school, the afternoon, and bed; a sick player refused at the ring, and
/// one out of acting power.
/// </summary>
internal static class DayTours
{
    public static Tour SchoolDay { get; } = new("school-day", "A school day by taps: the morning line, the way to school, a subject on the study ring with its roulette and gauges, after school, the afternoon's rest and bed.", PrepareSchoolDay, WalkSchoolDay);

    public static Tour Holiday { get; } = new("holiday", "A holiday by taps: the morning, the full menu, a study refused to a sick player, a rest, an evening out of acting power, and bed.", PrepareHoliday, WalkHoliday);

    // An ordinary school day of the first week: the save is moved on to it before the game starts.
    private static void PrepareSchoolDay(GameHost host) => DayWalk.NewGame(host, static () => MoveTo(holiday: false));

    private static void MoveTo(bool holiday)
    {
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        var calendar = CalendarManager.Instance;
        calendar.MoveToNextDay(8);
        while (calendar.todayInfo.IsHoliday != holiday || calendar.todayInfo.DayName is not null)
        {
            calendar.MoveToNextDay(8);
        }
    }

    private static void WalkSchoolDay(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_MORNING, "morning")
            .Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown(CommandID.GOTO_SCHOOL)).Step(10).Shot("morning-command")
            .Tap(CommandID.GOTO_SCHOOL)
            .PlayEvent("way-to-school");

        tour.AtHome(DayPhase.PHASE_MORNING_COMMAND, "study-ring");
        Study(tour, CommandID.LITERATURE, "literature");
        while (GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING_COMMAND)
        {
            tour.PlayEvent("lesson");
        }

        tour.AtHome(DayPhase.PHASE_AFTER_SCHOOL, "after-school")
            .Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown(CommandID.AFTER_SCHOOL)).Step(10)
            .Tap(CommandID.AFTER_SCHOOL)
            .PlayEvent("way-home");

        tour.AtHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "afternoon")
            .Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20).Shot("afternoon-ring");
        Study(tour, CommandID.REST, "rest");
        GoToBed(tour);
    }

    // An ordinary holiday, the first weekend of the year.
    private static void PrepareHoliday(GameHost host) => DayWalk.NewGame(host, static () => MoveTo(holiday: true));

    private static void WalkHoliday(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_MORNING, "holiday-morning").Tap(IdleSceneView.SCRIPT_FRAME);
        tour.AtHome(DayPhase.PHASE_MORNING_COMMAND, "holiday-menu");

        // Sick, the player may only rest: a subject is refused with a line.
        PlayerStatusManager.Instance.healthState = HealthState.SICK;
        tour.Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20).Shot("sick-ring")
            .Tap(CommandID.EXERCISE).Step(20).Shot("sick-refused");
        Study(tour, CommandID.REST, "sick-rest");
        while (GameEngine.DAY_PHASE == DayPhase.PHASE_MORNING_COMMAND && !DayWalk.Home(DayPhase.PHASE_AFTERNOON_COMMNAD).Holds(tour.Host))
        {
            tour.PlayEvent("holiday-event");
        }

        // Out of acting power, a subject opens nothing; the ring stays for a rest.
        PlayerStatusManager.Instance.healthState = HealthState.NORMAL;
        tour.AtHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "holiday-afternoon");
        PlayerStatusManager.Instance.UpdateActingPower(-PlayerStatusManager.Instance.actingPower);
        tour.Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20)
            .Tap(CommandID.ART).Step(30).Shot("no-acting-power");
        if (Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(tour.Host))
        {
            throw tour.Fail("A study opened its result with no acting power left");
        }

        tour.Back().Step(20).Shot("holiday-menu-again");
        GoToBed(tour);
    }

    // A command of the study ring: the roulette of the preview, then the gauges of the result.
    private static void Study(TourDriver tour, string command, string shot)
    {
        tour.Tap(command)
            .Until(Condition.Shown(DialogIds.ParameterUpdateDialog), 15).Step(20).Shot(shot + "-roulette")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM)
            .Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE), 15).Step(40).Shot(shot + "-result")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE)
            .Until(Condition.Gone(DialogIds.ParameterUpdateDialog));
    }

    // The evening's line, then bed; the night's dream, if one comes, is played, and the next morning begins.
    private static void GoToBed(TourDriver tour)
    {
        var day = CalendarManager.Instance.date.Date;
        tour.AtHome(DayPhase.PHASE_EVENING, "evening")
            .Tap(IdleSceneView.SCRIPT_FRAME).Until(Condition.Shown(CommandID.GOTO_BED)).Step(10).Shot("bed")
            .Tap(CommandID.GOTO_BED);
        while (!DayWalk.Home(DayPhase.PHASE_MORNING).Holds(tour.Host) && CalendarManager.Instance.date.Date == day)
        {
            tour.Step(30);
            if (Autoplay.Glance.Take(tour.Host).Presenter is Game.EventScene.EventScenePresenter or Game.SimpleEvent.SimpleEventScenePresenter)
            {
                tour.PlayEvent("dream");
            }
        }

        tour.AtHome(DayPhase.PHASE_MORNING, "next-morning");
    }
}
