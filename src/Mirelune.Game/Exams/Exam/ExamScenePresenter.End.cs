using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Exams.Exam;

public sealed partial class ExamScenePresenter
{
    /// <summary>The score of the exam so far, as it is stored.</summary>
    public int Score => ExamGrades.SchoolScore(TotalScore, HasDisease);

    // Runs once: the score, the count and the ranking are written in one save, and the exam-end event is shown.
    private void EndExam()
    {
        if (!BeginEnd())
        {
            return;
        }

        var score = Score;
        var history = EventHistoryManager.Instance;
        history.SetLastExamScore(score);
        var ranking = ExamSceneModel.GetRanking(score);

        var calendar = CalendarManager.Instance;
        var lastDay = calendar.date.Date.AddDays(DaysPassed);
        calendar.SetDate(lastDay.Month, lastDay.Day, lastDay.Year);
        history.SetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM, history.GetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM) + 1);
        history.SetData(EventHistoryManager.COMMON, EventType.EXAM_RESULT, JArray.FromObject(ranking));
        ChargeStress();
        history.Save();

        ShowClosingEvent(EventType.EXAM_END, ranking);
    }
}
