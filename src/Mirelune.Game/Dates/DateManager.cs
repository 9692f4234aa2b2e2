using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Phone;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Dates;

/// <summary>
/// The player's date appointments, at most one per heroine, and the one being played today. It
/// publishes no change: making an appointment saves at once, and the save of all managers at every
/// phase step writes the rest.
/// </summary>
public sealed class DateManager
{
    public const string TAG = nameof(DateManager);

    private List<DateInfo> _schedules = [];

    public static DateManager Instance => GameHost.Current.Singletons.Get(static () => new DateManager());

    public DateInfo? onGoingSchedule { get; set; }

    /// <summary>
    /// Loads the saved appointments. Nothing saved means no appointments and no date in progress,
    /// whatever an earlier load held; a value that cannot be read means the same, and its text is
    /// kept aside and uploads stop until a restore or a new game.
    /// </summary>
    public void Initialize()
    {
        var saved = SavedValue.Read<DateScheduleInfo>(DataKey.GameContent.DATE_SCHEDULE_INFO);
        _schedules = saved?.Schedules?.Where(static s => s is not null).ToList() ?? [];
        onGoingSchedule = saved?.OnGoingSchedule;
    }

    public void Save() => GameDataDao.PutData(DataKey.GameContent.DATE_SCHEDULE_INFO, new DateScheduleInfo { Schedules = _schedules, OnGoingSchedule = onGoingSchedule });

    public void Clear()
    {
        _schedules = [];
        onGoingSchedule = null;
    }

    /// <summary>The live list, in the order the appointments were made; only this manager changes it.</summary>
    public IReadOnlyList<DateInfo> GetSchedules() => _schedules;

    /// <summary>
    /// Adds an appointment and saves; false when the heroine already has one. A date part below 1
    /// is taken from the nearest Sunday, each part on its own. The meeting is at 10:00.
    /// </summary>
    public bool makeSchedule(string heroineId, string placeId, int month, int day, int year, string from)
    {
        if (GetScheduleByHeroineId(heroineId) is not null)
        {
            return false;
        }

        var sunday = DateRules.NearestSunday(CalendarManager.Instance.date);
        _schedules.Add(new DateInfo
        {
            HeroineId = heroineId,
            PlaceId = placeId,
            Year = year >= 1 ? year : sunday.Year,
            Month = month >= 1 ? month : sunday.Month,
            Day = day >= 1 ? day : sunday.Day,
            From = from,
        });
        Save();
        return true;
    }

    public DateInfo? GetScheduleByHeroineId(string? heroineId) => _schedules.FirstOrDefault(s => string.Equals(s.HeroineId, heroineId, StringComparison.Ordinal));

    /// <summary>Removes the heroine's appointment and lets her answer the action (-1 applies nothing). Does not save.</summary>
    public bool CancelSchedule(string heroineId, int action)
    {
        if (GetScheduleByHeroineId(heroineId) is not { } schedule)
        {
            return false;
        }

        _schedules.Remove(schedule);
        ApplyAction(heroineId, action);
        return true;
    }

    /// <summary>Today's appointments (month and day, any year) as a new list; null, never empty, when there are none.</summary>
    public List<DateInfo>? GetTodaySchedules()
    {
        var today = CalendarManager.Instance.date;
        var found = _schedules.Where(s => DateRules.IsOn(s, today)).ToList();
        return found.Count > 0 ? found : null;
    }

    /// <summary>Removes today's appointments, each heroine answering the action, and ends any date in progress. Does not save.</summary>
    public void ClearTodaySchedules(int action)
    {
        foreach (var schedule in GetTodaySchedules() ?? [])
        {
            ApplyAction(schedule.HeroineId, action);
            _schedules.Remove(schedule);
        }

        onGoingSchedule = null;
    }

    /// <summary>
    /// Removes, quietly, the appointments of every day from today to <paramref name="last"/>, for a
    /// jump of the calendar over days that are never played (a vacation trip): no day's end would
    /// clear them, and a heroine with an appointment can be asked for no other. Does not save.
    /// </summary>
    public void ClearSchedulesUntil(DateTime last)
    {
        for (var day = CalendarManager.Instance.date.Date; day <= last.Date; day = day.AddDays(1))
        {
            _schedules.RemoveAll(s => DateRules.IsOn(s, day));
        }
    }

    private static void ApplyAction(string? heroineId, int action)
    {
        if (action == -1 || heroineId is null)
        {
            return;
        }

        PhoneManager.Instance.SetMessageByActionType(action, heroineId, -1);
        HeroineStatusManager.Instance.UpdateByActionType(heroineId, action);
    }
}
