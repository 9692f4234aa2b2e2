using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The messenger's chat: each heroine's message by its type, the player's greeting and wording
/// choices, and her answer to what the player chose. The messenger clears the list before each
/// message; the answer's lines are appended after the message's and shown in order.
/// </summary>
public sealed partial class MessageConversation : ConversationParser
{
    public const string FOLDER = "messenger";
    public const string ANSWER = "_answer";

    /// <summary>The files, one per message type, in the order they are asked for.</summary>
    public static readonly IReadOnlyList<string> Files =
    [
        "selectMenu", "morningGreeting", "eveningGreeting", "generalFromPlayer", "apology", "bailedOn", "cancelDate", "cheatOnHear",
        "disappointDateCancel", "examInformFromHeroine", "firstDay", "generalFromHeroine", "leaveWithDatingNotDone", "lookForwardDate",
        "lookingForDate", "questionFromHeroine", "traditionalFestival", "entranceExamDay",
    ];

    private static readonly string[] _subjects = ["_language", "_math", "_english", "_social", "_science"];

    /// <summary>The number of quiz questions each heroine has, numbered from 0.</summary>
    public const int QUESTION_COUNT = 22;

    /// <summary>Empties the chat before the next message; the keys stay read.</summary>
    public void ClearConversation()
    {
        if (scriptlist is { Count: > 0 })
        {
            ClearSimpleScripts();
        }
    }

    public List<SimpleScript> GetScripts() => scriptlist ?? [];

    /// <summary>The player's own message: a goodnight late in the day, else a hello.</summary>
    public List<SimpleScript> GetGeneralFromPlayer(string characterId, bool isNight)
    {
        ParseSimpleScript("generalFromPlayer");
        if (isNight)
        {
            AddKey("nightMessage", characterId);
            if (Draw(0, 1) == 1)
            {
                AddKey("nightMessage" + HeroineSuffix(characterId), characterId);
            }
        }
        else
        {
            AddKey("startMessage", characterId);
        }

        return GetScripts();
    }

    public List<SimpleScript> GetGreetingSelectMenu(string characterId)
    {
        ParseSimpleScript("selectMenu");
        var calendar = CalendarManager.Instance;
        var date = DateManager.Instance.GetScheduleByHeroineId(characterId);
        var key = MessageKeys.GreetingMenu(
            GameEngine.DAY_PHASE,
            DateOnly.FromDateTime(calendar.date),
            date is { Month: >= 1 and <= 12, Day: >= 1 } && date.Day <= DateTime.DaysInMonth(date.Year > 0 ? date.Year : calendar.year, date.Month)
                ? new DateOnly(date.Year > 0 ? date.Year : calendar.year, date.Month, date.Day)
                : null,
            EventHistoryManager.Instance.GetDateBonusValue(characterId),
            PhoneManager.Instance.NeedsApology(characterId));
        AddKey(key.ToLowerInvariant(), characterId);
        return GetScripts();
    }

    public List<SimpleScript> GetWordingSelectMenu(string characterId)
    {
        ParseSimpleScript("selectMenu");
        AddKey("wording", characterId);
        return GetScripts();
    }

    public List<SimpleScript> GetMorningGreetingMessage(string characterId, bool sincerely, bool isReceive)
    {
        ParseSimpleScript("morningGreeting");
        var calendar = CalendarManager.Instance;
        AddKey(MessageKeys.MorningGreeting(characterId, calendar.day, MessageKeys.GreetsDayOff(calendar.todayInfo), WeatherManager.Instance.weather, GameEngine.DAY_PHASE, sincerely, isReceive, calendar.todayInfo.DayName == SpecialDay.ENTRANCE_EXAM), characterId);
        return GetScripts();
    }

    public List<SimpleScript> GetEveningGreetingMessage(string characterId, bool sincerely, bool isReceive)
    {
        ParseSimpleScript("eveningGreeting");
        AddKey(MessageKeys.EveningGreeting(characterId, CalendarManager.Instance.day, WeatherManager.Instance.season, sincerely, isReceive), characterId);
        return GetScripts();
    }

    public List<SimpleScript> GetLookForwardDate(string characterId) => Single("lookForwardDate", "lookforwarddate" + HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetApologyAnswer(string characterId) => Single("apology", "apology" + ANSWER + HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetCancelDate(string characterId) => Single("cancelDate", "canceldate" + HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetBailedOn(string characterId) =>
        SpecificThenGeneral("bailedOn", "bailedon", HeroineSuffix(characterId) + MessageKeys.BailedOnPiece(Condition(characterId)), characterId);

    public List<SimpleScript> GetCheatOnHer(string characterId) =>
        SpecificThenGeneral("cheatOnHear", "cheatonhear", HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetDisappointDateCancel(string characterId) =>
        SpecificThenGeneral("disappointDateCancel", "disappointdatecancel", HeroineSuffix(characterId) + MessageKeys.FeelingPiece(Phase(characterId)), characterId);

    /// <summary>Her news of the coming exam in one subject drawn at random, naming the level it needs.</summary>
    public List<SimpleScript> GetExamInformFromHeroine(string characterId) =>
        SpecificThenGeneral("examInformFromHeroine", "examinformfromheroine", HeroineSuffix(characterId) + _subjects[Draw(0, 4)], characterId, ExamLevel());

    public List<SimpleScript> GetFirstDay(string characterId) =>
        SpecificThenGeneral("firstDay", "firstday", HeroineSuffix(characterId) + MessageKeys.FeelingPiece(Phase(characterId)), characterId, ExamLevel());

    /// <summary>Her free message: by weather in the morning, by how she feels about the player at night.</summary>
    public List<SimpleScript> GetGeneralFromHeroine(MessageInfo msgInfo)
    {
        ArgumentNullException.ThrowIfNull(msgInfo);
        var id = msgInfo.CharacterId;
        var piece = msgInfo.DayPhase != DayPhase.PHASE_MORNING
            ? Phase(id) switch
            {
                3 => "_night_love",
                2 => "_night_likeable",
                _ => "_night_interest",
            }
            : WeatherManager.Instance.weather switch
            {
                1 => "_morning_rain",
                2 => "_morning_snowy",
                _ => "_morning_common",
            };
        return SpecificThenGeneral("generalFromHeroine", "generalfromheroine", HeroineSuffix(id) + piece, id);
    }

    public List<SimpleScript> GetLeaveWithDatingNotDone(string characterId) =>
        SpecificThenGeneral("leaveWithDatingNotDone", "leavewithdatingnotdone", HeroineSuffix(characterId) + MessageKeys.LeavePiece(Condition(characterId)), characterId);

    /// <summary>Her message about the coming date; fond heroines name its day, and a charming player hears a little more.</summary>
    public List<SimpleScript> GetLookingForDate(string characterId)
    {
        ParseSimpleScript("lookingForDate");
        var condition = Condition(characterId);
        var key = "lookingfordate" + HeroineSuffix(characterId) + condition switch
        {
            4 => "_verygoodfeeling",
            3 => "_goodfeeling",
            _ => "",
        };
        if (!HasKey(key))
        {
            return GetScripts();
        }

        var date = DateManager.Instance.GetScheduleByHeroineId(characterId);
        var name = condition >= 3 && date is not null
            ? DayMonthText.Of(date.Month, date.Day)
            : null;
        AddKeyWithName(key, characterId, name);
        if (HeroineStatusHelper.IsSatisfiedWithCharmingLevel(PlayerStatusManager.Instance.Info, CalendarManager.Instance.grade))
        {
            AddKey(key + "_needcharm", characterId);
        }

        return GetScripts();
    }

    /// <summary>One of her quiz questions, drawn at random.</summary>
    public List<SimpleScript> GetQuestionFromHeroine(string characterId) =>
        Single("questionFromHeroine", "questionfromheroine" + HeroineInfix(characterId) + Draw(0, QUESTION_COUNT - 1).ToString("0000", CultureInfo.InvariantCulture), characterId);

    public List<SimpleScript> GetTraditionalFestival(string characterId) =>
        SpecificThenGeneral("traditionalFestival", "traditionalfestival", HeroineSuffix(characterId) + MessageKeys.FeelingPiece(Phase(characterId)), characterId, ExamLevel());

    public List<SimpleScript> GetEntranceExamDay(string characterId) =>
        SpecificThenGeneral("entranceExamDay", "entranceexamday", HeroineSuffix(characterId) + MessageKeys.FeelingPiece(Phase(characterId)), characterId);

    protected override void OnReadyToLoadXML() => LoadXML(FOLDER, Files);

    private List<SimpleScript> Single(string file, string key, string characterId)
    {
        ParseSimpleScript(file);
        AddKey(key, characterId);
        return GetScripts();
    }

    // Her own lines come first, then the lines every heroine shares; only when both were written.
    private List<SimpleScript> SpecificThenGeneral(string file, string general, string specificTail, string characterId, string? name = null)
    {
        ParseSimpleScript(file);
        var specific = general + specificTail;
        if (HasKey(specific) & HasKey(general))
        {
            AddKeyWithName(specific, characterId, name);
            AddKey(general, characterId);
        }

        return GetScripts();
    }

    private List<SimpleScript> GeneralThenSpecific(string general, string specific, string characterId)
    {
        if (HasKey(general) & HasKey(specific))
        {
            AddKey(general, characterId);
            AddKey(specific, characterId);
        }

        return GetScripts();
    }

    private static int Condition(string characterId) =>
        HeroineStatusManager.Instance.GetHeroineInfo(characterId) is { } h ? HeroineStatusHelper.GetConditionOfFeeling(h) : 0;

    private static int Phase(string characterId) =>
        HeroineStatusManager.Instance.GetHeroineInfo(characterId) is { } h ? HeroineStatusHelper.GetFeelingPhase(h.FeelingLevel) : 0;

    /// <summary>"_late" when the message is answered in another phase than the one it came in.</summary>
    private static string Late(MessageInfo msgInfo) => msgInfo.DayPhase != GameEngine.DAY_PHASE ? "_late" : "";

    /// <summary>The subject level the next school exam asks for: the exam-start event's last index counts the exams so far.</summary>
    private static string ExamLevel() =>
        ExamStandardLevel.GetNeedLevelByExamCount(EventHistoryManager.Instance.GetLastEventIndex(CharacterID.COMMON, EventType.EXAM) + 2).ToString(CultureInfo.InvariantCulture);

    private static int Draw(int min, int max) => GameHost.Current.Random.Inclusive(min, max);
}
