/*
 * Counts the vacation's days with one looping tween, a loop per day, and adds up experience at
 * each week's end. Every loop goes through OnCountTime, which resets the pace and calls EndWeek
 * when a week closes; a cheer there pauses the tween until the tap handler resumes it. Stage,
 * shared with that handler, decides what a tap does next. MoveOtherScene applies the accumulated
 * total and asks for the next day.
 */
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Game.Vacation;

public sealed partial class VacationScenePresenter
{
    /// <summary>Starts the day timer: a second of timer time a day, run faster or slower by the pace.</summary>
    public void StartFlip()
    {
        if (Stage == VacationStage.Flipping)
        {
            return;
        }

        Stage = VacationStage.Flipping;
        _scriptWindow?.ClearText();
        _countTimer = Host.Tweens.Float(0, 1, 1, static _ => { }).SetEase(Ease.Linear).SetLoops(MaxDayCount).SetOwner(Node)
            .OnLoop(OnCountTime).OnComplete(OnFlipComplete);
    }

    /// <summary>
    /// A cheer on the last day keeps the stage at Cheering; the null timer then tells the next tap
    /// to go on to Flipped.
    /// </summary>
    private void OnFlipComplete()
    {
        _countTimer = null;
        _sceneView?.StopCharaAnim();
        if (Stage == VacationStage.Flipping)
        {
            Stage = VacationStage.Flipped;
        }
    }

    /// <summary>Day <paramref name="n"/> is over: the page turns, the pace changes, and a week may end.</summary>
    private void OnCountTime(int n)
    {
        (TimeScale, FlipAnimDelay) = VacationPace.AfterDay(n, MaxDayCount);
        _sceneView?.FlipCalendar(FlipAnimDelay);
        if (_countTimer is not null)
        {
            _countTimer.TimeScale = TimeScale;
        }

        if (VacationPace.FoldsLines(n) && _sceneView is { IsShrink: false })
        {
            _sceneView.ParamViewAnim(true);
        }

        if (VacationPace.EndsWeek(n))
        {
            EndWeek();
        }
    }

    private void EndWeek()
    {
        // Reads the bonus flag set by the previous week's cheer, so it must come before the reset
        // below: a cheer after week 3 counts for week 4.
        var value = VacationRules.WeekGain(_upValue, _isBonus);
        TotalExp += value;
        _sceneView?.SetParam(value, _paramTxtColor);
        _sceneView?.ParamViewAnim(false);
        ShownWeeks.Add((value, _paramTxtColor));
        _isBonus = false;
        _paramTxtColor = NORMAL_COLOR;
        WeekCount++;
        CancelText();

        var cheer = VacationPace.CheerAfter(WeekCount, _weekPhase);
        // Remove succeeds once per id, so a heroine cheers at most once a visit.
        if (cheer is not null && _cheerEnable.Remove(cheer))
        {
            _isBonus = true;
            _paramTxtColor = _colors.GetScriptWindowTagColor(cheer);
            SetBonusTxt(cheer);
        }
        else if (WeekCount == _weekPhase + 3)
        {
            _sceneView?.StartCharaAnim(DEFAULT_CHARA_DELAY);
        }

        if (_isBonus)
        {
            Stage = VacationStage.Cheering;
            _countTimer?.Pause();
            _sceneView?.StopCharaAnim();
        }
    }

    // Runs once: experience, date, price and the next school day, in that order.
    private void MoveOtherScene()
    {
        if (IsFinished)
        {
            return;
        }

        // Set before the work below, so a repeated call returns at once.
        Stage = VacationStage.Finished;
        // The cast drops any fraction of the total: 41.5 is applied as 41.
        VacationRules.Apply(PlayerStatusManager.Instance.Info, (int)TotalExp);
        _sceneModel?.FinishVacation(MaxDayCount);
        PlayerStatusManager.Instance.mire -= _sceneModel?.GetCost() ?? 0;
        GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_DAY));
    }
}
