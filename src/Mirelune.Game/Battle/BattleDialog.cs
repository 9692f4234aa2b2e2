/*
 * Builds the battle screen, keeps its views, and gives the battle one place to drive them and hear
 * back. OnCreate makes the views, hooks up their completion events and leaves the controls
 * transparent; StartBgFxAnim then fades them in, and fades them out when called for the end.
 * Requests go straight to a view, and finished animations come back through _complete with one of
 * the NOTI_ names. Hit points live in BattleManager, so the gauge, badge and face are worked out
 * from it after each change. Before creation the views are null and most calls do nothing.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;
using Mirelune.Game.Battle.Views;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Battle;

/// <summary>
/// The battle screen: the outing behind, the foe and its state badge between two strips of light,
/// the message log, the player's control panel and the turn labels. It turns each step the battle
/// asks for into a line, a sound, a change of hit points and an animation, and reports the end of
/// each animation to the battle through one handler.
/// </summary>
public sealed partial class BattleDialog : Dialog
{
    /// <summary>
    /// Names passed first to the completion handler. The enemy, panel and result reports add the id
    /// of the action that ended; the turn and background reports add null.
    /// </summary>
    public const string NOTI_ENEMY_ANIM_COMPLETE = "noti_enemy_anim_complete";
    public const string NOTI_PANEL_ANIM_COMPLETE = "noti_panel_anim_complete";
    public const string NOTI_RESULT_ANIM_COMPLETE = "noti_result_anim_complete";
    public const string NOTI_TURN_CHANGE_COMPLETE = "noti_turn_change_complete";
    public const string NOTI_BG_FX_ANIM_COMPLETE = "noti_bg_fx_anim_complete";
    public const uint PLAYER_TXT_COLOR = 0x00CCFF;
    public const uint ENEMY_TXT_COLOR = 0xFFB347;
    /// <summary>
    /// The furthest the panel shakes from its resting place at PANEL_PX and PANEL_PY, in either
    /// direction.
    /// </summary>
    public const float RANGE_X = 30;
    public const float RANGE_Y = 30;
    public const float PANEL_PX = -170;
    public const float PANEL_PY = -640;
    public const float RESULT_SECONDS = 0.5f;
    public const float BG_FX_SECONDS = 1f;

    private BattleDialogInfo? _info;
    private Action<string, string?>? _complete;
    private string _playerName = "";
    private string _enemyName = "";
    /// <summary>
    /// The player's last known move or result, set by StartPlayerAnim and StartResultAnim and
    /// handed back when the panel's animation or the result tween ends.
    /// </summary>
    private string _actionID = "";
    /// <summary>
    /// Direction of the background flash. It starts as false, so the first ApplyBgFx(0) in OnCreate
    /// hides the controls instead of showing them.
    /// </summary>
    private bool _isFinish;
    private ImageView? _dim;
    private ImageView? _bgFx;
    private BattleBgView? _enemyBg;
    private BattleBgView? _playerBg;
    private BattleEnemyBadge? _badge;
    private BattleEnemyView? _enemy;
    private BattleLogView? _logWindow;
    private BattleControlPanel? _panel;
    private ImageView? _hitEffect;
    private BattleTurnIndicator? _indicator;
    /// <summary>
    /// Either tween being non-null means that it is playing: isAnim reads this, and the start
    /// methods use it to drop a second call. Completion and disposal must therefore set them back
    /// to null.
    /// </summary>
    private Tween? _panelTween;
    private Tween? _bgFxTween;

    public bool isMenuVisible { get; private set; }

    /// <summary>
    /// Counts as the player's turn until the indicator exists.
    /// </summary>
    public bool isPlayerTurn => _indicator?.isPlayerTurn ?? true;

    /// <summary>
    /// True while something the battle may need to wait for is playing. The light strips, started
    /// once in OnCreate, are not counted.
    /// </summary>
    public bool isAnim => _panelTween is not null || _bgFxTween is not null || _logWindow?.isAnim == true || _enemy?.isAnim == true
        || _indicator?.isAnim == true || _panel?.isAnim == true;

    public BattleControlPanel? Panel => _panel;

    public BattleEnemyView? Enemy => _enemy;

    public BattleLogView? Log => _logWindow;

    public override void PlayBGM()
    {
        // A missing or empty music id starts nothing and leaves whatever is playing alone.
        if (GetDialogInfo()?.BgmId is { Length: > 0 } id)
        {
            BattleSounds.Music(id, loop: true);
        }
    }

    public override void StopBGM() => Assets.Sound.SoundManager.Instance.StopBgm(true);

    /// <summary>The battle's back key: it has no way out but the battle's own.</summary>
    public override bool OnBackPressed() => true;

    /// <summary>
    /// Replaces the earlier handler, so one listener at a time hears the reports.
    /// </summary>
    public void SetCompleteEventHandler(Action<string, string?>? handler) => _complete = handler;

    /// <summary>Touches on the player's strip reach the battle (a press stops the automatic battle).</summary>
    public void SetTouchEvent(Action<string, PointerEventData, Node> handler)
    {
        // The strip exists from OnCreate on; a handler passed earlier is dropped. Unlike the
        // completion handler, touch handlers add up.
        if (_playerBg is not null)
        {
            _playerBg.TouchEvent += handler;
        }
    }

    public void CmdEnable(bool enable) => _panel?.ButtonEnalble(enable);

    public void ButtonEnable(bool visible) => _panel?.ButtonEnalble(visible);

    public void MenulVisible(bool visible)
    {
        // Remembered here as well as passed to the panel, so isMenuVisible answers without asking
        // the view.
        isMenuVisible = visible;
        _panel?.MenuVisible(visible);
    }

    public void AutoIconVisible(bool visible) => _panel?.AutoIconVisible(visible);

    public void SetCmdIcon(string cmdId) => _panel?.SetCmdIcon(cmdId);

    public void SetCmdStateIcon() => _panel?.SetCmdState();

    public void ActionCmdEnable(string id, bool enable) => _panel?.MenuButtonEnable(id, enable);

    public void PushMessage(string txt, IReadOnlyList<string>? coloredTxt, uint color) => _logWindow?.PushMessage(txt, coloredTxt, color);

    public void ChangeTurnIndicator(bool playerTurn) => _indicator?.ChangeTurn(playerTurn);

    /// <summary>The flash of the background, with the controls fading in, or out when the battle is over.</summary>
    public void StartBgFxAnim(bool isFinish)
    {
        // A second call during a flash is dropped together with its isFinish, so the running flash
        // keeps its direction.
        if (_bgFxTween is not null)
        {
            return;
        }

        _isFinish = isFinish;
        // The tween stays linear because InOutCirc bends its value before ApplyBgFx sees it;
        // another ease here would be applied on top of that one.
        _bgFxTween = Host.Tweens.Float(0, 1, BG_FX_SECONDS, v => ApplyBgFx(InOutCirc(v))).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            // Cleared before the report, so the handler can start another flash at once and isAnim
            // no longer counts this one.
            _bgFxTween = null;
            if (_bgFx is not null)
            {
                // Shrunk to nothing as well as transparent between flashes; ApplyBgFx sets the
                // scale again on the next one.
                _bgFx.Node.LocalScale = Vector3.Zero;
                _bgFx.SetAlpha(0);
            }

            if (_isFinish)
            {
                _indicator?.SetVisible(false);
            }

            _complete?.Invoke(NOTI_BG_FX_ANIM_COMPLETE, null);
        });
    }

    protected override void OnCreate(DialogInfo info)
    {
        // The dialog has to be opened with a BattleDialogInfo; another kind fails on this cast.
        _info = (BattleDialogInfo)info;
        var root = GetParent()!;
        var user = UserData.Instance;
        // Falls back to the nickname when the localized name is null or empty.
        _playerName = user.GetLocalizedName() is { Length: > 0 } called ? called : user.nickname;
        _enemyName = BattleEnemyID.GetEnemyName(_info.enemyId);

        var size = new Vector2(GetContext()!.GetContentRect().Width, GetContext()!.GetContentRect().Height);
        root.AddImage(_info.bgImg, name: "Background");

        // The shade is a narrow strip of its colours from top to bottom, stretched over the screen.
        _dim = root.AddImage(_info.dimImg, name: "Dim");
        _dim.Node.EnsureRect().SizeDelta = size;
        _dim.SetAlpha(0.5f);
        // The same picture as the background, laid over it unseen until the flash enlarges it.
        _bgFx = root.AddImage(_info.bgImg, name: "bgFx");
        _bgFx.SetAlpha(0);
        _enemyBg = UIExtension.CreateView<BattleBgView>(root, "EnemyBg").Create(_info.dotBgImgTop, _info.dotImgTopBase, _info.dotImgTopOver, false).At(0, 512.5f);

        _badge = UIExtension.CreateView<BattleEnemyBadge>(root, "EnemyStateIconContainer").Create(_info.enemyStateIconImg, _info.enemyStateFrameImg).At(0, 525);

        _enemy = UIExtension.CreateView<BattleEnemyView>(root, "Enemy").Create(_info.enemyImg, _info.enemyHitEffectImgNormal, _info.enemyHitEffectImgCritical);
        _enemy.SetCompletEvent(OnEnemyAnimComplete);
        _playerBg = UIExtension.CreateView<BattleBgView>(root, "PlayerBg").Create(_info.dotBgImgBottom, _info.dotImgBottomBase, _info.dotImgBottomOver, true).At(0, -505);
        _logWindow = UIExtension.CreateView<BattleLogView>(root, "LogWindow").Create(_info.messageBgImg).At(0, -270);
        _panel = UIExtension.CreateView<BattleControlPanel>(root, "BattleControlPanel").Create(_info.controlPanelInfo).At(PANEL_PX, PANEL_PY);
        _panel.SetPlayerName(_playerName);
        _panel.callback = OnPanelAnimComplete;

        // A plain red sheet the size of the content area, kept transparent until a hit or critical
        // hit lights it.
        _hitEffect = root.AddImage(UIExtension.CreateSolidSprite(UIExtension.hexToColor(0xFF5A6E), size), name: "HitEffect");
        _hitEffect.SetAlpha(0);
        _indicator = UIExtension.CreateView<BattleTurnIndicator>(root, "TurnIndicator").Create(_info.indicatorImg).At(250, -412);
        _indicator.SetCompletEvent(() => _complete?.Invoke(NOTI_TURN_CHANGE_COMPLETE, null));
        // A change of 0 is asked for just to set the first badge from the foe's current hit
        // points.
        SetEnemyState(0);
        _enemyBg.StartAnim();
        _playerBg.StartAnim();
        // Puts the panel, badge, log, indicator and shade at zero opacity until StartBgFxAnim
        // runs. The foe is not touched and stays visible.
        ApplyBgFx(0);
    }

    protected override void OnDisposed()
    {
        // The handler goes first, so nothing that still ends during the teardown reaches the
        // battle.
        _complete = null;
        _panelTween?.Kill();
        _bgFxTween?.Kill();
        _panelTween = null;
        _bgFxTween = null;
        _info = null;
    }

    /// <summary>
    /// Slow at both ends and steep in the middle, for t from 0 to 1: 0.25 gives about 0.07, 0.5
    /// gives 0.5 and 0.75 gives about 0.93.
    /// </summary>
    private static float InOutCirc(float t) =>
        t < 0.5f ? (1 - MathF.Sqrt(1 - MathF.Pow(2 * t, 2))) / 2 : (MathF.Sqrt(1 - MathF.Pow((-2 * t) + 2, 2)) + 1) / 2;

    // The flash swells and fades over the whole picture while the controls come in (or go).
    private void ApplyBgFx(float v)
    {
        // Peaks at v = 0.5, where the picture is 1.2 times its size at 0.8 opacity, and is back to
        // nothing at both ends.
        var s = MathF.Sin(v * MathF.PI);
        if (_bgFx is not null)
        {
            _bgFx.Node.LocalScale = new Vector3(1 + (0.2f * s), 1 + (0.2f * s), 1);
            _bgFx.SetAlpha(0.8f * s);
        }

        // Opacity of the controls: it follows v on the way in and runs from 1 to 0 at the end of
        // the battle.
        var w = _isFinish ? 1 - v : v;
        // The foe fades with the controls at the end but is left alone on the way in, so it is
        // there from the start.
        if (_isFinish)
        {
            _enemy?.SetAlpha(w);
        }

        _panel?.SetAlpha(w);
        _badge?.SetAlpha(w);
        _logWindow?.SetAlpha(w);
        _indicator?.SetAlpha(w);
        // Scaled by half, so the shade returns to the 0.5 it was given in OnCreate and not to full
        // opacity.
        _dim?.SetAlpha(0.5f * w);
    }

    /// <summary>Changes the foe's hit points within bounds and sets the badge: struggling below full, else normal.</summary>
    private void SetEnemyState(int adj)
    {
        var manager = BattleManager.Instance;
        var h = manager.SetEnemyHP(adj);
        // One point missing is enough: 49 of 50 shows STRUGGLE, 50 of 50 NORMAL.
        if (h < manager.enemyHP)
        {
            _badge?.Set(5, "STRUGGLE");
        }
        else
        {
            _badge?.Set(3, "NORMAL");
        }
    }

    private void OnEnemyAnimComplete()
    {
        // Replaces a passing badge such as HIT once the animation is over; at 0 or below the badge
        // stays, so a KO remains in view.
        if (BattleManager.Instance.curEnemyHP > 0)
        {
            SetEnemyState(0);
        }

        _complete?.Invoke(NOTI_ENEMY_ANIM_COMPLETE, _enemy?.actionId);
    }

    private void OnPanelAnimComplete()
    {
        // Takes back the special or revive face that the move put on.
        SetAvatar();
        _complete?.Invoke(NOTI_PANEL_ANIM_COMPLETE, _actionID);
    }

    private void SetPlayerHpGauge(int adj)
    {
        var manager = BattleManager.Instance;
        manager.SetPlayerHP(adj);
        // The gauge takes a share from 0 to 1: 30 of 120 points gives 0.25. The cast keeps the
        // fraction, and a maximum of 0 shows an empty gauge instead of dividing by zero.
        _panel?.SetHpGauge(manager.playerHP > 0 ? manager.curPlayerHP / (float)manager.playerHP : 0);
    }

    private void SetAvatar()
    {
        var manager = BattleManager.Instance;
        _panel?.SetAvatar(AvatarState.ByHitPoints(manager.curPlayerHP, manager.playerHP));
    }

    private void PlaySound(string id) => BattleSounds.Effect(id);
}
