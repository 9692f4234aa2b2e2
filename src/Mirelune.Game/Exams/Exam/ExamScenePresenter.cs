using Mirelune.Game.Calendar;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;

namespace Mirelune.Game.Exams.Exam;

/// <summary>
/// Runs the school exam: the calendar shows the day, a tap starts the subject, two attempts of
/// tapping are marked, a tap brings the calendar back and flips it to the next exam day. After
/// the fifth subject a tap stores the score, the ranking and the count, and the exam-end event follows.
/// </summary>
public sealed partial class ExamScenePresenter : ExamStagePresenter
{
    public const string STATE_MOVE = "move";
    public const string STATE_READY = "ready";
    public const string STATE_START = "start";
    public const string STATE_END = "end";

    private bool _isFirstDay = true;

    // The exam days the desk calendar has turned. The game's date takes them only when the exam is
    // over: a game closed halfway through comes back on the first exam day, where the exam is sat
    // again, rather than days later with the exam lost and never counted.
    private int _daysPassed;

    public string CurrentState { get; private set; } = STATE_MOVE;

    public int TestCount { get; private set; }

    /// <summary>The taps are being counted for the attempt under way.</summary>
    public bool TouchEnable => IsAttemptOpen;

    public int TouchCount { get; private set; }

    /// <summary>The calendar is fading in or out; touches wait for it.</summary>
    public bool IsCalendarMoving => View?.IsAnim == true;

    /// <summary>A line is still being typed into the message window.</summary>
    public bool IsTyping => ScriptWindow?.IsAnimating() == true;

    /// <summary>How many times a subject's timer was started; one a subject.</summary>
    public int TimerStarts { get; private set; }

    /// <summary>The exam days turned on the desk calendar so far; the game's date takes them at the end.</summary>
    public int DaysPassed => _daysPassed;

    protected override string NextPhaseKey => "exam_next_phase";

    private ExamSceneView? View => Stage as ExamSceneView;

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        if (ScriptWindow is not null)
        {
            ScriptWindow.TouchEvent += OnScriptWindowTouch;
        }

        // The first exam waits for its guide to be read and closed.
        if (HelpManager.Instance.IsShowTutorial(HelpManager.TYPE_EXAM))
        {
            ExecuteCommand(new CmdShowHelpDialog(HelpManager.TYPE_EXAM, InitView));
            return;
        }

        InitView();
    }

    protected override void OnDialogClose(DialogManagerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Id == DialogIds.HelpDialog && !IsEnded)
        {
            InitView();
        }
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is not ViewData { Data: bool flag } view)
        {
            return;
        }

        switch (view.Type)
        {
            case ExamSceneView.NOTI_CALENDAR_MOVE_COMPLETE when !flag && _isFirstDay:
                _isFirstDay = false;
                CurrentState = STATE_READY;
                break;
            case ExamSceneView.NOTI_CALENDAR_MOVE_COMPLETE when !flag:
                ExamSounds.Effect(ExamSounds.CALENDAR_FLIP);
                View?.Calendar?.FlipNext(ExamSceneView.CALENDAR_FRAME_SECONDS);
                break;
            case ExamSceneView.NOTI_CALENDAR_MOVE_COMPLETE:
                Stage?.ChangeTitle(Phase);
                Stage?.MoveTitle(false);
                break;
            case FlipCalendarView.FLIP_COMPLETE when CurrentState == STATE_MOVE:
                _daysPassed++;
                CurrentState = STATE_READY;
                break;
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (data.Status != TouchStatus.Release || View is not { IsAnim: false } || IsEnded)
        {
            return;
        }

        if (Phase == MAX_PHASE)
        {
            EndExam();
            return;
        }

        switch (CurrentState)
        {
            case STATE_READY:
                CurrentState = STATE_START;
                Progress();
                MoveCalendar(true);
                ExamSounds.Music(ExamSounds.BGM_EXAM);
                break;
            case STATE_START when TouchEnable:
                TouchCount++;
                break;
            case STATE_END:
                CurrentState = STATE_MOVE;
                MoveCalendar(false);
                ExamSounds.StopMusic();
                break;
        }
    }

    protected override void OnDispose()
    {
        if (ScriptWindow is not null)
        {
            ScriptWindow.TouchEvent -= OnScriptWindowTouch;
        }

        base.OnDispose();
    }

    private void InitView()
    {
        CurrentState = STATE_MOVE;
        TestCount = EventHistoryManager.Instance.GetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM) + 2;
        Stage?.GetViewByName(ExamStageView.AVATAR)?.SetVisible(false);
        Stage?.GetViewByName(ExamStageView.BALLOON)?.SetVisible(false);
        PrepareRoom();
        MoveCalendar(false);
        CurrentState = STATE_READY;
    }

    private void MoveCalendar(bool isHide)
    {
        ScriptWindow?.ClearText();
        if (!_isFirstDay)
        {
            ExamSounds.Effect(ExamSounds.CALENDAR_MOVE);
        }

        View?.MoveCalendar(isHide);
    }

    // The subject: sixteen beats of 0.4 s; two tapping windows of four beats, each marked two beats after it closes.
    private void Progress()
    {
        if (CurrentState != STATE_START)
        {
            return;
        }

        Stage?.GetViewByName(ExamStageView.AVATAR)?.SetVisible(true);
        TimerStarts++;
        StartSubject();
    }

    protected override (int Grade, bool Bonus) MarkAttempt()
    {
        var bonus = TouchCount >= ExamGrades.BONUS_LIMIT;
        TouchCount = 0;
        return (ExamSceneModel.GetGradeValue(TestCount, Phase, bonus, OwedStress), bonus);
    }

    protected override string ResultText(int grade) => ExamSceneModel.GetResultTxtByGradeValue(grade);

    protected override void OnSubjectEnded() => CurrentState = STATE_END;

    // A tap on the message window while the taps are counted finishes the line being typed; it is
    // only a tap, and never starts the subject's timer again.
    private void OnScriptWindowTouch(string type, Engine.Input.PointerEventData data, Engine.Scenes.Node node)
    {
        if (!TouchEnable || node.Name != ExamStageView.SCRIPT_WINDOW)
        {
            return;
        }

        // The window sounds the tap itself.
        if (type == TouchType.Clicked && ScriptWindow?.IsAnimating() == true)
        {
            ScriptWindow.SkipMotion(false);
        }
    }
}
