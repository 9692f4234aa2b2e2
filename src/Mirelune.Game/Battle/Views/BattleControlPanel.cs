using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Battle.Views;

/// <summary>
/// The player's corner of the battle: the player's badge and its mood over a plate with their name
/// (the player is never drawn), the hit-point gauge, the move being
/// made and the states in force, the Auto badge, the three buttons and the menu of moves. Each
/// button does what the info hands it; a move's short animation ends with the callback.
/// </summary>
public sealed class BattleControlPanel : View
{
    public const string TXT_AUTO = "AUTO";
    public const float ANIM_SECONDS = 0.5f;
    public static readonly Vector2 Size = new(340, 258);

    private static readonly TextMeshViewInfo ButtonFormat = new TextMeshViewInfo(25, SKColors.White, TextAlign.Center, bold: true, wordWrap: false).WithGlow(UIExtension.hexToColor(0x4A3F55));

    private static readonly TextMeshViewInfo GaugeFormat = Shadowed(20, bold: true);
    private static readonly TextMeshViewInfo AvatarFormat = Shadowed(25, bold: true);
    private static readonly TextMeshViewInfo AutoFormat = Shadowed(22, bold: true);
    private static readonly TextMeshViewInfo NameFormat = new(20, UIExtension.hexToColor(0x4A3F55), TextAlign.Center, bold: true, wordWrap: false);

    /// <summary>The plate under the badge, drawn on the avatar pictures: its centre and the width a name may fill.</summary>
    private static readonly Vector2 NamePlateAt = new(80, 80);
    private const float NAME_PLATE_WIDTH = 120;

    private readonly List<ImageView> _cmdIconSmall = [];
    private readonly List<UIButton> _buttons = [];
    private BattleControlPanelInfo _info = new();
    private Image? _bg;
    private ImageView? _avatarBg;
    private ImageView? _avatar;
    private ImageView? _avatarFx;
    private TextMeshView? _avatarTf;
    private TextMeshView? _nameTf;
    private ImageView? _cmdIcon;
    private ImageView? _autoIcon;
    private TextMeshView? _autoIconTf;
    private SimpleGauge? _hpGauge;
    private Image? _gaugeBg;
    private TextMeshView? _hpGaugeTf;
    private Tween? _tween;

    public Action? callback { get; set; }

    public PanelMenuView? Menu { get; private set; }

    public bool isAnim => _tween is not null;

    public int AvatarShown { get; private set; }

    public string GaugeText => _hpGaugeTf?.GetText() ?? "";

    /// <summary>The name on the plate under the badge, as shown.</summary>
    public string PlayerName => _nameTf?.GetText() ?? "";

    public BattleControlPanel Create(BattleControlPanelInfo info)
    {
        _info = info;
        if (info.bgImg is { } frame)
        {
            _bg = Node.AddSliced("Background", frame, Size, (Size.X / 2, Size.Y / 2));
            _bg.Color = UIExtension.hexToColor(0x2A2236).WithAlpha(230);
            _bg.RaycastTarget = true;
        }

        var group = Node.CreateChild("Avatar");
        group.LocalPosition = new Vector3(10, 10, 0);
        _avatarBg = group.AddImage(info.avatarBgImg, (80, 126), "AvatarBg");
        _avatar = group.AddImage(info.avatarImg.ElementAtOrDefault(0), (80, 126), "Avatar");
        _avatarFx = group.AddImage(info.avatarImg.ElementAtOrDefault(0), (80, 126), "AvatarFx");
        _avatarFx.SetAlpha(0);
        _nameTf = group.AddText("", NameFormat, (NamePlateAt.X, NamePlateAt.Y), "PlayerName");
        _avatarTf = group.AddText("", AvatarFormat, (80, 126), "AvatarTf");

        var gauge = group.CreateChild("GaugeContainer");
        if (info.gaugeBgImg is { } gaugeFrame)
        {
            _gaugeBg = gauge.AddSliced("Gauge", gaugeFrame, new Vector2(160, 33), (80, 16.5f));
            _gaugeBg.Color = UIExtension.hexToColor(0x2A2236).WithAlpha(180);
        }

        if (info.gaugeImg is [var gaugeBase, var gaugeLine, ..])
        {
            _hpGauge = UIExtension.CreateView<SimpleGauge>(gauge, "HpGauge");
            _hpGauge.Create(gaugeBase, gaugeLine, true, false);
            _hpGauge.At(80, 16.5f);
        }

        _hpGaugeTf = gauge.AddText("", GaugeFormat, (80, 16.5f), "HpGaugeText");
        _cmdIcon = group.AddImage(info.cmdIconImg.ElementAtOrDefault(0), (34, 194), "CmdIcon");
        _cmdIcon.SetVisible(false);
        _autoIcon = group.AddImage(info.autoIconImg, (104, 222), "AutoIcon");
        _autoIconTf = group.AddText(TXT_AUTO, AutoFormat, (104, 222), "AutoIconText");
        AutoIconVisible(false);

        var small = group.CreateChild("CmdIconSmallContainer");
        for (var i = 0; i < info.cmdIconImgSmall.Count; i++)
        {
            var sprite = info.cmdIconImgSmall[i];
            var icon = small.AddImage(sprite, (146 - ((sprite.Size.X + 2) * i), 52), "CmdIconSmall");
            icon.SetVisible(false);
            _cmdIconSmall.Add(icon);
        }

        // The buttons stay quiet themselves: the battle sounds a press only when it will take it.
        var art = new ButtonArt(info.commonBtnImg.ElementAtOrDefault(1), info.commonBtnImg.ElementAtOrDefault(2), info.commonBtnImg.ElementAtOrDefault(0));
        var act = info.Buttons;
        var w = art.Normal?.Size.X ?? 152;
        var h = art.Normal?.Size.Y ?? 76;
        foreach (var (id, y, click) in new[] { (BattleCmdID.ATTACK, 177f, act.Attack), (BattleCmdID.ACTION, 92f, act.Menu), (BattleCmdID.AUTO, 6f, act.Auto) })
        {
            var button = Node.AddTextButton(id, art, BattleCmdID.GetString(id), (177 + (w / 2), y + (h / 2)), ButtonFormat).OnPressed(act.Pressed).OnClick(click);
            _buttons.Add(button);
        }

        Menu = UIExtension.CreateView<PanelMenuView>(Node, "Menu").Create(info.bgImg, art, ButtonFormat, info.actionIds, act);
        Menu.SetVisible(false);
        SetHpGauge(1);
        return this;
    }

    /// <summary>
    /// Writes the player's name on the plate; a name too long for it keeps as many letters as fit,
    /// with an ellipsis, rather than shrinking below the smallest size the game uses.
    /// </summary>
    public void SetPlayerName(string name)
    {
        if (_nameTf is null)
        {
            return;
        }

        _nameTf.SetText(name);
        for (var keep = name.Length - 1; keep > 0 && _nameTf.GetPreferredWidth() > NAME_PLATE_WIDTH; keep--)
        {
            _nameTf.SetText(name[..keep].TrimEnd() + "…");
        }
    }

    /// <summary>The move's words over the avatar with a faint swelling glow; a second request while one plays is dropped.</summary>
    public void StartAnim(string txt)
    {
        if (_tween is not null)
        {
            return;
        }

        _avatarTf?.SetText(txt);
        _avatarFx?.SetImage(_avatar?.GetSprite());
        _tween = Host.Tweens.Float(0, 1, ANIM_SECONDS, v =>
        {
            _avatarTf?.SetAlpha(v);
            _avatarFx?.SetAlpha(0.2f * v);
            if (_avatarFx is not null)
            {
                _avatarFx.Node.LocalScale = new Vector3(1 + (0.2f * v), 1 + (0.2f * v), 1);
            }
        }).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            _avatarFx?.SetAlpha(0);
            _avatarTf?.SetAlpha(0);
            callback?.Invoke();
        });
    }

    public void SetAvatar(int state)
    {
        AvatarShown = state is >= 1 and <= 6 ? state : AvatarState.NORMAL;
        _avatar?.SetImage(_info.avatarImg.ElementAtOrDefault(AvatarShown));
    }

    /// <summary>The gauge at a fill, and its percentage with two decimals: a full one reads 100.00%.</summary>
    public void SetHpGauge(float ratio)
    {
        _hpGauge?.SetGaugeFillAmount(ratio);
        _hpGaugeTf?.SetText(GaugeLabel(ratio));
    }

    public static string GaugeLabel(float ratio) => (ratio * 100).ToString("N2", CultureInfo.InvariantCulture) + "%";

    /// <summary>The icon of the move being made; "none", "auto" and the like hide it.</summary>
    public void SetCmdIcon(string cmdId)
    {
        var index = cmdId switch
        {
            BattleCmdID.ATTACK => 0,
            BattleCmdID.CONCENTRATE => 1,
            BattleCmdID.GUARD => 2,
            BattleCmdID.HEAL => 3,
            BattleCmdID.POWER_UP => 4,
            BattleCmdID.RUN => 5,
            _ => -1,
        };
        var sprite = index >= 0 ? _info.cmdIconImg.ElementAtOrDefault(index) : null;
        _cmdIcon?.SetImage(sprite);
        _cmdIcon?.SetVisible(sprite is not null);
    }

    /// <summary>The states in force, guard first, then power-up, then focus, from the right.</summary>
    public void SetCmdState()
    {
        var manager = BattleManager.Instance;
        var states = new List<int>();
        if (manager.guardCount > 0)
        {
            states.Add(1);
        }

        if (manager.powerUpCount > 0)
        {
            states.Add(2);
        }

        if (manager.concentrateCount > 0)
        {
            states.Add(0);
        }

        for (var i = 0; i < _cmdIconSmall.Count; i++)
        {
            var shown = i < states.Count;
            _cmdIconSmall[i].SetVisible(shown);
            if (shown)
            {
                _cmdIconSmall[i].SetImage(_info.cmdIconImgSmall.ElementAtOrDefault(states[i]));
            }
        }
    }

    /// <summary>The icons of the states in force, by their sheet index, in slot order.</summary>
    public IEnumerable<int> ShownStates() =>
        _cmdIconSmall.Where(i => i.IsVisible()).Select(i => _info.cmdIconImgSmall.ToList().IndexOf(i.GetSprite()!));

    public void MenuVisible(bool visible) => Menu?.SetVisible(visible);

    public void AutoIconVisible(bool visible)
    {
        _autoIcon?.SetVisible(visible);
        _autoIconTf?.SetVisible(visible);
    }

    /// <summary>Greys the three buttons out or brings them back; greyed buttons still report presses, never clicks.</summary>
    public void ButtonEnalble(bool enable)
    {
        foreach (var button in _buttons)
        {
            button.grayout = !enable;
        }
    }

    public void MenuButtonEnable(string id, bool enable) => Menu?.ButtonEnable(id, enable);

    public void SetAlpha(float alpha)
    {
        if (_bg is not null)
        {
            _bg.Alpha = 0.9f * alpha;
        }

        if (_gaugeBg is not null)
        {
            _gaugeBg.Alpha = 0.7f * alpha;
        }

        _avatarBg?.SetAlpha(alpha);
        _avatar?.SetAlpha(alpha);
        _nameTf?.SetAlpha(alpha);
        _hpGauge?.SetAlpha(alpha);
        _hpGaugeTf?.SetAlpha(alpha);
        foreach (var button in _buttons)
        {
            button.SetAlpha(alpha);
        }

        foreach (var shown in ((View?[])[_autoIcon, _cmdIcon, .. _cmdIconSmall]).OfType<ImageView>().Where(v => v.IsVisible()))
        {
            shown.SetAlpha(alpha);
        }

        if (_autoIconTf is { } auto && auto.IsVisible())
        {
            auto.SetAlpha(alpha);
        }
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        callback = null;
    }

    private static TextMeshViewInfo Shadowed(float size, bool bold) => new TextMeshViewInfo(size, SKColors.White, TextAlign.Center, bold: bold, wordWrap: false).WithDropShadow(UIHelper.TEXT_COLOR_BLACK);
}
