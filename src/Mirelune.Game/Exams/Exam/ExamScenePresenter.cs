using Mirelune.Engine.Timing;
using Mirelune.Game.Calendar;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Help;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Exams.Exam;

/// <summary>
/// Runs the school exam: the calendar shows the day, a tap starts the subject, two attempts of
/// tapping are marked, a tap brings the calendar back and flips it to the next exam day. After
/// the fifth subject a tap stores the score, the ranking and the count, and the exam-end event follows.
/// </summary>
public sealed partial class ExamScenePresenter : BaseScenePresenter
{
    public const string STATE_MOVE = "move";
    public const string STATE_READY = "ready";
    public const string STATE_START = "start";
    public const string STATE_END = "end";
    public const int MAX_PHASE = ExamSubjects.COUNT;
    public const float PROGRESS_DELAY = 0.4f;
    public const int ANIM_COUNT_EACH = 8;

    private ExamSceneView? _view;
    private ScriptWindowView? _scriptWindow;
    private Tween? _timer;
    private float _totalScore;
    private bool _hasDisease;
    private bool _isFirstDay = true;
    private bool _isEnded;

    public string CurrentState { get; private set; } = STATE_MOVE;

    public int Phase { get; private set; }

    public int TestCount { get; private set; }

    public bool TouchEnable { get; private set; }

    public int TouchCount { get; private set; }

    /// <summary>The grades of the attempts so far, in order.</summary>
    public List<int> Grades { get; } = [];

    /// <summary>The calendar is fading in or out; touches wait for it.</summary>
    public bool IsCalendarMoving => _view?.IsAnim == true;

    /// <summary>A line is still being typed into the message window.</summary>
    public bool IsTyping => _scriptWindow?.IsAnimating() == true;

    /// <summary>How many times a subject's timer was started; one a subject.</summary>
    public int TimerStarts { get; private set; }

    protected override void OnSetup()
    {
        AutoStartBGM = false;
        _view = GetSceneView() as ExamSceneView;
        _view?.Initialize();
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        _scriptWindow = _view?.GetViewByName(ExamStageView.SCRIPT_WINDOW) as ScriptWindowView;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent += OnScriptWindowTouch;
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
        if (data.Id == DialogIds.HelpDialog && !_isEnded)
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
                _view?.Calendar?.FlipNext(ExamSceneView.CALENDAR_FRAME_SECONDS);
                break;
            case ExamSceneView.NOTI_CALENDAR_MOVE_COMPLETE:
                _view?.ChangeTitle(Phase);
                _view?.MoveTitle(false);
                break;
            case FlipCalendarView.FLIP_COMPLETE when CurrentState == STATE_MOVE:
                CalendarManager.Instance.AddOneDay();
                CurrentState = STATE_READY;
                break;
        }
    }

    protected override void OnViewTouched(TouchData data)
    {
        if (data.Status != TouchStatus.Release || _view is not { IsAnim: false } || _isEnded)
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

    public override void PlayBGM()
    {
    }

    protected override void OnDispose()
    {
        _timer?.Kill();
        _timer = null;
        if (_scriptWindow is not null)
        {
            _scriptWindow.TouchEvent -= OnScriptWindowTouch;
        }

        base.OnDispose();
    }

    private void InitView()
    {
        _totalScore = 0;
        CurrentState = STATE_MOVE;
        TestCount = EventHistoryManager.Instance.GetLastEventIndex(EventHistoryManager.COMMON, EventType.EXAM) + 2;
        _view?.GetViewByName(ExamStageView.AVATAR)?.SetVisible(false);
        _view?.GetViewByName(ExamStageView.BALLOON)?.SetVisible(false);
        if (_scriptWindow is not null)
        {
            _scriptWindow.SetMotionSpeed(5);
            _scriptWindow.SetVisible(true);
            _scriptWindow.ShowMessageWithMotion("");
            _scriptWindow.SetCursorVisible(false);
        }

        _hasDisease = PlayerStatusManager.Instance.healthState == 2;
        MoveCalendar(false);
        CurrentState = STATE_READY;
    }

    private void MoveCalendar(bool isHide)
    {
        _scriptWindow?.ClearText();
        if (!_isFirstDay)
        {
            ExamSounds.Effect(ExamSounds.CALENDAR_MOVE);
        }

        _view?.MoveCalendar(isHide);
    }

    // The subject: sixteen beats of 0.4 s; two tapping windows of four beats, each marked two beats after it closes.
    private void Progress()
    {
        if (CurrentState != STATE_START)
        {
            return;
        }

        _view?.GetViewByName(ExamStageView.AVATAR)?.SetVisible(true);
        _timer?.Kill();
        TimerStarts++;
        _timer = Host.Tweens.Float(0, 1, PROGRESS_DELAY, static _ => { }).SetLoops(ANIM_COUNT_EACH * 2).SetOwner(Node).OnLoop(OnBeat).OnComplete(OnSubjectEnd);
    }

    private void OnBeat(int k)
    {
        switch (k % ANIM_COUNT_EACH)
        {
            case 1:
                TouchEnable = true;
                _view?.ShowResult(-1);
                Type(Texts.Get("exam_start"), cursor: false);
                break;
            case 5:
                TouchEnable = false;
                var bonus = TouchCount >= ExamGrades.BONUS_LIMIT;
                TouchCount = 0;
                var grade = ExamSceneModel.GetGradeValue(TestCount, Phase, bonus);
                ExamSounds.Effect(ExamSounds.ForGrade(grade, bonus));
                Grades.Add(grade);
                _totalScore += grade;
                _view?.ShowResult(grade);
                Type(ExamSceneModel.GetResultTxtByGradeValue(grade), cursor: false);
                PlayerStatusManager.Instance.UpdateHealthState(ExamGrades.STRESS_VALUE_EACH, 0);
                break;
        }

        if (TouchEnable)
        {
            _view?.AvatarAnim();
        }
    }

    private void OnSubjectEnd()
    {
        _timer = null;
        CurrentState = STATE_END;
        _view?.GetViewByName(ExamStageView.BALLOON)?.SetVisible(false);
        Phase++;
        Type(ExamMarking.NextPhaseText("exam_next_phase", Phase), cursor: true);
        TouchEnable = false;
        if (Phase < MAX_PHASE)
        {
            _view?.MoveTitle(true);
        }
    }

    private void Type(string text, bool cursor)
    {
        _scriptWindow?.ShowMessageWithMotion(text);
        _scriptWindow?.SetCursorVisible(cursor);
    }

    // A tap on the message window while the taps are counted finishes the line being typed; it is
    // only a tap, and never starts the subject's timer again.
    private void OnScriptWindowTouch(string type, Engine.Input.PointerEventData data, Engine.Scenes.Node node)
    {
        if (!TouchEnable || node.Name != ExamStageView.SCRIPT_WINDOW)
        {
            return;
        }

        if (type == TouchType.Pressed)
        {
            ExamSounds.Effect(ExamSounds.TAP);
        }
        else if (type == TouchType.Clicked && _scriptWindow?.IsAnimating() == true)
        {
            _scriptWindow.SkipMotion(false);
        }
    }
}
