/*
 * Runs a battle as a chain of animations: each step starts one on the dialog and returns, and
 * OnChangeDialog takes the next step when that animation is reported over. Attach must come before
 * Start, which does nothing without a dialog. JudgeTurn picks the side to act and leads, directly
 * or once the turn indicator has changed, to Progress, which moves the foe, makes an automatic
 * move or waits for Command. Finish leads to the result message, and DialogManagerEvent closes the
 * battle when that message closes. Hit points and status counters live in the shared
 * BattleManager.
 */
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Events;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Status;

namespace Mirelune.Game.Battle;

/// <summary>
/// The battle's turns once its dialog is open: whose turn it is, the player's commands and the
/// automatic battle, the foe's moves, running away, reviving and the result. What the dialog reports
/// when an animation ends decides each next step. It ends by closing the dialog with
/// {"enemyID", "result"}, the battle counted by then.
/// </summary>
public sealed class BattleTurns
{
    public const int NEED_NP_FOR_REVIVE = 200;
    public const int ATTACK_COUNT = 2;
    /// <summary>
    /// Ticks of the run's count, half a second apart: ticks 1 to 3 each write a dot and the fourth
    /// draws the outcome, 2 seconds after the start.
    /// </summary>
    public const int REPEAT_COUNT_RUN = 4;
    /// <summary>
    /// The three states are requests to JudgeTurn, not a stored state; this one leaves the choice
    /// to the agility draw.
    /// </summary>
    public const int STATE_RANDOM_TURN = 0;
    public const int STATE_PLAYER_TURN = 1;
    public const int STATE_ENEMY_TURN = 2;

    private readonly BattleManager _battleManager;
    private readonly string _enemyId;
    private readonly DialogManager _dialogs;
    private readonly ScenePresenter _presenter;
    private readonly Action _ended;
    private readonly BattleRunCount _run = new();
    /// <summary>
    /// Blows of the foe that landed since the last forced hand-over. A player's turn in between
    /// does not reset it, so two blows need not be consecutive to add up.
    /// </summary>
    private int _enemyAtkCount;

    /// <summary>The battle against <paramref name="enemyId"/>; <paramref name="ended"/> hears when it is over.</summary>
    public BattleTurns(BattleManager manager, string enemyId, DialogManager dialogs, ScenePresenter presenter, Action ended)
    {
        _battleManager = manager;
        _enemyId = enemyId;
        _dialogs = dialogs;
        _presenter = presenter;
        _ended = ended;
        // The handlers go in by position. All but Press pass through CanCommand first, so a click
        // can be refused or spent on ending the automatic battle.
        Buttons = new(Press, () => Command(BattleCmdID.ATTACK), () => ShowMenu(true), () => Command(BattleCmdID.AUTO), Command, () => ShowMenu(false));
    }

    /// <summary>What the player's buttons do.</summary>
    public BattleButtons Buttons { get; }

    /// <summary>Takes the battle's dialog, built with <see cref="Buttons"/>, and listens to it.</summary>
    public void Attach(BattleDialog dialog)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        Dialog = dialog;
        _dialogs.DialogManagerEvent += DialogManagerEvent;
        dialog.SetTouchEvent(OnTouchEvent);
        dialog.SetCompleteEventHandler(OnChangeDialog);
    }

    /// <summary>The dialog, until the battle is over.</summary>
    public BattleDialog? Dialog { get; private set; }

    public bool IsAuto { get; private set; }

    /// <summary>
    /// Once true it stays true: Progress and Live then refuse further moves. Result is set along
    /// with it, which the closing step relies on.
    /// </summary>
    public bool IsFinish { get; private set; }

    public string? Result { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The foe comes on; its entrance ends in the first turn.</summary>
    public void Start()
    {
        Dialog?.StartEnemyAnim(BattleResults.APPEAR);
        Dialog?.StartBgFxAnim(false);
    }

    /// <summary>Stops the run's count and lets go of the dialog; harmless twice.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        // Set before the rest, so a second call returns at once and the ended callback, which runs
        // last, is heard only once.
        IsDisposed = true;
        _run.Cancel();
        _dialogs.DialogManagerEvent -= DialogManagerEvent;
        Dialog = null;
        _ended();
    }

    /// <summary>Whose turn it is now; the player starts.</summary>
    public bool IsPlayerTurn { get; private set; } = true;

    /// <summary>The revive question is on screen.</summary>
    public bool IsAskingRevive { get; private set; }

    public bool IsRunning => _run.IsRunning;

    /// <summary>The buttons are live and the battle waits for the player's command.</summary>
    public bool AwaitsCommand { get; private set; }

    // What the dialog reports when an animation ends decides the next step of the battle.
    private void OnChangeDialog(string type, string? param)
    {
        var manager = _battleManager;
        switch (type, param)
        {
            // The second half of a JudgeTurn that had to change the indicator first.
            case (BattleDialog.NOTI_TURN_CHANGE_COMPLETE, _):
                Progress();
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.APPEAR):
                // With fewer than 9 battles counted the player is sure of the first turn; from 9
                // on it is drawn by agility.
                JudgeTurn(EventHistoryManager.Instance.GetTotalBattleCount() < 9 ? STATE_PLAYER_TURN : STATE_RANDOM_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.ATTACK):
                var blow = manager.GetEnemyAttackResult();
                Dialog?.StartResultAnim(blow.action, blow.damage);
                // Lowered only after the blow is worked out, so that the last charge still doubles
                // it: a count of 2 covers two blows.
                Lower(() => manager.enemyPowerUpCount, v => manager.enemyPowerUpCount = v);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.GUARD or BattleCmdID.HEAL or BattleCmdID.POWER_UP):
                JudgeTurn(STATE_PLAYER_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleCmdID.RUN):
                Finish(BattleResults.ENEMY_RUN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.HIT or BattleResults.CRITICAL_HIT or BattleResults.GUARD):
                // Reads the foe's hit points once the hit has been shown. A beaten foe gets its
                // own animation, whose end finishes the battle; a surviving one leaves the next
                // turn to the draw.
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
                // A miss costs the player the turn outright, without a draw.
                JudgeTurn(STATE_ENEMY_TURN);
                break;
            case (BattleDialog.NOTI_ENEMY_ANIM_COMPLETE, BattleResults.DESTROY):
                Finish(BattleResults.PLAYER_WIN);
                break;
            case (BattleDialog.NOTI_PANEL_ANIM_COMPLETE, BattleCmdID.ATTACK):
                // As with the foe's blow, the result comes first and the counters drop afterwards,
                // so the blow still has the power-up and concentration it was made with.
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
                // The player acts next after a revive, and also after evading, which does not
                // count towards the foe's two blows.
                JudgeTurn(STATE_PLAYER_TURN);
                break;
            case (BattleDialog.NOTI_RESULT_ANIM_COMPLETE, BattleResults.HIT or BattleResults.CRITICAL_HIT or BattleResults.GUARD):
                AfterEnemyBlow();
                break;
            // The condition ignores a background animation that ends while the battle is still on,
            // such as the one Start begins.
            case (BattleDialog.NOTI_BG_FX_ANIM_COMPLETE, _) when IsFinish:
                ShowResult();
                break;
        }
    }

    // Every second blow that lands hands the turn to the player; a fall asks about reviving.
    private void AfterEnemyBlow()
    {
        if (_battleManager.curPlayerHP <= 0)
        {
            Defeat();
            return;
        }

        // Guarded blows count too. The first leaves the turn to the draw, the second resets the
        // count and gives the player the turn.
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
    /// Sets whose turn it is. If the dialog already shows that side, play goes straight on;
    /// otherwise the indicator changes first and its completion calls Progress.
    /// </summary>
    private void JudgeTurn(int state)
    {
        IsPlayerTurn = state switch
        {
            STATE_PLAYER_TURN => true,
            STATE_ENEMY_TURN => false,
            _ => _battleManager.IsPlayerTurn(),
        };
        if (Dialog is not { } dialog || dialog.isPlayerTurn == IsPlayerTurn)
        {
            Progress();
            return;
        }

        // A guard ends when the turn comes back to the side that raised it, so it covers the whole
        // of the other side's run of turns. When the same side goes on acting, this is not reached
        // and the guards stand.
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
        dialog.ChangeTurnIndicator(IsPlayerTurn);
    }

    /// <summary>
    /// Begins the move of the side whose turn it is; for a player not on automatic it only enables
    /// the commands and returns.
    /// </summary>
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

    // The menu opens and closes without ending the wait for a command.
    private void ShowMenu(bool visible)
    {
        if (CanCommand() is { } dialog)
        {
            dialog.MenulVisible(visible);
        }
    }

    // A command of the panel or its menu, while the battle waits for one.
    private void Command(string id)
    {
        if (CanCommand() is not { } dialog)
        {
            return;
        }

        // An attack skips ChargeMove, because its counters are lowered when the blow is worked
        // out.
        if (id == BattleCmdID.ATTACK)
        {
            dialog.StartPlayerAnim(BattleCmdID.ATTACK);
        }
        else if (id == BattleCmdID.AUTO)
        {
            StartAutoBattle();
        }
        else
        {
            ChargeMove(id, focus: true);
            dialog.StartPlayerAnim(id);
            dialog.MenulVisible(false);
        }

        AwaitsCommand = false;
        dialog.CmdEnable(false);
        dialog.SetCmdIcon(id);
    }

    // A press while automatic only takes the battle off it; otherwise it sounds when the battle will take it.
    private void Press()
    {
        if (IsAuto)
        {
            StopAutoBattle();
        }
        else if (Live() is not null)
        {
            BattleSounds.Effect(BattleSounds.BUTTON);
        }
    }

    // A click while automatic only takes the battle off it; none counts during an animation or the run's count.
    private BattleDialog? CanCommand()
    {
        // Asking has a side effect: on automatic the click is used up to end it, and no command is
        // carried out.
        if (IsAuto)
        {
            StopAutoBattle();
            return null;
        }

        return Live();
    }

    /// <summary>
    /// Gives the dialog only when it is still held, no animation plays, the run's count is not
    /// going and the battle is unfinished; otherwise null.
    /// </summary>
    private BattleDialog? Live() => IsRunning || Dialog is not { isAnim: false } dialog || IsFinish ? null : dialog;

    // Guarding and powering up last a few turns; each other move wears the power-up and the focus down by one.
    private void ChargeMove(string move, bool focus)
    {
        var manager = _battleManager;
        if (move == BattleCmdID.GUARD)
        {
            // This class never counts the 3 down: any value from 1 up means guarding, and
            // JudgeTurn sets it to 0.
            manager.guardCount = 3;
        }
        else if (move == BattleCmdID.POWER_UP)
        {
            manager.powerUpCount = 2;
        }
        else if (focus && move == BattleCmdID.CONCENTRATE)
        {
            // Set to 3 and spared by the lowering below, so three attacks by hand in a row cannot
            // be evaded; another move in between uses one up.
            manager.concentrateCount = 3;
        }

        if (move != BattleCmdID.POWER_UP)
        {
            Lower(() => manager.powerUpCount, v => manager.powerUpCount = v);
        }

        if (move != BattleCmdID.CONCENTRATE)
        {
            Lower(() => manager.concentrateCount, v => manager.concentrateCount = v);
        }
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
        // The wait for a command has already begun, so nothing else would start the first move;
        // later ones come from Progress.
        AutoStep();
    }

    private void AutoStep()
    {
        var move = _battleManager.GetAutoAction();
        // The automatic choice is never to concentrate, so focus is off here.
        ChargeMove(move, focus: false);
        Dialog?.SetCmdIcon(move);
        Dialog?.StartPlayerAnim(move);
    }

    private void StopAutoBattle()
    {
        if (!IsAuto)
        {
            return;
        }

        // The move being shown still runs to its end; the player's next turn then waits for a
        // command.
        IsAuto = false;
        Dialog?.AutoIconVisible(false);
    }

    private void EnemyAction()
    {
        var manager = _battleManager;
        var move = manager.GetEnemyAction();
        if (move == BattleCmdID.POWER_UP)
        {
            // An attack does not lower this below, since that happens after the blow; healing or
            // guarding uses up one of the two.
            manager.enemyPowerUpCount = 2;
        }
        else if (move == BattleCmdID.GUARD)
        {
            manager.enemyGuardCount = 3;
        }

        if (move is BattleCmdID.HEAL or BattleCmdID.GUARD)
        {
            Lower(() => manager.enemyPowerUpCount, v => manager.enemyPowerUpCount = v);
        }

        Dialog?.StartEnemyAnim(move);
    }

    private void StartRunCount()
    {
        if (Dialog is { } dialog)
        {
            // The draw is passed as a function and made only at the last tick. It is the same
            // agility draw that decides turns: with 200 against 260 the player gets away when the
            // number is at most 200/460, about 0.43.
            _run.Start(_presenter.Host.Scheduler, dialog, _battleManager.IsPlayerTurn);
        }
    }

    private void Defeat()
    {
        var nightPoints = PlayerStatusManager.Instance.nightPoint;
        if (nightPoints < NEED_NP_FOR_REVIVE)
        {
            Finish(BattleResults.ENEMY_WIN);
            return;
        }

        // Set before the question is shown, so that DialogManagerEvent can tell its closing from
        // that of another simple dialog.
        IsAskingRevive = true;
        // The text must fit between the price and the points held: with 350 points the message is
        // "200", the text, then "350)".
        var message = NEED_NP_FOR_REVIVE + Texts.Get("battle_revive_description") + nightPoints + ")";
        _presenter.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_no", "button_yes"]) { Background = SimpleDialogBackgrounds.Small }));
    }

    /// <summary>
    /// Takes the price and starts the revive animation; its panel part, then its result part, must
    /// end before the player's turn begins. Hit points are not set in this class.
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
        // The first result stands; later calls change nothing.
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
        // Running away counts as a loss here, while a foe that fled counts as a win.
        var win = BattleResults.IsWin(Result);
        BattleSounds.Music(win ? BattleSounds.BGM_WIN : BattleSounds.BGM_LOSE, loop: false);
        _presenter.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get(win ? "battle_win" : "battle_lose"), ["button_confirm"]) { Background = SimpleDialogBackgrounds.Small }));
    }

    private void DialogManagerEvent(DialogManagerData data)
    {
        if (IsDisposed)
        {
            return;
        }

        // When all dialogs are closed at once, the battle ends without being counted and without a
        // result.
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

            // Any answer but yes is a defeat. It falls through to the block below, so the battle
            // closes at once, with no closing animation or result message.
            IsAskingRevive = false;
            IsFinish = true;
            Result = BattleResults.ENEMY_WIN;
        }

        // Waits until another dialog has closed and the battle's is the current one again.
        // Excluding the battle's own id keeps the Close call below from setting this off again.
        if (IsFinish && data.Id != DialogIds.BattleDialog && _dialogs.GetDialog() is BattleDialog)
        {
            var history = EventHistoryManager.Instance;
            // Counted and saved before closing, so whoever receives the result finds the battle
            // already in the history.
            history.SetBattleCount(_enemyId, 1);
            history.Save();
            var result = new Dictionary<string, string>(StringComparer.Ordinal) { ["enemyID"] = _enemyId, ["result"] = Result! };
            _dialogs.Close(DialogIds.BattleDialog, result);
            Dispose();
        }
    }

    /// <summary>
    /// Takes one off a counter but never goes below 0. It works through a getter and a setter
    /// because a property cannot be passed by reference.
    /// </summary>
    private static void Lower(Func<int> get, Action<int> set)
    {
        if (get() > 0)
        {
            set(get() - 1);
        }
    }
}
