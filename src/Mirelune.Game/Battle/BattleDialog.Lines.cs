/*
 * Turns one step of a fight into what the player sees and hears: a coloured log line, a sound, a
 * badge or a face, a change of hit points, then an animation. The foe's steps end in the enemy
 * view's animation, the player's moves in the panel's, and results on the player's side in a tween
 * held in _panelTween, which MovePanel draws frame by frame. Hit points change before the
 * animation starts, so the completion handlers read the new values. _actionID carries the player's
 * current step to those handlers, which pass it on to the battle.
 */
using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Battle.Views;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Battle;

public sealed partial class BattleDialog
{
    /// <summary>The foe's move: its line, its sound and badge, then its animation.</summary>
    public void StartEnemyAnim(string actionId)
    {
        var words = new[] { _enemyName, Texts.Get("battle_double") };
        switch (actionId)
        {
            case BattleResults.APPEAR:
                EnemyLine(BattleText.Line("battle_enemy_appear", _enemyName), words);
                break;
            case BattleCmdID.ATTACK:
                EnemyLine(BattleText.Line("battle_enemy_attack", _enemyName), words);
                PlaySound(BattleSounds.SWING);
                _badge?.Set(0, "ATTACK");
                break;
            case BattleCmdID.GUARD:
                EnemyLine(BattleText.Line("battle_enemy_guard_00", _enemyName), words);
                _enemy?.SetFxText(Texts.Get("battle_enemy_guard_01"));
                break;
            case BattleCmdID.RUN:
                EnemyLine(BattleText.Line("battle_enemy_run", _enemyName), words);
                break;
            case BattleCmdID.HEAL:
                // The amount is fetched once and used twice, so the number shown is the number
                // asked of SetEnemyState, which also picks the badge again from the new hit
                // points.
                var h = BattleManager.Instance.GetEnemyRestHP();
                EnemyLine(BattleText.Line("battle_enemy_heal_00", _enemyName), words);
                _enemy?.SetFxText(BattleText.Line("battle_enemy_heal_01", number: h));
                SetEnemyState(h);
                break;
            case BattleCmdID.POWER_UP:
                EnemyLine(BattleText.Line("battle_enemy_powerup_00", _enemyName), words);
                _enemy?.SetFxText(Texts.Get("battle_enemy_powerup_01"));
                break;
        }

        // This stands outside the switch, so an id without a case still reaches the view, just
        // with no line, sound or badge.
        _enemy?.StartFirstAnim(actionId);
    }

    /// <summary>What the player's blow did to the foe; hits take its hit points at once, without a floor.</summary>
    public void StartEnemyResultAnim(string actionID, int damage)
    {
        var d = damage.ToString(CultureInfo.InvariantCulture);
        var critical = Texts.Get("battle_critical");
        switch (actionID)
        {
            case BattleResults.EVADE:
                EnemyLine(BattleText.Line("battle_enemy_result_evade", _enemyName), [_enemyName]);
                PlaySound(BattleSounds.EVADE);
                break;
            case BattleResults.CRITICAL_HIT:
                // A blow can land and still do nothing: damage 0 picks the failure wording, 1 or
                // more the success wording.
                var criticalKey = damage >= 1 ? "battle_enemy_result_critical_hit_success_00" : "battle_enemy_result_critical_hit_failure_00";
                EnemyLine(BattleText.Line(criticalKey, _enemyName, number: damage), [critical, _enemyName, d]);
                PlaySound(BattleSounds.CRITICAL);
                _badge?.Set(6, "CRITICAL HIT");
                break;
            case BattleResults.HIT:
                var hitKey = damage >= 1 ? "battle_enemy_result_hit_success" : "battle_enemy_result_hit_failure";
                EnemyLine(BattleText.Line(hitKey, _enemyName, number: damage), [_enemyName, d]);
                PlaySound(BattleSounds.HIT);
                _badge?.Set(6, "HIT");
                break;
            case BattleResults.GUARD:
                EnemyLine(BattleText.Line("battle_enemy_result_guard", _enemyName, number: damage), [_enemyName, d]);
                PlaySound(BattleSounds.GUARD);
                _badge?.Set(4, "GUARD");
                break;
            case BattleResults.DESTROY:
                EnemyLine(BattleText.Line("battle_enemy_result_destroy", _enemyName), [_enemyName]);
                // KO outlasts the animation while the foe's hit points are 0 or less, because
                // OnEnemyAnimComplete then leaves the badge alone.
                _badge?.Set(2, "KO");
                break;
        }

        if (actionID is BattleResults.HIT or BattleResults.CRITICAL_HIT or BattleResults.GUARD)
        {
            // Subtracted directly, since SetEnemyState would at once replace the HIT or GUARD
            // badge set above; the badge catches up when the animation ends. With 5 points left, a
            // blow of 8 leaves -3, which OnEnemyAnimComplete treats like 0.
            BattleManager.Instance.curEnemyHP -= damage;
        }

        _enemy?.StartResultAnim(actionID);
    }

    /// <summary>The player's move: its line, the effect over the avatar, and what it does at once (a snack heals, a revive restores).</summary>
    public void StartPlayerAnim(string cmdID)
    {
        var fx = "";
        var known = true;
        switch (cmdID)
        {
            case BattleCmdID.ATTACK:
                PlayerLine(BattleText.Line("battle_player_attack", player: _playerName));
                PlaySound(BattleSounds.SWING);
                break;
            case BattleCmdID.GUARD:
                PlayerLine(BattleText.Line("battle_player_guard_00", player: _playerName));
                fx = Texts.Get("battle_player_guard_01");
                break;
            case BattleCmdID.CONCENTRATE:
                PlayerLine(BattleText.Line("battle_player_concentrate_00", player: _playerName));
                fx = Texts.Get("battle_player_concentrate_01");
                _panel?.SetAvatar(AvatarState.SPECIAL);
                break;
            case BattleCmdID.POWER_UP:
                PlayerLine(BattleText.Line("battle_player_powerup_00", player: _playerName), Texts.Get("battle_double"));
                fx = Texts.Get("battle_player_powerup_01");
                _panel?.SetAvatar(AvatarState.SPECIAL);
                break;
            case BattleCmdID.HEAL:
                _panel?.SetAvatar(AvatarState.SPECIAL);
                var h = BattleManager.Instance.GetRestHP();
                PlayerLine(BattleText.Line("battle_player_heal_00", player: _playerName), h.ToString(CultureInfo.InvariantCulture));
                fx = BattleText.Line("battle_player_heal_01", number: h);
                // With nothing to restore, the line and the effect text still appear, but the hit
                // points and the gauge are left as they are.
                if (h > 0)
                {
                    SetPlayerHpGauge(h);
                }

                break;
            case BattleCmdID.RUN:
                PlayerLine(BattleText.Line("battle_player_run", player: _playerName));
                break;
            case BattleCmdID.REVIVE:
                PlayerLine(BattleText.Line("battle_player_revive_00", player: _playerName));
                fx = Texts.Get("battle_player_revive_01");
                _panel?.SetAvatar(AvatarState.REVIVE);
                // The manager's state is reset here, while the gauge is seen filling later, when
                // StartResultAnim gets the same id and MovePanel draws it.
                BattleManager.Instance.InitPlayerState();
                break;
            default:
                known = false;
                break;
        }

        // An unknown id keeps the earlier _actionID, and that is what OnPanelAnimComplete reports
        // when the animation started below ends.
        if (known)
        {
            _actionID = cmdID;
        }

        _panel?.StartAnim(fx);
    }

    /// <summary>A result on the player's side, with the panel's shake, dodge or slide; dropped while one plays.</summary>
    public void StartResultAnim(string actionID, int damage)
    {
        // A dropped call writes no line, takes no hit points and sends no report of its own, so a
        // caller has to wait for NOTI_RESULT_ANIM_COMPLETE before sending the next result.
        if (_panelTween is not null)
        {
            return;
        }

        _actionID = actionID;
        var d = damage.ToString(CultureInfo.InvariantCulture);
        switch (actionID)
        {
            case BattleResults.RUN_FAILURE:
                // Sent straight to PushMessage with no words to colour, because PlayerLine would
                // add the player's name to them.
                PushMessage(Texts.Get("battle_player_result_run_failure"), [], PLAYER_TXT_COLOR);
                break;
            case BattleResults.RUN_SUCCESS:
                PlayerLine(BattleText.Line("battle_player_result_run_success", player: _playerName), Texts.Get("battle_success"));
                break;
            case BattleCmdID.REVIVE:
                PlayerLine(BattleText.Line("battle_player_result_revive", player: _playerName), Texts.Get("battle_revive"));
                break;
            case BattleResults.EVADE:
                PlayerLine(BattleText.Line("battle_player_result_evade", player: _playerName));
                PlaySound(BattleSounds.EVADE);
                break;
            case BattleResults.HIT:
                PlayerLine(BattleText.Line("battle_player_result_hit", player: _playerName, number: damage), d);
                PlaySound(BattleSounds.HIT);
                Hurt(damage);
                // This face holds until the tween ends, when SetAvatar chooses one by the hit
                // points left.
                _panel?.SetAvatar(AvatarState.HITTED);
                _hitEffect?.SetAlpha(1);
                break;
            case BattleResults.CRITICAL_HIT:
                PlayerLine(BattleText.Line("battle_player_result_critical_hit_00", player: _playerName, number: damage), Texts.Get("battle_critical"), d);
                PlaySound(BattleSounds.CRITICAL);
                Hurt(damage);
                _hitEffect?.SetAlpha(1);
                break;
            case BattleResults.GUARD:
                PlayerLine(BattleText.Line("battle_player_result_guard", player: _playerName, number: damage), d);
                PlaySound(BattleSounds.GUARD);
                Hurt(damage);
                break;
        }

        var random = Host.Random;
        // Time runs evenly here because MovePanel shapes the movement itself. The generator is
        // shared by all frames, but each call of r draws a fresh number, so the shake differs from
        // frame to frame and between X and Y.
        _panelTween = Host.Tweens.Float(0, 1, RESULT_SECONDS, v => MovePanel(actionID, v, () => MathUtil.RandomFloat(random, 0, 1))).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            // Cleared before the report, so that a handler which starts the next result at once is
            // not turned away by the check at the top.
            _panelTween = null;
            _hitEffect?.SetAlpha(0);
            // A successful run ends 720 to the left of the resting place, so the panel has to be
            // put back.
            _panel?.At(PANEL_PX, PANEL_PY);
            SetAvatar();
            _complete?.Invoke(NOTI_RESULT_ANIM_COMPLETE, _actionID);
        });
    }

    /// <summary>
    /// SetPlayerHpGauge takes a signed change, so a loss is negated: damage 12 is passed as -12. A
    /// blow of 0 leaves points and gauge untouched.
    /// </summary>
    private void Hurt(int damage)
    {
        if (damage > 0)
        {
            SetPlayerHpGauge(-damage);
        }
    }

    /// <summary>
    /// Places the panel for progress v, from 0 to 1; r gives a random number from 0 to 1 at each
    /// call.
    /// </summary>
    private void MovePanel(string actionID, float v, Func<float> r)
    {
        // Rises from 0 to 1 at half time and falls back to 0, so movements scaled by it start and
        // end at the resting place.
        var s = MathF.Sin(v * MathF.PI);
        // RANGE_X - 60 * r() runs from 30 down to -30, a shake to either side: at half time, r = 0
        // gives X = -200 and r = 1 gives X = -140. A guard shakes sideways but sinks steadily by
        // up to 30, an evasion slides 200 left and returns, and an escape uses v itself and so
        // does not come back. Other ids give null and leave the panel where it is.
        Vector2? at = actionID switch
        {
            BattleResults.HIT or BattleResults.CRITICAL_HIT => new(PANEL_PX - (s * (RANGE_X - (60 * r()))), PANEL_PY - (s * (RANGE_Y - (60 * r())))),
            BattleResults.GUARD => new(PANEL_PX - (s * (RANGE_X - (60 * r()))), PANEL_PY - (RANGE_Y * s)),
            BattleResults.EVADE => new(PANEL_PX - (200 * s), PANEL_PY),
            BattleResults.RUN_SUCCESS => new(PANEL_PX - (720 * v), PANEL_PY - (0.1f * MathF.Sin(v * 2 * MathF.PI))),
            BattleResults.RUN_FAILURE => new(PANEL_PX - (s * (RANGE_X - (60 * r()))), PANEL_PY),
            _ => null,
        };
        if (at is { } position)
        {
            _panel?.At(position.X, position.Y);
        }

        // The red flash fades in the first half: 0.45 at v = 0, 0.225 at v = 0.25, and 0 from v =
        // 0.5 on.
        if (actionID is BattleResults.HIT or BattleResults.CRITICAL_HIT)
        {
            _hitEffect?.SetAlpha(Math.Max(0, 1 - (2 * v)) * 0.45f);
        }

        // This draws the gauge from empty to full without touching the hit points, which
        // StartPlayerAnim has already reset.
        if (actionID == BattleCmdID.REVIVE)
        {
            _panel?.SetHpGauge(v);
        }
    }

    private void EnemyLine(string txt, IReadOnlyList<string> words) => PushMessage(txt, words, ENEMY_TXT_COLOR);

    /// <summary>
    /// The player's name is put first among the coloured words, so callers pass just the further
    /// ones.
    /// </summary>
    private void PlayerLine(string txt, params string[] extra) => PushMessage(txt, [_playerName, .. extra], PLAYER_TXT_COLOR);
}
