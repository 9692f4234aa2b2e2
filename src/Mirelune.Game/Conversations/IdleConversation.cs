using System.Globalization;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The player's thoughts on the home scene: the lines that open each day phase, the notices of
/// messages sent and received, the question of which date to go on, and the hint that a touched
/// command button shows. The home scene's model owns one and plays its command list.
/// </summary>
public sealed class IdleConversation : ConversationParser
{
    public const string FOLDER = "idle";
    public const string MORNING = "morning";
    public const string AFTER_SCHOOL = "afterschool";
    public const string EVENING = "evening";
    public const string COMMAND = "command";
    public const string SELECTED = "selected";
    public const string MULTI_DATE = "multidate";
    public const string MESSENGER = "messenger";
    public const string MULTIDATE_ID_WHO = "who";

    /// <summary>The files, in the order they are asked for.</summary>
    public static readonly IReadOnlyList<string> Files = [MORNING, AFTER_SCHOOL, EVENING, COMMAND, SELECTED, MULTI_DATE, MESSENGER];

    private Dictionary<string, string> _selectScripts = new(StringComparer.Ordinal);

    public List<SimpleScript> GetScripts() => scriptlist ?? [];

    /// <summary>The monologue before the very first day.</summary>
    public void ParseBeforeStart() => Start(MORNING).Say("beforestart");

    /// <summary>Notices of the heroines whose messages wait on the phone.</summary>
    public void ParseReceiveMessage()
    {
        Start(MESSENGER);
        AddMessageNotices("receive_message_", static (phone, id) => phone.GetMessageInfo(id) is not null);
    }

    /// <summary>The sent-message notices, then the line that names the day.</summary>
    public void ParseMorning(TodayInfo todayInfo)
    {
        ArgumentNullException.ThrowIfNull(todayInfo);
        Start(MORNING);
        AddSentNotices();
        var (key, name) = IdleDayKeys.MorningKey(todayInfo.DayName, CalendarManager.Instance.grade);
        AddKeyWithName(key, CharacterID.PLAYER, name ?? WeekdayName());
    }

    /// <summary>Appends the pi-day lines to the morning; <paramref name="name"/> is the day's display text.</summary>
    public void ParsePiDay(string name) => AddKeyWithName("pi_day", CharacterID.PLAYER, name);

    /// <summary>Appends the reminder of today's dates; <paramref name="name"/> names the partners.</summary>
    public void ParseSchedule(string name) => AddKeyWithName("date", CharacterID.PLAYER, name);

    /// <summary>Appends the line of a day without dates.</summary>
    public void ParseSpecialDay(TodayInfo todayInfo)
    {
        ArgumentNullException.ThrowIfNull(todayInfo);
        Say(IdleDayKeys.SpecialDayKey(todayInfo.DayName, todayInfo.IsHoliday, CalendarManager.Instance.grade));
    }

    /// <summary>The thought at the last bell, chosen by the day; <paramref name="daysToExam"/> is -1 when no exam comes.</summary>
    public void ParseAfterSchool(TodayInfo todayInfo, int weather, int season, int daysToExam)
    {
        ArgumentNullException.ThrowIfNull(todayInfo);
        Start(AFTER_SCHOOL);
        var keys = IdleDayKeys.AfterSchoolKeys(todayInfo.DayName, todayInfo.DayOfWeek, weather, season, daysToExam);
        Say(keys.FirstOrDefault(HasKey) ?? "common");
    }

    public void ParseEvening(bool isFirstDay, TodayInfo todayInfo, bool isHeartBorken)
    {
        ArgumentNullException.ThrowIfNull(todayInfo);
        Start(EVENING).Say("start");
        if (isFirstDay && HasKey("beforestart"))
        {
            Say("beforestart");
            return;
        }

        AddSentNotices();
        if (todayInfo.DayName is "exam" or "entrance_exam" or "athletic_meeting" or "christmas_eve")
        {
            Say(todayInfo.DayName);
            return;
        }

        Say(isHeartBorken && HasKey("heart_broken") ? "heart_broken" : "common");
    }

    /// <summary>The thought of a command phase by health; an unknown health has none.</summary>
    public void ParseCommand(bool isMorning, int health)
    {
        Start(COMMAND);
        if (health is >= HealthState.NORMAL and <= HealthState.SICK)
        {
            Say((isMorning ? "morning_" : "afternoon_") + IdleDayKeys.HealthWord(health));
        }
    }

    /// <summary>Appends the question of which date to go on, with its menu of partners.</summary>
    public void ParseMultiDate()
    {
        ParseSimpleScript(MULTI_DATE);
        Say(MULTIDATE_ID_WHO);
    }

    /// <summary>
    /// Fills the hint of every command button once. Hints are paired with their buttons by key, so a
    /// file that lacks one hint leaves only that button without one.
    /// </summary>
    public void ParseSelected()
    {
        ParseSimpleScript(SELECTED);
        _selectScripts = new(StringComparer.Ordinal);
        foreach (var id in IdleDayKeys.HintButtons)
        {
            var heroine = CharacterID.IsHeroineID(id);
            var key = heroine ? id : id.ToLowerInvariant();
            if (!HasKey(key))
            {
                continue;
            }

            var script = scriptHelper.GetSimpleScript(scriptNodeMap[key][0], heroine ? id : CharacterID.PLAYER);
            if (script is not null)
            {
                _selectScripts[id] = script.message;
            }
        }
    }

    /// <summary>The hint of a touched command button, or null when it has none.</summary>
    public string? GetSelected(string btnId, bool isGrayout, int health, int dayPhase) =>
        IdleDayKeys.HintFor(btnId, isGrayout, health, dayPhase, _selectScripts.ContainsKey) is { } id ? _selectScripts.GetValueOrDefault(id) : null;

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, Files);

    private IdleConversation Start(string file)
    {
        ParseAfresh(file);
        return this;
    }

    // A line without a name of its own clears the one an earlier line was read with.
    private void Say(string key) => AddKeyWithName(key, CharacterID.PLAYER, "");

    private void AddSentNotices() =>
        AddMessageNotices("send_message_", static (phone, id) => phone.GetOnGoingInfo(id) is not null && phone.GetMessageInfo(id) is null);

    private void AddMessageNotices(string prefix, Func<PhoneManager, string, bool> applies)
    {
        var phone = PhoneManager.Instance;
        var any = false;
        foreach (var heroine in HeroineStatusManager.Instance.GetConnectedHeroineInfo(false))
        {
            if (applies(phone, heroine.CharacterId) && HasKey(prefix + heroine.CharacterId))
            {
                Say(prefix + heroine.CharacterId);
                any = true;
            }
        }

        if (any)
        {
            Say(prefix + "end");
        }
    }

    // Every locale reads the game in English, so the weekday is named in English too.
    private static string WeekdayName() => CultureInfo.InvariantCulture.DateTimeFormat.GetDayName((DayOfWeek)CalendarManager.Instance.dayOfWeek);
}
