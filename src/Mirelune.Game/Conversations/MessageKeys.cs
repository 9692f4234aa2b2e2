using System.Globalization;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The messenger's keys that are built from the calendar, the weather and a heroine's feelings:
/// plain functions, so the tables read as tables and a test calls them without a phone.
/// </summary>
public static class MessageKeys
{
    /// <summary>The condition piece of a bailed-on message, by condition of feeling 0 to 4.</summary>
    public static string BailedOnPiece(int condition) => condition switch
    {
        0 => "_terrible",
        1 => "_unlikeable",
        2 => "_soso",
        3 => "_good",
        _ => "_very_good",
    };

    /// <summary>
    /// The condition piece of the message after a date left unfinished. The fondest heroine shares
    /// the warm piece rather than the cold one: she is disappointed, not hurt.
    /// </summary>
    public static string LeavePiece(int condition) => condition switch
    {
        1 => "_unlikeable",
        2 => "_soso",
        3 or 4 => "_goodfeeling",
        _ => "_terrible",
    };

    /// <summary>The feeling piece by feeling phase: love, likeable, or interest for the two first phases.</summary>
    public static string FeelingPiece(int phase) => phase switch
    {
        3 => "_love",
        2 => "_likeable",
        _ => "_interest",
    };

    /// <summary>
    /// Whether the morning greetings are a day off's. The entrance exam can fall on a Saturday, and
    /// that morning the player is off to sit it, so it is greeted as a school day.
    /// </summary>
    public static bool GreetsDayOff(TodayInfo today)
    {
        ArgumentNullException.ThrowIfNull(today);
        return today.IsHoliday && today.DayName != SpecialDay.ENTRANCE_EXAM;
    }

    /// <summary>
    /// A morning greeting's key: the late form in the evening, else by weather, day and holiday. The
    /// entrance exam's morning has greetings of its own, since nobody is off to lessons, the bus or lunch.
    /// </summary>
    public static string MorningGreeting(string characterId, int day, bool isHoliday, int weather, int dayPhase, bool sincerely, bool isReceive, bool isEntranceExam = false)
    {
        var m = "morning" + (isHoliday ? "_weekend" : "");
        var i = ConversationParser.HeroineInfix(characterId);
        if (dayPhase == DayPhase.PHASE_EVENING)
        {
            return m + i + Number(day % 5) + "_late";
        }

        if (isEntranceExam)
        {
            return "morning_entranceexam" + ConversationParser.HeroineSuffix(characterId) + (isReceive ? "_receive" : "_send") + (sincerely ? "_sincerely" : "");
        }

        var variant = isHoliday ? (sincerely ? day % 2 : day % 3) : day % 5;
        var key = weather switch
        {
            1 => m + "_rainy" + i + Number(variant),
            2 => m + "_snowy" + i + Number(day % 5),
            3 => isHoliday ? m : m + "_cloudy" + i + Number(day % 5),
            _ => m + i + Number(isHoliday ? variant : day % 10),
        };
        return key + (isReceive ? "_receive" : "_send") + (sincerely ? "_sincerely" : "");
    }

    /// <summary>An evening greeting's key: the season piece joins every variant but the first.</summary>
    public static string EveningGreeting(string characterId, int day, int season, bool sincerely, bool isReceive)
    {
        var n = day % 5;
        var tail = ConversationParser.HeroineSuffix(characterId) + "_" + Number(n) + (isReceive ? "_receive" : "_send") + (sincerely ? "_sincerely" : "");
        var seasonPiece = n == 0 ? "" : season switch
        {
            0 => "_spring",
            1 => "_summer",
            2 => "_fall",
            3 => "_winter",
            _ => "",
        };
        return "evening" + seasonPiece + tail;
    }

    /// <summary>
    /// The greeting menu's key. A goodnight on the eve of a date the heroine still looks forward to
    /// asks about tomorrow; "tomorrow" is the next calendar day, across a month's end too.
    /// </summary>
    public static string GreetingMenu(int dayPhase, DateOnly today, DateOnly? appointment, int dateBonus, bool needsApology)
    {
        var key = dayPhase == DayPhase.PHASE_MORNING ? "goodmorning" : "goodnight";
        if (key == "goodnight" && appointment is { } date && dateBonus <= 0)
        {
            return date == today.AddDays(1) ? key + "_date" : key;
        }

        return needsApology ? key + "_apology" : key;
    }

    /// <summary>"_weekend" for a Friday or a Saturday, whose cancelled dates hurt a little more.</summary>
    public static string WeekendPiece(int dayOfWeek) => dayOfWeek >= 5 ? "_weekend" : "";

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
