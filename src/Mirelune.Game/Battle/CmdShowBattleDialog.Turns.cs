/*
 * Steps a battle forward from one animation to the next: the dialog reports each ending to
 * OnChangeDialog, which picks the following blow, turn or finish. JudgeTurn settles whose turn
 * comes, and Progress then runs the foe's move, the automatic move, or opens the buttons. The
 * counters for guard, power-up and focus live in the battle manager and change as moves start and
 * blows resolve. Once Finish sets IsFinish, Progress starts no more turns; the closing effect
 * leads to the result dialog, whose close in turn closes the battle.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Battle;

public sealed partial class CmdShowBattleDialog
{
    /// <summary>
    /// Set only while the escape count runs. IsRunning reads it to refuse button events, so it must
    /// go back to null when the count ends.
    /// </summary>
    private TimerHandle? _timer;
    private int _timerCount;
    /// <summary>
    /// Counts landed blows since the last reset. An evaded blow neither raises nor clears it, so a
    /// count of one can carry over a player's turn.
    /// </summary>
    private int _enemyAtkCount;

    /// <summary>Whose turn it is now; the player starts.</summary>
    public bool IsPlayerTurn { get; private set; } = true;

    /// <summary>The revive question is on screen.</summary>
    public bool IsAskingRevive { get; private set; }

    public bool IsRunning => _timer is not null;

    /// <summary>The buttons are live and the battle waits for the player's command.</summary>
    public bool AwaitsCommand { get; private set; }

    // What the dialog reports when an animation ends decides the next step of the battle.
    private void OnChangeDialog(string type, string? param)
    {
        var manager = _battleManager;
        // A pair that matches no case is ignored, and the battle then waits for another report.
        switch (type, param)
        {
            case (BattleDialog.NOTI_TURN_CHANGE_COMPLETE, _):
                Progress();
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.APPEAR):
                // With 8 battles counted the player still opens; from 9 on the manager draws who
                // goes first.
                JudgeTurn(EventHistoryManager.Instance.GetTotalBattleCount() < 9 ? STATE_PLAYER_TURN : STATE_RANDOM_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.ATTACK):
                var blow = manager.GetEnemyAttackResult();
                Dialog?.StartResultAnim(blow.action, blow.damage);
                // Lowered after the blow is resolved, so the manager still holds the old count
                // while it works out the result: set to 2, the counter stands at 2 for the first
                // blow and 1 for the second.
                Lower(() => manager.enemyPowerUpCount, v => manager.enemyPowerUpCount = v);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.GUARD or BattleCmdID.HEAL or BattleCmdID.POWER_UP):
                JudgeTurn(STATE_PLAYER_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.RUN):
                Finish(BattleResults.ENEMY_RUN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.HIT or BattleResults.CRITICAL_HIT or BattleResults.GUARD):
                // A beaten foe gets its fall animation first; the end of that one, reported as
                // DESTROY, finishes the battle as a win.
                if (manager.curEnemyHP < 1)
                {
                    Dialog?.StartEnemyResultAnim(BattleResults.DESTROY, 0);
                }
                else
                {
                    JudgeTurn(STATE_RANDOM_TURN);
                }

                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.EVADE):
                // A dodge gives the foe the turn outright, while a hit that leaves it standing
                // goes to a draw.
                JudgeTurn(STATE_ENEMY_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.DESTROY):
                Finish(BattleResults.PLAYER_WIN);
                break;
            case (BattleDialog.NOTI_PANEL_ANIM_COMPLETE, BattleCmdID.ATTACK):
                var hit = manager.GetPlayerAttackResult();
                Dialog?.StartEnemyResultAnim(hit.action, hit.damage);
                Lower(() => manager.powerUpCount, v => manager.powerUpCount = v);
                Lower(() => manager.concentrateCount, v => manager.concentrateCount = v);
                Dialog?.SetCmdStateIcon();
                break;
            case (BattleDialog.NOTI_PANEL_ANIM_COMPLETE, BattleCmdID.GUARD or BattleCmdID.HEAL or BattleCmdID.CONCENTRATE or BattleCmdID.POWER_UP):
                JudgeTurn(STATE_ENEMY_TURN);
                Dialog?.SetCmdStateIcon();
                break;
            case (BattleDialog.NOTI_PANEL_ANIM_COMPLETE, BattleCmdID.RUN):
                StartRunCount();
                break;
            case (BattleDialog.NOTI_PANEL_ANIM_COMPLETE, BattleCmdID.REVIVE):
                Dialog?.StartResultAnim(BattleCmdID.REVIVE, -1);
                break;
            case (BattleDialog.NOTI_RESULT_ANIM_COMPLETE, BattleResults.RUN_SUCCESS):
                Finish(BattleResults.PLAYER_RUN);
                break;
            case (BattleDialog.NOTI_RESULT_ANIM_COMPLETE, BattleResults.RUN_FAILURE):
                JudgeTurn(STATE_ENEMY_TURN);
                break;
            case (BattleDialog.NOTI_RESULT_ANIM_COMPLETE, BattleCmdID.REVIVE or BattleResults.EVADE):
                JudgeTurn(STATE_PLAYER_TURN);
                break;
            case (BattleDialog.NOTI_RESULT_ANIM_COMPLETE, BattleResults.HIT or BattleResults.CRITICAL_HIT or BattleResults.GUARD):
                AfterEnemyBlow();
                break;
            // Finish sets IsFinish and Result before it starts this effect, so ShowResult has a
            // result to read. A background effect that ends earlier is ignored.
            case (BattleDialog.NOTI_BG_FX_ANIM_COMPLETE, _) when IsFinish:
                ShowResult();
                break;
        }
    }

    // Every second blow that lands hands the turn to the player; a fall asks about reviving.
    private void AfterEnemyBlow()
    {
        // Checked before counting, so a felling blow does not move the count and no turn is judged
        // until the revive question is settled.
        if (_battleManager.curPlayerHP <= 0)
        {
            Defeat();
            return;
        }

        _enemyAtkCount++;
        if (_enemyAtkCount >= ATTACK_COUNT)
        {
            _enemyAtkCount = 0;
            JudgeTurn(STATE_PLAYER_TURN);
        }
        else
        {
            JudgeTurn(STATE_RANDOM_TURN);
        }
    }

    /// <summary>
    /// Sets the side to move next. The two fixed states name it outright; any other value asks the
    /// manager, so a draw can leave the turn where it was.
    /// </summary>
    private void JudgeTurn(int state)
    {
        IsPlayerTurn = state switch
        {
            STATE_PLAYER_TURN => true,
            STATE_ENEMY_TURN => false,
            _ => _battleManager.IsPlayerTurn(),
        };
        // With no dialog, or one already showing this side, no indicator change is started and no
        // report would follow, so the battle has to go on from here directly.
        if (Dialog is not { } dialog || dialog.isPlayerTurn == IsPlayerTurn)
        {
            Progress();
            return;
        }

        // A guard lasts through the other side's turn and drops when the turn comes back. This is
        // reached only on a real change of side, so repeated blows in one turn meet the same
        // guard.
        if (IsPlayerTurn)
        {
            _battleManager.guardCount = 0;
        }
        else
        {
            _battleManager.enemyGuardCount = 0;
        }

        dialog.SetCmdStateIcon();
        dialog.SetCmdIcon(BattleCmdID.NONE);
        // Control passes to the dialog here; Progress runs when it reports
        // NOTI_TURN_CHANGE_COMPLETE.
        dialog.ChangeTurnIndicator(IsPlayerTurn);
    }

    private void Progress()
    {
        if (IsFinish)
        {
            return;
        }

        if (!IsPlayerTurn)
        {
            EnemyAction();
        }
        else if (IsAuto)
        {
            AutoStep();
        }
        else
        {
            AwaitsCommand = true;
            Dialog?.CmdEnable(true);
            Dialog?.SetCmdIcon(BattleCmdID.NONE);
        }
    }

    private void OnButtonEvent(ButtonData data)
    {
        // Tested before the animation check, because automatic play is mostly animation and could
        // otherwise not be interrupted. The event is used up by stopping and never becomes a
        // command as well.
        if (IsAuto)
        {
            StopAutoBattle();
            return;
        }

        if (IsRunning || Dialog is not { isAnim: false } dialog || IsFinish)
        {
            return;
        }

        // The click sound comes after the checks above, so a press the battle will not take stays
        // silent.
        if (data.Status == ButtonStatus.PRESSED)
        {
            BattleSounds.Effect(BattleSounds.BUTTON);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        var manager = _battleManager;
        switch (data.Name)
        {
            case BattleCmdID.ATTACK:
                // An attack leaves the counters alone here; they drop in OnChangeDialog once the
                // hit is resolved.
                dialog.StartPlayerAnim(BattleCmdID.ATTACK);
                break;
            case BattleCmdID.ACTION or BattleCmdID.CANCEL:
                dialog.MenulVisible(data.Name == BattleCmdID.ACTION);
                // Returns early because opening or closing the menu is not a move: the battle must
                // go on waiting for a command.
                return;
            case BattleCmdID.AUTO:
                StartAutoBattle();
                break;
            case BattleCmdID.RUN or BattleCmdID.HEAL or BattleCmdID.GUARD or BattleCmdID.POWER_UP or BattleCmdID.CONCENTRATE:
                switch (data.Name)
                {
                    case BattleCmdID.GUARD:
                        manager.guardCount = 3;
                        break;
                    case BattleCmdID.POWER_UP:
                        manager.powerUpCount = 2;
                        break;
                    case BattleCmdID.CONCENTRATE:
                        manager.concentrateCount = 3;
                        break;
                }

                // Any other menu move uses up one step of a running power-up. Power-up itself is
                // left out, or its fresh 2 would fall to 1 at once; the same goes for focus below.
                if (data.Name != BattleCmdID.POWER_UP)
                {
                    Lower(() => manager.powerUpCount, v => manager.powerUpCount = v);
                }

                if (data.Name != BattleCmdID.CONCENTRATE)
                {
                    Lower(() => manager.concentrateCount, v => manager.concentrateCount = v);
                }

                dialog.StartPlayerAnim(data.Name);
                dialog.MenulVisible(false);
                break;
            default:
                dialog.MenulVisible(false);
                break;
        }

        AwaitsCommand = false;
        dialog.CmdEnable(false);
        dialog.SetCmdIcon(data.Name);
    }

    // A press on the player's strip also takes the battle off automatic.
    private void OnTouchEvent(string type, PointerEventData data, Node node)
    {
        if (type == TouchType.Pressed)
        {
            StopAutoBattle();
        }
    }

    private void StartAutoBattle()
    {
        IsAuto = true;
        AwaitsCommand = false;
        Dialog?.AutoIconVisible(true);
        Dialog?.ButtonEnable(false);
        // The player's turn is already open, so no Progress call is coming and the first move must
        // be started here.
        AutoStep();
    }

    private void AutoStep()
    {
        var manager = _battleManager;
        var move = manager.GetAutoAction();
        if (move == BattleCmdID.GUARD)
        {
            manager.guardCount = 3;
        }
        else if (move == BattleCmdID.POWER_UP)
        {
            manager.powerUpCount = 2;
        }

        if (move != BattleCmdID.POWER_UP)
        {
            Lower(() => manager.powerUpCount, v => manager.powerUpCount = v);
        }

        if (move != BattleCmdID.CONCENTRATE)
        {
            Lower(() => manager.concentrateCount, v => manager.concentrateCount = v);
        }

        Dialog?.SetCmdIcon(move);
        // The end of this animation returns through OnChangeDialog and JudgeTurn to Progress,
        // which calls AutoStep again for as long as IsAuto holds.
        Dialog?.StartPlayerAnim(move);
    }

    private void StopAutoBattle()
    {
        if (!IsAuto)
        {
            return;
        }

        // Only the flag and the badge change. A move under way plays out, and the next player's
        // turn in Progress opens the buttons.
        IsAuto = false;
        Dialog?.AutoIconVisible(false);
    }

    private void EnemyAction()
    {
        var manager = _battleManager;
        var move = manager.GetEnemyAction();
        if (move == BattleCmdID.POWER_UP)
        {
            manager.enemyPowerUpCount = 2;
        }
        else if (move == BattleCmdID.GUARD)
        {
            manager.enemyGuardCount = 3;
        }

        // Attack is left out because its step is taken when the blow resolves, and power-up
        // because it has just set the counter. So 2 becomes 1 after a guard, and 0 after the
        // attack that follows.
        if (move is BattleCmdID.HEAL or BattleCmdID.GUARD)
        {
            Lower(() => manager.enemyPowerUpCount, v => manager.enemyPowerUpCount = v);
        }

        Dialog?.StartEnemyAnim(move);
    }

    // Three dots half a second apart, then the agility draw decides whether the player got away.
    private void StartRunCount()
    {
        if (_timer is not null)
        {
            return;
        }

        _timerCount = 0;
        _timer = Presenter!.Host.Scheduler.Every(0.5f, () =>
        {
            _timerCount++;
            // Dots appear on each tick before number REPEAT_COUNT_RUN; that tick adds none and
            // decides the escape.
            if (_timerCount < REPEAT_COUNT_RUN)
            {
                Dialog?.PushMessage(".", [], 0xFFFFFF);
                return;
            }

            _timer?.Cancel();
            _timer = null;
            _timerCount = 0;
            if (_battleManager.IsPlayerTurn())
            {
                Dialog?.SetCmdIcon(BattleCmdID.NONE);
                Dialog?.StartResultAnim(BattleResults.RUN_SUCCESS, -1);
            }
            else
            {
                Dialog?.StartResultAnim(BattleResults.RUN_FAILURE, -1);
            }
        }, Dialog?.Node);
    }

    private void Defeat()
    {
        var nightPoints = PlayerStatusManager.Instance.nightPoint;
        // Holding exactly the price is enough to be asked; below it the battle is lost without a
        // question.
        if (nightPoints < NEED_NP_FOR_REVIVE)
        {
            Finish(BattleResults.ENEMY_WIN);
            return;
        }

        // Raised before the dialog opens, since DialogManagerEvent uses it to tell the answer from
        // the close of the result dialog.
        IsAskingRevive = true;
        var message = NEED_NP_FOR_REVIVE + Texts.Get("battle_revive_description") + nightPoints + ")";
        Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_no", "button_yes"]) { Background = SimpleDialogBackgrounds.Small }));
    }

    /// <summary>
    /// Relies on Defeat having checked the points, which are spent only now, after a yes. The
    /// revive animation then leads through its result animation to the player's turn.
    /// </summary>
    private void Revive()
    {
        IsAskingRevive = false;
        StopAutoBattle();
        PlayerStatusManager.Instance.nightPoint -= NEED_NP_FOR_REVIVE;
        Dialog?.StartPlayerAnim(BattleCmdID.REVIVE);
    }

    private void Finish(string result)
    {
        // The first result stands; later calls change nothing and do not replay the closing
        // effect.
        if (IsFinish)
        {
            return;
        }

        IsFinish = true;
        StopAutoBattle();
        Result = result;
        Dialog?.SetCmdIcon(BattleCmdID.NONE);
        Dialog?.StartBgFxAnim(true);
    }

    private void ShowResult()
    {
        var win = BattleResults.IsWin(Result);
        BattleSounds.Music(win ? BattleSounds.BGM_WIN : BattleSounds.BGM_LOSE, loop: false);
        Presenter!.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(win ? "battle_win" : "battle_lose"), ["button_confirm"]) { Background = SimpleDialogBackgrounds.Small }));
    }

    private void DialogManagerEvent(DialogManagerData data)
    {
        if (IsDisposed)
        {
            return;
        }

        // A general close ends the battle with no count saved and no result handed on.
        if (data.Status == DialogStatus.CloseAll)
        {
            Dispose();
            return;
        }

        if (data.Status != DialogStatus.Close)
        {
            return;
        }

        if (data.Id == DialogIds.SimpleDialog && IsAskingRevive)
        {
            if (data.UserParam as string == "button_yes")
            {
                Revive();
                return;
            }

            // Any answer but yes, even none, is a defeat. It skips Finish, so there is no closing
            // effect or result dialog, and the block below closes the battle in this same call.
            IsAskingRevive = false;
            IsFinish = true;
            Result = BattleResults.ENEMY_WIN;
        }

        // The battle dialog's own close is excluded, so the Close call below does not lead back in
        // here.
        if (IsFinish && data.Id != DialogIds.BattleDialog && _dialogs?.GetDialog() is BattleDialog)
        {
            var history = EventHistoryManager.Instance;
            // Counted and saved before the close, so whoever handles the close already finds this
            // battle in the history.
            history.SetBattleCount(EnemyID, 1);
            history.Save();
            var result = new Dictionary<string, string>(StringComparer.Ordinal) { ["enemyID"] = EnemyID, ["result"] = Result! };
            _dialogs.Close(DialogIds.BattleDialog, result);
            Dispose();
        }
    }

    /// <summary>
    /// Takes a getter and a setter so that one helper serves the different counters. It stops at
    /// zero: 2, 1, 0, and then the setter is no longer called.
    /// </summary>
    private static void Lower(Func<int> get, Action<int> set)
    {
        if (get() > 0)
        {
            set(get() - 1);
        }
    }
}
