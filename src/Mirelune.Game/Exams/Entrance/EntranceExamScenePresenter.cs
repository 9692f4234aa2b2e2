using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Exams.Entrance;

/// <summary>
/// Runs the entrance exam: the five subjects follow one another by themselves, each announced by
/// its title card; holding a finger down only makes them run twice as fast. A press after the last
/// one stores the score and moves on to the exam's closing event.
/// </summary>
public sealed class EntranceExamScenePresenter : ExamStagePresenter
{
    /// <summary>The speed each subject's timer runs at: 1, or 2 while a finger is held down.</summary>
    public float TimeScale { get; private set; } = 1f;

    public int Score => ExamGrades.EntranceScore(TotalScore, HasDisease);

    /// <summary>A subject's timer is running.</summary>
    public bool IsSubjectRunning => Timer is { IsActive: true };

    public bool IsWaitingForEnd => Phase == MAX_PHASE && !IsEnded;

    protected override string NextPhaseKey => "entrance_exam_next_phase";

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        ExamSounds.Music(ExamSounds.BGM_EXAM);
        SetFiguresAlpha(0);
        PrepareRoom();
        Stage?.ChangeTitle(0);
        Stage?.MoveTitle(false);
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is not ViewData { Type: ExamTitleView.ANIM_COMPLETE, Data: bool hasLeft })
        {
            return;
        }

        if (hasLeft)
        {
            Stage?.ChangeTitle(Phase);
            Stage?.MoveTitle(false);
        }
        else
        {
            Progress();
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        switch (data.Status)
        {
            case TouchStatus.Press:
                SetTimeScale(2f);
                if (Phase == MAX_PHASE)
                {
                    EndExam();
                }

                break;
            case TouchStatus.Release:
                SetTimeScale(1f);
                break;
        }
    }

    protected override (int Grade, bool Bonus) MarkAttempt() => (ExamMarking.Grade(ExamStandardLevel.MAX_LEVEL, Phase, bonus: false, OwedStress), false);

    protected override string ResultText(int grade) => ExamMarking.ResultText("entrance_exam_result_", grade);

    // Only a subject that is running changes speed; the speed then carries into the next subject.
    private void SetTimeScale(float scale)
    {
        if (Timer is { IsActive: true, IsPaused: false } timer)
        {
            TimeScale = scale;
            timer.TimeScale = scale;
        }
    }

    private void Progress()
    {
        SetFiguresAlpha(1);
        StartSubject().TimeScale = TimeScale;
    }

    private void SetFiguresAlpha(float alpha)
    {
        Stage?.Avatar?.SetAlpha(alpha);
        Stage?.Balloon?.SetAlpha(alpha);
    }

    // Runs once: outside the Korean locale the exam takes the day, then the score is kept and its event follows.
    private void EndExam()
    {
        if (!BeginEnd())
        {
            return;
        }

        var score = Score;
        if (!Localization.Instance.IsKOR())
        {
            var calendar = CalendarManager.Instance;
            calendar.AddOneDay();
            calendar.SetDate(calendar.month, calendar.day, -1);
        }

        var history = EventHistoryManager.Instance;
        history.SetData(EventHistoryManager.COMMON, EventType.ENTRANCE_EXAM_END, score);
        ChargeStress();
        history.Save();
        ShowClosingEvent(EventType.ENTRANCE_EXAM_END, score);
    }
}
