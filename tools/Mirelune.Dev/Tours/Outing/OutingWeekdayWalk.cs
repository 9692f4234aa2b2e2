using Mirelune.Dev.Tours.Day;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Outing;

/// <summary>What the going-out tours share: a running game on the day they need, and steps that let the server check answer.</summary>
internal static class OutingWeekdayWalk
{
    /// <summary>
    /// A fresh game with its prologue behind it, moved on to its first ordinary school day of
    /// <paramref name="weekday"/> (or its first ordinary holiday when null), at the hour given.
    /// </summary>
    public static void NewDay(GameHost host, int? weekday, int hour, Action? more = null) => DayWalk.NewGame(host, () =>
    {
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        EventHistoryManager.Instance.SetLastEventIndex(CharacterID.COMMON, EventType.NPC, 0);
        var calendar = CalendarManager.Instance;
        calendar.MoveToNextDay(8);
        while (calendar.todayInfo.DayName is not null || (weekday is { } day ? calendar.todayInfo.IsHoliday || calendar.dayOfWeek != day : !calendar.todayInfo.IsHoliday))
        {
            calendar.MoveToNextDay(8);
        }

        calendar.SetTime(hour, 0);
        Home.HomeGuides.MarkRead();
        more?.Invoke();
    });

    /// <summary>Steps until <paramref name="done"/> holds, giving the loopback server's answers time to arrive.</summary>
    public static void StepWhileServerAnswers(TourDriver tour, Func<bool> done)
    {
        for (var i = 0; i < 1200 && !done(); i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromMilliseconds(250));
            }

            tour.Step();
        }
    }
}
