using System.Numerics;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// The attack layer over the board: the button that strikes or confirms, the falling stars of the
/// blow, the flying coins of its Mire and the "x2" badge of a doubled reward.
/// </summary>
public sealed class AttackView : View
{
    public const string TYPE_ATTACK = "board_game_attack";
    public const string TYPE_CONFIRM = "button_confirm";
    public const string BUTTON = "BoardGameAttackButton";
    public const string BLADE = "BoardGameAttackBlade";
    public const string DOUBLE = "BoardGameAttackDouble";
    public const string COIN = "BoardGameAttackCoin";
    public const string TEXT = "BoardGameAttackText";
    public const int BLADE_COUNT = 10;
    public const int COIN_COUNT = 10;

    /// <summary>Where the reward's coins leave the blow and where they reach the Mire counter.</summary>
    public static readonly Vector3 CoinStart = new(0, -100, 0);
    public static readonly Vector3 CoinEnd = new(-320, 550, 0);

    private static readonly (float X, float Y) MireAt = (165, 300);

    private static readonly TextMeshViewInfo MireStyle = new TextMeshViewInfo(44, SKColors.White, Engine.Text.TextAlign.Center, bold: true).WithGlow(new SKColor(227, 51, 24));

    private readonly List<ImageView> _blades = [];
    private readonly List<ImageView> _coins = [];
    private EffectTextButton? _btn;
    private ImageView? _double;
    private TextMeshView? _text;
    private Action? _eventHandler;

    public IReadOnlyList<ImageView> blades => _blades;

    public string ButtonType { get; private set; } = "";

    public string MireText => _text?.GetText() ?? "";

    public bool IsDoubleShown => _double?.IsVisible() ?? false;

    public void Create()
    {
        var res = BoardGameSceneResourceManager.Instance;
        // The Mire won stands right of the heroine's window, at the window's height, clear of her
        // picture; a doubled reward's badge sits over it.
        _double = Node.AddImage(res.Common("x2"), at: (MireAt.X, MireAt.Y + 120), name: DOUBLE);
        _text = Node.AddText("", MireStyle, at: MireAt, name: TEXT);
        for (var i = 0; i < COIN_COUNT; i++)
        {
            _coins.Add(Node.AddImage(res.Image("drop/mire"), name: COIN));
        }

        for (var i = 0; i < BLADE_COUNT; i++)
        {
            _blades.Add(Node.AddImage(res.Image("effect/star"), name: BLADE));
        }

        var art = new ButtonArt(res.CommonPack("button/btn").ElementAtOrDefault(0), res.CommonPack("button/btn").ElementAtOrDefault(1), PressSound: UISound.Tap);
        // Low on the screen, below the strength panel that hangs under the enemy's square.
        // A glow behind it flares while the finger is on it, so the blow feels charged before it lands.
        _btn = UIExtension.CreateView<EffectTextButton>(Node, BUTTON);
        _btn.Initialize(art.ToEffectInfo(UIHelper.TEXT_FORMAT_DIALOG_BUTTON, res.Image("effect/attack_glow_normal"), res.Image("effect/attack_glow_pressed")), null);
        _btn.Button!.OnClick(OnClick);
        _btn.Node.LocalPosition = new Vector3(0, -500, 0);
        Init();
        SetVisible(false);
    }

    public void Init()
    {
        _eventHandler = null;
        _btn?.SetVisible(false);
        _double?.SetVisible(false);
        _text?.SetVisible(false);
        foreach (var item in _blades.Concat(_coins))
        {
            item.SetVisible(false);
        }
    }

    public void SetButton(string type, Action handler)
    {
        ButtonType = type;
        _eventHandler = handler;
        _btn!.SetVisible(true);
        _btn.SetText(Texts.Get(type));
    }

    public void SetDouble() => _double?.SetVisible(true);

    /// <summary>Shows the Mire won and sends the coins flying to the counter.</summary>
    public void SetMire(int value)
    {
        _text!.SetVisible(true);
        _text.SetText(BoardTexts.Format("board_game_plus_mire", BoardTexts.Number(value)));
        foreach (var coin in _coins)
        {
            var control = new Vector3(Host.Random.Inclusive(-320, 319), Host.Random.Inclusive(0, 639), 0);
            Fly(coin, CoinStart, CoinEnd, control);
        }
    }

    /// <summary>A star falls from above to the board, exponential ease-in, then hides and calls back.</summary>
    public void DropBlade(int index, Vector3 from, float endY, float seconds, Action onLanded)
    {
        var blade = _blades[index];
        blade.SetVisible(true);
        blade.Node.LocalPosition = from;
        Host.Tweens.Move(blade.Node, new Vector3(from.X, endY, 0), seconds).SetEase(Engine.Timing.Ease.InExpo).SetOwner(Node).OnComplete(() =>
        {
            blade.SetVisible(false);
            onLanded();
        });
    }

    private void Fly(ImageView coin, Vector3 start, Vector3 end, Vector3 control)
    {
        // The tween moves it from the next step on; until then it stands at its start, not where its last flight ended.
        coin.Node.LocalPosition = start;
        coin.SetVisible(true);
        Host.Tweens.Float(0, 1, 0.7f, t =>
        {
            var u = 1 - t;
            coin.Node.LocalPosition = (u * u * start) + (2 * t * u * control) + (t * t * end);
        }).SetEase(Engine.Timing.Ease.InOutQuad).SetOwner(Node).OnComplete(() => coin.SetVisible(false));
    }

    // One blow, one answer: a second click before the button hides does nothing.
    private void OnClick()
    {
        if (_eventHandler is { } handler)
        {
            _eventHandler = null;
            handler();
        }
    }
}
