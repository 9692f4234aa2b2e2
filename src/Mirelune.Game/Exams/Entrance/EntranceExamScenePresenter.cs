using Mirelune.Engine.Timing;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Exams.Shared;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Exams.Entrance;

/// <summary>
/// Runs the entrance exam: the five subjects follow one another by themselves, each announced by
/// its title card; holding a finger down only makes them run twice as fast. A press after the last
/// one stores the score and moves on to the exam's closing event.
/// </summary>
public sealed class EntranceExamScenePresenter : BaseScenePresenter
{
    public const int MAX_PHASE = ExamSubjects.COUNT;
    public const float PROGRESS_DELAY = 0.4f;
    public const int ANIM_COUNT_EACH = 8;

    private EntranceExamSceneView? _view;
    private ScriptWindowView? _scriptWindow;
    private Tween? _timer;
    private float _totalScore;
    private bool _hasDisease;
    private bool _avatarAnim;
    private bool _isEnded;

    public int Phase { get; private set; }

    /// <summary>The speed each subject's timer runs at: 1, or 2 while a finger is held down.</summary>
    public float TimeScale { get; private set; } = 1f;

    public int Score => ExamGrades.EntranceScore(_totalScore, _hasDisease);

    /// <summary>A subject's timer is running.</summary>
    public bool IsSubjectRunning => _timer is { IsActive: true };

    public bool IsWaitingForEnd => Phase == MAX_PHASE && !_isEnded;

    protected override void OnSetup()
    {
        AutoStartBGM = false;
        _view = GetSceneView() as EntranceExamSceneView;
        _view?.Initialize();
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        _scriptWindow = _view?.GetViewByName(ExamStageView.SCRIPT_WINDOW) as ScriptWindowView;
        ExamSounds.Music(ExamSounds.BGM_EXAM);
        (_view?.GetViewByName(ExamStageView.AVATAR) as UI.Widgets.ImageView)?.SetAlpha(0);
        (_view?.GetViewByName(ExamStageView.BALLOON) as UI.Widgets.ImageView)?.SetAlpha(0);
        if (_scriptWindow is not null)
        {
            _scriptWindow.SetMotionSpeed(5);
            _scriptWindow.SetVisible(true);
            _scriptWindow.ShowMessageWithMotion("");
            _scriptWindow.SetCursorVisible(false);
        }

        _hasDisease = PlayerStatusManager.Instance.healthState == 2;
        _view?.ChangeTitle(0);
        _view?.MoveTitle(false);
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is not ViewData { Type: ExamTitleView.ANIM_COMPLETE, Data: bool hasLeft })
        {
            return;
        }

        if (hasLeft)
        {
            _view?.ChangeTitle(Phase);
            _view?.MoveTitle(false);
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
                if (Phase == MAX_PHASE && !_isEnded)
                {
                    EndExam();
                }

                break;
            case TouchStatus.Release:
                SetTimeScale(1f);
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
        base.OnDispose();
    }

    // Only a subject that is running changes speed; the speed then carries into the next subject.
    private void SetTimeScale(float scale)
    {
        if (_timer is { IsActive: true, IsPaused: false })
        {
            TimeScale = scale;
            _timer.TimeScale = scale;
        }
    }

    private void Progress()
    {
        (_view?.GetViewByName(ExamStageView.AVATAR) as UI.Widgets.ImageView)?.SetAlpha(1);
        (_view?.GetViewByName(ExamStageView.BALLOON) as UI.Widgets.ImageView)?.SetAlpha(1);
        _timer?.Kill();
        _timer = Host.Tweens.Float(0, 1, PROGRESS_DELAY, static _ => { }).SetLoops(ANIM_COUNT_EACH * 2).SetOwner(Node).OnLoop(OnBeat).OnComplete(OnSubjectEnd);
        _timer.TimeScale = TimeScale;
    }

    private void OnBeat(int k)
    {
        switch (k % ANIM_COUNT_EACH)
        {
            case 1:
                _avatarAnim = true;
                _view?.ShowResult(-1);
                Type(Texts.Get("exam_start"), cursor: false);
                break;
            case 5:
                _avatarAnim = false;
                var grade = ExamMarking.Grade(ExamStandardLevel.MAX_LEVEL, Phase, bonus: false);
                ExamSounds.Effect(ExamSounds.ForGrade(grade, bonus: false));
                _totalScore += grade;
                _view?.ShowResult(grade);
                Type(ExamMarking.ResultText("entrance_exam_result_", grade), cursor: false);
                PlayerStatusManager.Instance.UpdateHealthState(ExamGrades.STRESS_VALUE_EACH, 0);
                break;
        }

        if (_avatarAnim)
        {
            _view?.AvatarAnim();
        }
    }

    private void OnSubjectEnd()
    {
        _timer = null;
        _view?.GetViewByName(ExamStageView.BALLOON)?.SetVisible(false);
        Phase++;
        Type(ExamMarking.NextPhaseText("entrance_exam_next_phase", Phase), cursor: true);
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

    // Runs once: outside the Korean locale the exam takes the day, then the score is kept and its event follows.
    private void EndExam()
    {
        _isEnded = true;
        var score = Score;
        if (!Localization.Instance.IsKOR())
        {
            var calendar = CalendarManager.Instance;
            calendar.AddOneDay();
            calendar.SetDate(calendar.month, calendar.day, -1);
        }

        var history = EventHistoryManager.Instance;
        history.SetData(EventHistoryManager.COMMON, EventType.ENTRANCE_EXAM_END, score);
        history.Save();
        var info = new EventInfo(EventHistoryManager.COMMON, eventType: EventType.ENTRANCE_EXAM_END) { UserParam = score };
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, info, useHistoryStack: true)));
    }
}
