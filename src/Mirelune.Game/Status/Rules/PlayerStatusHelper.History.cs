using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Status.Rules;

/// <summary>The exam scores and the chosen course, as the exam and course scenes leave them in the event history.</summary>
public static partial class PlayerStatusHelper
{
    public const string ENTRANCE_EXAM_SCORE_KEY = EventType.ENTRANCE_EXAM_END;
    public const string LAST_EXAM_SCORE_KEY = EventType.EXAM_RESULT_END;
    public const string CHOICED_CAREER_KEY = EventType.CAREER_DECISION;

    /// <summary>The entrance exam score; -1 before the exam.</summary>
    public static int GetEntranceExamScore(EventHistoryManager history) => ReadInt(history, ENTRANCE_EXAM_SCORE_KEY);

    public static int GetLastExamScore(EventHistoryManager history, SchoolCalendar calendar) =>
        GetLastExamScore(calendar, ReadInt(history, LAST_EXAM_SCORE_KEY), GetEntranceExamScore(history));

    /// <summary>The course chosen (1 to 3 the college classes); -1 before the choice.</summary>
    public static int GetChoicedCareer(EventHistoryManager history) => ReadInt(history, CHOICED_CAREER_KEY);

    public static int GetFutureCareer(EventHistoryManager history) => GetFutureCareer(GetChoicedCareer(history), GetEntranceExamScore(history));

    private static int ReadInt(EventHistoryManager history, string eventKey)
    {
        ArgumentNullException.ThrowIfNull(history);
        return history.GetData(CharacterID.COMMON, eventKey) is JValue { Type: JTokenType.Integer or JTokenType.Float or JTokenType.String } value
            && int.TryParse(value.ToString(System.Globalization.CultureInfo.InvariantCulture), out var number)
                ? number
                : -1;
    }
}
