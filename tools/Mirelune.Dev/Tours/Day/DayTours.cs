using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Home.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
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

    // An ordinary Wednesday of the first week, whose night finds the new player's bag empty: the save
    // is moved on to it before the game starts.
    private static void PrepareSchoolDay(GameHost host) => DayWalk.NewGame(host, static () =>
        DayWalk.PastThePrologueTo(static calendar => !calendar.todayInfo.IsHoliday && calendar.todayInfo.DayName is null && calendar.date.DayOfWeek == DayOfWeek.Wednesday));

    // The prologue is behind the player, and so is the friend's first chat at school, which would
    // otherwise take the first school command of the game.
    private static void MoveTo(bool holiday) =>
        DayWalk.PastThePrologueTo(calendar => calendar.todayInfo.IsHoliday == holiday && calendar.todayInfo.DayName is null);

    private static void WalkSchoolDay(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_MORNING, "morning")
            .LinesUntil(CommandID.GOTO_SCHOOL).Step(10).Shot("morning-command")
            .Tap(CommandID.GOTO_SCHOOL)
            .EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "way-to-school", "study-ring");
        Study(tour, CommandID.LITERATURE, "literature");

        tour.EventsUntilHome(DayPhase.PHASE_AFTER_SCHOOL, "lesson", "after-school")
            .LinesUntil(CommandID.AFTER_SCHOOL).Step(10)
            .Tap(CommandID.AFTER_SCHOOL)
            .EventsUntilHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "way-home", "afternoon")
            .Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20).Shot("afternoon-ring");
        Study(tour, CommandID.REST, "rest");
        tour.EventsUntilHome(DayPhase.PHASE_EVENING, "evening-event", "evening");
        GoToBed(tour);
    }

    // An ordinary holiday, the first weekend of the year, woken up sick.
    private static void PrepareHoliday(GameHost host) => DayWalk.NewGame(host, static () =>
    {
        MoveTo(holiday: true);
        PlayerStatusManager.Instance.healthState = HealthState.SICK;
    });

    private static void WalkHoliday(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_MORNING, "holiday-morning").Tap(IdleSceneView.SCRIPT_FRAME)
            .EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "holiday-event", "holiday-menu");

        // Sick, the player may only rest: a subject is refused with a line.
        tour.Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20).Shot("sick-ring")
            .Tap(CommandID.EXERCISE).Step(20).Shot("sick-refused");
        if (Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(tour.Host))
        {
            throw tour.Fail("A sick player was let study");
        }

        Study(tour, CommandID.REST, "sick-rest");

        // Better by the afternoon, but out of acting power: the first time, Teddy's messages explain
        // it and the home comes back; after that a subject opens nothing.
        PlayerStatusManager.Instance.healthState = HealthState.NORMAL;
        tour.EventsUntilHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "holiday-event", "holiday-afternoon");
        PlayerStatusManager.Instance.UpdateActingPower(-PlayerStatusManager.Instance.actingPower);
        tour.Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20).Tap(CommandID.ART).Served();
        tour.PlayEvent("acting-power-explained").AtHome(DayPhase.PHASE_AFTERNOON_COMMNAD, "home-again");
        tour.Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20)
            .Tap(CommandID.ART).Until(Condition.Shown(DialogIds.ActingPowerRecoveryDialog)).Step(30).Shot("no-acting-power");
        if (Condition.Shown(DialogIds.ParameterUpdateDialog).Holds(tour.Host))
        {
            throw tour.Fail("A study opened its result with no acting power left");
        }

        // The back key closes the recovery shop, and then the study ring.
        tour.Back().Until(Condition.Gone(DialogIds.ActingPowerRecoveryDialog)).Step(20).Back().Step(20).Shot("holiday-menu-again")
            .Tap(CommandID.ACTION).Until(Condition.Shown(CommandID.REST)).Step(20);
        PlayerStatusManager.Instance.UpdateActingPower(100);
        Study(tour, CommandID.REST, "holiday-rest");
        tour.EventsUntilHome(DayPhase.PHASE_EVENING, "evening-event", "evening");
        GoToBed(tour, messageFirst: true);
    }

    // A command of the study ring: the roulette of the preview, then the gauges of the result.
    private static void Study(TourDriver tour, string command, string shot)
    {
        tour.Tap(command)
            .Until(Condition.Shown(DialogIds.ParameterUpdateDialog), 15).Step(20).Shot(shot + "-roulette")
            .Tap(ParameterUpdateDialog.ID_BTN_CONFIRM).Step(40).Shot(shot + "-grade")
            .Until(Condition.Shown(ParameterUpdateDialog.ID_BTN_CLOSE), 600).Step(40).Shot(shot + "-result")
            .Tap(ParameterUpdateDialog.ID_BTN_CLOSE).Served()
            .Until(Condition.Gone(DialogIds.ParameterUpdateDialog));
    }

    // The evening's line, then bed; the night of a day off leaves a drink in the bag and says so;
    // a dream, if one comes, is played, and the next morning begins.
    // With messageFirst, a message buzzes in once the command is out: her lines play and bed stays in sight.
    private static void GoToBed(TourDriver tour, bool messageFirst = false)
    {
        var drinks = InventoryManager.Instance.GetItemCountById(FixedItemID.RECOVERY_DRINK);
        tour.LinesUntil(CommandID.GOTO_BED).Step(10).Shot("bed");
        if (messageFirst)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(CharacterID.HEROINE_B);
            Mirelune.Game.Phone.PhoneManager.Instance.SendMessage(CharacterID.HEROINE_B, "generalFromHeroine", 0, DayPhase.PHASE_EVENING);
            tour.Until(Condition.That("her message's lines", static host => Targets.Find(host, IdleSceneView.SCRIPT_TEXT)
                .Any(static t => Targets.ShownText(t.Node)?.StartsWith("My phone buzzes", StringComparison.Ordinal) == true)), 5)
                .Step(30).Until(Condition.Shown(CommandID.GOTO_BED), 1).Shot("bed-after-message");
        }

        tour.Tap(CommandID.GOTO_BED).Served();
        var calendar = CalendarManager.Instance;
        var midweek = calendar.date.DayOfWeek == DayOfWeek.Wednesday && drinks < BedsideDrink.MIDWEEK_HELD;
        var tomorrowOff = calendar.GetTodayInfo(calendar.date.Date.AddDays(1)).IsHoliday;
        if (calendar.todayInfo.IsHoliday || midweek)
        {
            tour.Until(Condition.Shown(Texts.Get(BedsideDrink.NoteKey(calendar.todayInfo.IsHoliday, tomorrowOff)))).Step(20).Shot("bedside-drink");
            if (InventoryManager.Instance.GetItemCountById(FixedItemID.RECOVERY_DRINK) != drinks + 1)
            {
                throw tour.Fail($"the night should leave one drink in the bag, not {InventoryManager.Instance.GetItemCountById(FixedItemID.RECOVERY_DRINK) - drinks}");
            }

            tour.Tap(SimpleDialog.Button).Until(Condition.Gone(SimpleDialog.Button)).Step(5);
        }

        tour.EventsUntilHome(DayPhase.PHASE_MORNING, "dream", "next-morning");
    }
}
