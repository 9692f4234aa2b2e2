/*
 * Adds a heroine's answer to the chat after her message. The methods here parse no file: they
 * build keys and look them up among those the matching message method read through
 * ParseSimpleScript, so that method has to run first. Lines collect in the script list shared with
 * the message methods, and GetScripts hands back that whole list, not just the answer.
 */
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Phone;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Conversations;

/// <summary>Her answers, read from the keys her message's file left; an answer before its message finds nothing.</summary>
public sealed partial class MessageConversation
{
    /// <summary>Her answer to what the player wrote about: school, love, or lately.</summary>
    public List<SimpleScript> GetGeneralFromPlayerAnswer(string characterId, int index)
    {
        var s = HeroineSuffix(characterId);
        AddKey("startMessage" + s, characterId);
        // An index outside 0 to 2 leaves topic null, so only her opening line is added; index 1
        // adds "startMessage" and then "aboutLove", both with her suffix.
        var topic = index switch
        {
            0 => "aboutSchool",
            1 => "aboutLove",
            2 => "aboutRecent",
            _ => null,
        };
        if (topic is not null)
        {
            AddKey(topic + s, characterId);
        }

        return GetScripts();
    }

    /// <summary>
    /// GeneralThenSpecific adds both lines or neither: if the shared key or her own is missing, the
    /// list stays as it was.
    /// </summary>
    public List<SimpleScript> GetBailedOnAnswer(string characterId) =>
        GeneralThenSpecific("bailedon" + ANSWER, "bailedon" + ANSWER + HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetCheatOnHerAnswer(string characterId) =>
        GeneralThenSpecific("cheatonhear" + ANSWER, "cheatonhear" + ANSWER + HeroineSuffix(characterId), characterId);

    public List<SimpleScript> GetDisappointDateCancelAnswer(string characterId)
    {
        var a = "disappointdatecancel" + ANSWER;
        // Only her own key takes the weekend piece: day 5 asks for
        // "disappointdatecancel_answer_weekend" plus her suffix, day 4 for the same without
        // "_weekend".
        return GeneralThenSpecific(a, a + MessageKeys.WeekendPiece(CalendarManager.Instance.todayInfo.DayOfWeek) + HeroineSuffix(characterId), characterId);
    }

    public List<SimpleScript> GetExamInformFromHeroineAnswer(MessageInfo msgInfo)
    {
        ArgumentNullException.ThrowIfNull(msgInfo);
        var id = msgInfo.CharacterId;
        var a = "examinformfromheroine" + ANSWER;
        var late = Late(msgInfo);
        // The shared line falls back to its plain form when no late one was written.
        AddKey(late.Length > 0 && HasKey(a + late) ? a + late : a, id);
        AddKey(a + late + HeroineSuffix(id), id);
        AddKey(a + "_end", id);
        return GetScripts();
    }

    public List<SimpleScript> GetFirstDayAnswer(MessageInfo msgInfo) => LateAnswer("firstday", msgInfo);

    public List<SimpleScript> GetGeneralFromHeroineAnswer(MessageInfo msgInfo)
    {
        ArgumentNullException.ThrowIfNull(msgInfo);
        var id = msgInfo.CharacterId;
        var s = HeroineSuffix(id);
        var a = "generalfromheroine" + ANSWER;
        // Decided by the phase the message came in, not the current one, so a night message never
        // reaches the late lines below.
        if (msgInfo.DayPhase != DayPhase.PHASE_MORNING)
        {
            return GeneralThenSpecific(a + "_night", a + "_night" + s, id);
        }

        if (msgInfo.DayPhase != GameEngine.DAY_PHASE && HasKey(a + "_late"))
        {
            AddKey(a + "_late", id);
            AddKey(a + "_late" + s, id);
            return GetScripts();
        }

        // Weather 2 borrows the "_weather" line only if it exists; weather 1 asks for it
        // unchecked.
        AddKey(WeatherManager.Instance.weather switch
        {
            1 => a + "_weather",
            2 when HasKey(a + "_weather") => a + "_weather",
            _ => a,
        }, id);
        AddKey(CalendarManager.Instance.todayInfo.IsHoliday && HasKey(a + "_weekend" + s) ? a + "_weekend" + s : a + s, id);
        return GetScripts();
    }

    /// <summary>
    /// Her condition of feeling picks the message's lines but plays no part in this key.
    /// </summary>
    public List<SimpleScript> GetLeaveWithDatingNotDoneAnswer(string characterId) =>
        GeneralThenSpecific("leavewithdatingnotdone" + ANSWER, "leavewithdatingnotdone" + ANSWER + HeroineSuffix(characterId), characterId);

    /// <summary>Her reaction to the player's answer, which <paramref name="str"/> quotes; a right answer without its own lines is taken as wrong.</summary>
    public List<SimpleScript> GetQuestionFromHeroineAnswer(string characterId, string str, bool isSuccess)
    {
        var a = "questionfromheroine" + ANSWER;
        var s = HeroineSuffix(characterId);
        AddKeyWithName(a, characterId, str);
        AddKey(isSuccess && HasKey(a + "_good" + s) ? a + "_good" + s : a + "_bad" + s, characterId);
        return GetScripts();
    }

    public List<SimpleScript> GetTraditionalFestivalAnswer(MessageInfo msgInfo) => LateAnswer("traditionalfestival", msgInfo);

    public List<SimpleScript> GetEntranceExamDayAnswer(MessageInfo msgInfo) => LateAnswer("entranceexamday", msgInfo);

    /// <summary>
    /// The key has no heroine suffix, so heroines share the line: "firstday" answered in another
    /// phase asks for "firstday_answer_late".
    /// </summary>
    private List<SimpleScript> LateAnswer(string b, MessageInfo msgInfo)
    {
        ArgumentNullException.ThrowIfNull(msgInfo);
        AddKey(b + ANSWER + Late(msgInfo), msgInfo.CharacterId);
        return GetScripts();
    }
}
