/*
 * Holds the type strings that a MessageInfo carries, so the code making a message and the code
 * reading it agree on its kind. Types are plain strings, so an unlisted value is possible: the
 * messenger passes an empty one when a heroine has no waiting message and her greeting count for
 * the phase is already 1 or more.
 */
namespace Mirelune.Game.Phone;

/// <summary>The kinds of messenger message, from the player or from a heroine.</summary>
public static class MessageType
{
    public const string SELECT_MENU = "selectMenu";
    public const string LOOK_FORWARD_DATE = "lookForwardDate";
    public const string CANCEL_DATE = "cancelDate";
    public const string MORNING_GREETING = "morningGreeting";
    public const string EVENING_GREETING = "eveningGreeting";
    public const string APOLOGY = "apology";
    public const string GENERAL_FROM_PLAYER = "generalFromPlayer";
    public const string GENERAL_FROM_HEROINE = "generalFromHeroine";
    public const string QUESTION_FROM_HEROINE = "questionFromHeroine";
    public const string EXAM_INFORM_FROM_HEROINE = "examInformFromHeroine";
    public const string LOOKING_FOR_DATE = "lookingForDate";
    public const string DISAPPOINT_DATE_CANCEL = "disappointDateCancel";
    public const string DATE_SUCCESS = "dateSuccess";
    public const string BAILED_ON = "bailedOn";
    public const string LEAVE_WITH_DATING_NOT_DONE = "leaveWithDatingNotDone";
    public const string CHEAT_ON_HER = "cheatOnHear";
    public const string FIRST_DAY = "firstDay";
    public const string TRADITIONAL_FESTIVAL = "traditionalFestival";
    public const string ENTRANCE_EXAM_DAY = "entranceExamDay";

    /// <summary>
    /// The match is exact and case-sensitive; null or an empty type gives false.
    /// </summary>
    public static bool IsGreeting(string? type) => type is MORNING_GREETING or EVENING_GREETING;
}
