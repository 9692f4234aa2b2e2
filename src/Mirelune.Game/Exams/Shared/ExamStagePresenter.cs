using Mirelune.Engine.Timing;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Exams.Shared;

/// <summary>
/// What both exams run alike: the room without the season's music, five subjects of sixteen beats
/// of 0.4 s, each with two attempts that are marked, cost stress and earn a line, and the closing
/// event after the last. The exams differ in how a subject starts and how an attempt is marked.
/// </summary>
/// <remarks>
/// The stress of the attempts is run up here and charged to the player with the exam's result.
/// A game closed halfway through sits the exam again from its first day, so stress saved attempt
/// by attempt would be paid twice.
/// </remarks>
public abstract class ExamStagePresenter : BaseScenePresenter
{
    public const int MAX_PHASE = ExamSubjects.COUNT;
    public const float PROGRESS_DELAY = 0.4f;
    public const int ANIM_COUNT_EACH = 8;

    private float _totalScore;

    public int Phase { get; private set; }

    /// <summary>An attempt is under way: the pencil moves, and the school exam counts the taps.</summary>
    public bool IsAttemptOpen { get; private set; }

    /// <summary>The grades of the attempts so far, in order.</summary>
    public List<int> Grades { get; } = [];

    protected ExamStageView? Stage { get; private set; }

    protected ScriptWindowView? ScriptWindow { get; private set; }

    /// <summary>The running subject's beats, or null between subjects.</summary>
    protected Tween? Timer { get; private set; }

    protected float TotalScore => _totalScore;

    /// <summary>The stress the attempts so far have cost, not yet charged; it already weighs on the next attempt.</summary>
    protected int OwedStress { get; private set; }

    /// <summary>The player was ill when the exam began, which lowers the score.</summary>
    protected bool HasDisease { get; private set; }

    /// <summary>The end has begun; it runs once.</summary>
    protected bool IsEnded { get; private set; }

    /// <summary>The key of the line between subjects, which names the next one.</summary>
    protected abstract string NextPhaseKey { get; }

    protected override void OnSetup()
    {
        AutoStartBGM = false;
        Stage = GetSceneView() as ExamStageView;
        Stage?.Initialize();
    }

    protected override void OnViewCreated(object? data)
    {
        base.OnViewCreated(data);
        ScriptWindow = Stage?.ScriptWindow;
    }

    // The exams play their own music.
    public override void PlayBGM()
    {
    }

    protected override void OnDispose()
    {
        Timer?.Kill();
        Timer = null;
        base.OnDispose();
    }

    /// <summary>A fresh start: no score, a blank message window that types fast, and the player's health as it is now.</summary>
    protected void PrepareRoom()
    {
        _totalScore = 0;
        OwedStress = 0;
        if (ScriptWindow is not null)
        {
            ScriptWindow.SetMotionSpeed(5);
            ScriptWindow.SetVisible(true);
            ScriptWindow.ShowMessageWithMotion("");
            ScriptWindow.SetCursorVisible(false);
        }

        HasDisease = PlayerStatusManager.Instance.healthState == 2;
    }

    /// <summary>Starts the subject's sixteen beats: two attempts of four beats, each marked as it closes.</summary>
    protected Tween StartSubject()
    {
        Timer?.Kill();
        Timer = Host.Tweens.Float(0, 1, PROGRESS_DELAY, static _ => { }).SetLoops(ANIM_COUNT_EACH * 2).SetOwner(Node).OnLoop(OnBeat).OnComplete(OnSubjectEnd);
        return Timer;
    }

    /// <summary>The closing attempt's grade, and whether the tapping bonus was earned.</summary>
    protected abstract (int Grade, bool Bonus) MarkAttempt();

    /// <summary>The line a grade earns.</summary>
    protected abstract string ResultText(int grade);

    /// <summary>A subject has ended; <see cref="Phase"/> already counts it.</summary>
    protected virtual void OnSubjectEnded()
    {
    }

    /// <summary>Begins the end, once: false when it has begun already.</summary>
    protected bool BeginEnd()
    {
        if (IsEnded)
        {
            return false;
        }

        IsEnded = true;
        return true;
    }

    /// <summary>Charges the stress of the whole exam, once, as its result is stored.</summary>
    protected void ChargeStress()
    {
        if (OwedStress != 0)
        {
            PlayerStatusManager.Instance.UpdateHealthState(OwedStress, 0);
            OwedStress = 0;
        }
    }

    /// <summary>Leaves for the exam's closing event, which is told <paramref name="userParam"/>.</summary>
    protected void ShowClosingEvent(string eventType, object userParam)
    {
        var info = new EventInfo(EventHistoryManager.COMMON, eventType: eventType) { UserParam = userParam };
        GetContext()?.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene, info, useHistoryStack: true)));
    }

    private void OnBeat(int k)
    {
        switch (k % ANIM_COUNT_EACH)
        {
            case 1:
                IsAttemptOpen = true;
                Stage?.ShowResult(-1);
                Type(Texts.Get("exam_start"), cursor: false);
                break;
            case 5:
                IsAttemptOpen = false;
                var (grade, bonus) = MarkAttempt();
                ExamSounds.Effect(ExamSounds.ForGrade(grade, bonus));
                Grades.Add(grade);
                _totalScore += grade;
                Stage?.ShowResult(grade);
                Type(ResultText(grade), cursor: false);
                OwedStress += ExamGrades.STRESS_VALUE_EACH;
                break;
        }

        if (IsAttemptOpen)
        {
            Stage?.AvatarAnim();
        }
    }

    private void OnSubjectEnd()
    {
        Timer = null;
        Stage?.GetViewByName(ExamStageView.BALLOON)?.SetVisible(false);
        Phase++;
        Type(ExamMarking.NextPhaseText(NextPhaseKey, Phase), cursor: true);
        OnSubjectEnded();
        if (Phase < MAX_PHASE)
        {
            Stage?.MoveTitle(true);
        }
    }

    private void Type(string text, bool cursor)
    {
        ScriptWindow?.ShowMessageWithMotion(text);
        ScriptWindow?.SetCursorVisible(cursor);
    }
}
