using Mirelune.Engine.Timing;

namespace Mirelune.Game.Battle;

/// <summary>
/// Running away: three dots half a second apart in the log, then the agility draw decides whether
/// the player got away, and the dialog shows which.
/// </summary>
public sealed class BattleRunCount
{
    private TimerHandle? _timer;
    private int _count;

    /// <summary>The dots are still being counted.</summary>
    public bool IsRunning => _timer is not null;

    /// <summary>Starts the count on <paramref name="dialog"/>; a count already going is left alone.</summary>
    public void Start(Scheduler scheduler, BattleDialog dialog, Func<bool> gotAway)
    {
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(dialog);
        ArgumentNullException.ThrowIfNull(gotAway);
        if (_timer is not null)
        {
            return;
        }

        _count = 0;
        _timer = scheduler.Every(0.5f, () =>
        {
            _count++;
            if (_count < BattleTurns.REPEAT_COUNT_RUN)
            {
                dialog.PushMessage(".", [], 0xFFFFFF);
                return;
            }

            Cancel();
            if (gotAway())
            {
                dialog.SetCmdIcon(BattleCmdID.NONE);
                dialog.StartResultAnim(BattleResults.RUN_SUCCESS, -1);
            }
            else
            {
                dialog.StartResultAnim(BattleResults.RUN_FAILURE, -1);
            }
        }, dialog.Node);
    }

    public void Cancel()
    {
        _timer?.Cancel();
        _timer = null;
        _count = 0;
    }
}
