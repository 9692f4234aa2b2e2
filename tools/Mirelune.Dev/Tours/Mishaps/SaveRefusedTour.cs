using Mirelune.Dev.Tours.Day;
using Mirelune.Engine.Storage;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Mishaps;

/// <summary>
/// The disk fills in the middle of a school day: the next save is refused, the player is told once
/// over the day, and the day goes on; with room again the refused step is saved.
/// </summary>
internal static class SaveRefusedTour
{
    public static Tour Tour { get; } = new("save-refused", "The disk fills in play: the not-saved dialog once over the day, then the day goes on and is saved when there is room.", SchoolMorning.Prepare, Walk);

    private static void Walk(TourDriver tour)
    {
        var store = tour.Host.Store!;
        tour.AtHome(DayPhase.PHASE_MORNING, "morning").LinesUntil(CommandID.GOTO_SCHOOL).Step(10);

        store.SimulateFailure(DeviceStoreFailure.DiskFull);
        tour.Tap(CommandID.GOTO_SCHOOL).Until(Condition.Shown(SimpleErrorDialog.MessageTxt), 20).Step(30).Shot("not-saved");
        if (!Condition.Shown(Texts.Get("save_failed_disk_full")).Holds(tour.Host))
        {
            throw tour.Fail("The refused save should be told as a full disk");
        }

        tour.Tap(Texts.Get("button_close")).Until(Condition.Gone(SimpleErrorDialog.MessageTxt)).Step(10);
        tour.EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "way-to-school", "day-goes-on");
        if (Condition.Shown(SimpleErrorDialog.MessageTxt).Holds(tour.Host) || !store.HasPendingWrites)
        {
            throw tour.Fail("The full disk should be told once, with the day's writes kept for later");
        }

        store.SimulateFailure(DeviceStoreFailure.Other);
        tour.Step(2);
        if (store.HasPendingWrites)
        {
            throw tour.Fail("With room on the disk again the kept writes should be saved");
        }
    }
}
