using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Flow;

/// <summary>
/// The game's own date and clock, the zero date of the play-through and its special days. Time moves
/// only when the day-phase engine sets it. The two instants are saved under "gameInnerTime" in the
/// fixed zone of <see cref="GameTimeCodec"/>, so a phone moved to another zone keeps its game hour.
/// </summary>
public sealed class CalendarManager : IDisposable
{
    public const string TAG = nameof(CalendarManager);
    public const string KEY_PLAY_TIME = "playTime";
    public const string KEY_ZERO_TIME = "zeroTime";

    private readonly ChangeNotice _notice = new(TAG);
    private long _lastPlayTime;

    public static CalendarManager Instance => GameHost.Current.Singletons.Get(static () => new CalendarManager());

    public event Action<CommonDataEvent>? OnChangeValues
    {
        add => _notice.Changed += value;
        remove => _notice.Changed -= value;
    }

    public DateTime date { get; private set; }

    public DateTime zeroDate { get; private set; }

    public TodayInfo todayInfo { get; private set; } = new(-1, 1, 1, 1, 1, null, false);

    public SpecialDayBook specialDayInfo { get; private set; } = new();

    public int year => date.Year;

    public int month => date.Month;

    public int day => date.Day;

    public int hour => date.Hour;

    public int minute => date.Minute;

    public int dayOfWeek => DateUtil.GetIntDayOfWeek(date.DayOfWeek);

    public int grade => GameClock.GetGrade(date, zeroDate, Calendar);

    public int overWeek => GameClock.GetOverWeek(date, zeroDate);

    public static SchoolCalendar Calendar => Localization.Instance.IsKOR() ? SchoolCalendar.Korean : SchoolCalendar.Japanese;

    /// <summary>Any time below 1 starts afresh at the first school day of the device's year.</summary>
    public void Initialize(long playTime, long zeroTime)
    {
        var deviceYear = DateUtil.GetNowYear(GameHost.Current.Wall);
        date = GameTimeCodec.Restore(playTime, Calendar, deviceYear);
        zeroDate = GameTimeCodec.Restore(zeroTime, Calendar, deviceYear);
        specialDayInfo = new SpecialDayBook();
        _notice.IsEnabled = true;
    }

    /// <summary>Files the play-through's special days (from the zero date's year) and builds today's record.</summary>
    public void RegisterSpecialDays()
    {
        SpecialDayRegister.Register(specialDayInfo, Calendar, zeroDate.Year);
        Start();
    }

    /// <summary>The saved instants; a missing or unreadable value starts afresh (an unreadable one is marked broken).</summary>
    public static (long PlayTime, long ZeroTime) GetInitTimes()
    {
        var saved = SavedValue.ReadObject(DataKey.GameContent.GAME_INNER_TIME);
        var times = (Number(saved?[KEY_PLAY_TIME], -1), Number(saved?[KEY_ZERO_TIME], 0));
        if (saved is not null && !(IsInstant(times.Item1) && IsInstant(times.Item2)))
        {
            SaveDamage.MarkBroken(DataKey.GameContent.GAME_INNER_TIME, GameDataDao.GetData(DataKey.GameContent.GAME_INNER_TIME, "") ?? "", "a time outside the calendar");
            return (-1, 0);
        }

        return times;
    }

    public void Save(bool forceSave)
    {
        var playTime = GameTimeCodec.ToPlayTime(date);
        if (playTime == _lastPlayTime && !forceSave)
        {
            return;
        }

        _lastPlayTime = playTime;
        if (playTime != 0)
        {
            GameDataDao.PutData(DataKey.GameContent.GAME_INNER_TIME, new Dictionary<string, long>
            {
                [KEY_PLAY_TIME] = playTime,
                [KEY_ZERO_TIME] = GameTimeCodec.ToPlayTime(zeroDate),
            });
        }
    }

    public void Start() => todayInfo = GetTodayInfo();

    public TodayInfo GetTodayInfo(DateTime? on = null) => specialDayInfo.GetTodayInfo(on ?? date);

    public int GetMatchedPhase(int tHour = -1) => GameClock.GetMatchedPhase(tHour == -1 ? hour : tHour);

    // The questions "when is the next one" count from the start of today, not from the hour the
    // clock shows: at eight in the morning today's special day is still today's, 0 days away.

    /// <summary>The next day named <paramref name="specialDayId"/> on or after the criterion, by default today.</summary>
    public DateTime? GetDateOfNextSpecialDay(string specialDayId, DateTime? criterionDate = null) =>
        specialDayInfo.GetDateOfNextSpecialDay(specialDayId, criterionDate ?? date.Date);

    /// <summary>Whole days to the next day named <paramref name="specialDayId"/>: 0 on the day itself, -1 when none comes.</summary>
    public int GetLeftDayOfNextSpecialDay(string specialDayId, DateTime? criterionDate = null) =>
        specialDayInfo.GetLeftDayOfNextSpecialDay(specialDayId, criterionDate ?? date.Date);

    /// <summary>Days of a vacation left up to the day before school starts again; -1 for a name that is no vacation.</summary>
    public int GetVacationDuration(string vacationName, DateTime? criterionDate = null) =>
        specialDayInfo.GetVacationDuration(vacationName, Calendar, criterionDate ?? date.Date);

    /// <summary>A special day after today within <paramref name="withinDay"/> days, or null.</summary>
    public SpecialDayInfo? GetImminentSpecialDay(int withinDay) => specialDayInfo.GetImminentSpecialDay(withinDay, date);

    public void SetTime(int newHour, int newMinute)
    {
        date = date.Date.AddHours(newHour).AddMinutes(newMinute);
        NotifyChanged(false);
    }

    public void SetAndAddHour(int newHour, int newMinute, int addHour) => SetAndAddHourMinute(newHour, newMinute, addHour, 0);

    public void SetAndAddHourMinute(int newHour, int newMinute, int addHour, int addMinute)
    {
        date = date.Date.AddHours(newHour).AddMinutes(newMinute).AddHours(addHour).AddMinutes(addMinute);
        NotifyChanged(false);
    }

    public void SetDate(int newMonth, int newDay, int fullYear, TodayInfo? today = null)
    {
        date = new DateTime(fullYear == -1 ? year : fullYear, newMonth, newDay);
        todayInfo = today ?? GetTodayInfo();
        NotifyChanged(false);
    }

    /// <summary>One day on, and nothing else: today's record and listeners stay as they were (the entrance exam counts its days so).</summary>
    public void AddOneDay() => date = date.AddDays(1);

    /// <summary>The weekday's name of the game date in a language ("kr", "en", "ch", "jp").</summary>
    public string? GetDayOfWeek(string lang) => DateUtil.GetDayString(dayOfWeek, lang);

    public void MoveToNextDay(int startTime)
    {
        date = date.AddDays(1);
        SetTime(startTime, 0);
        todayInfo = GetTodayInfo();
    }

    public void NotifyChanged(bool immediately) => _notice.Notify(immediately);

    public void Dispose() => _notice.Dispose();

    /// <summary>Tells the change at once, once the calendar holds its data.</summary>
    public void DispatchChangedEvent() => _notice.Dispatch();

    // A number too large for the clock reads as one past every instant, which the caller reports.
    private static long Number(JToken? token, long fallback) =>
        token switch
        {
            JValue { Value: long whole } => whole,
            JValue { Value: double real } when Math.Abs(real) < MaxInstant => (long)real,
            JValue { Type: JTokenType.Integer or JTokenType.Float } => long.MaxValue,
            _ => fallback,
        };

    private const long MaxInstant = 253402300799999;

    private static bool IsInstant(long millisecs) => millisecs < 1 || millisecs <= MaxInstant - (long)GameTimeCodec.SavedZoneOffset.TotalMilliseconds;
}
