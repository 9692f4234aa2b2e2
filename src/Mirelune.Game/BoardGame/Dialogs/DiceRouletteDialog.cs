using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>What the roulette opens with: the die (0 single, 1 double), the hit chance and its pictures.</summary>
public sealed record DiceRouletteDialogInfo : DialogInfo
{
    public int rouletteType { get; init; }

    public int probability { get; init; }

    public Sprite? bg { get; init; }

    public IReadOnlyList<Sprite> roulette { get; init; } = [];

    public IReadOnlyList<Sprite> closePack { get; init; } = [];

    public IReadOnlyList<Sprite> cancelPack { get; init; } = [];

    /// <summary>A finger down on the roulette button: the gauge starts to sweep.</summary>
    public Action OnHold { get; init; } = static () => { };

    /// <summary>The finger slid off the button: the sweep stops and starts again from nothing.</summary>
    public Action OnSlideOff { get; init; } = static () => { };

    /// <summary>Let go on the button: the throw.</summary>
    public Action OnLetGo { get; init; } = static () => { };

    /// <summary>Close or Cancel clicked.</summary>
    public Action OnCancel { get; init; } = static () => { };
}

/// <summary>The dice roulette: hold the button to sweep the gauge, let go on it to throw at that number.</summary>
public sealed class DiceRouletteDialog : Dialog
{
    public const string BTN_ROULETTE = "DiceRouletteRouletteBtn";
    public const string BTN_CLOSE = "DiceRouletteCloseBtn";
    public const string BTN_CANCEL = "DiceRouletteCancelBtn";
    public const string ROULETTE = "DiceRouletteRouletteView";
    public const string PROBABILITY_NAME_TEXT = "DiceRouletteNameText";
    public const string PROBABILITY_TEXT = "DiceRouletteText";

    private readonly List<UIButton> _buttons = [];
    private RouletteView? _roulette;

    public RouletteView? Roulette => _roulette;

    public void StartMotion() => _roulette?.StartPressMotion();

    public void StopMotion(bool isInit) => _roulette?.StopPressMotion(isInit);

    public int GetNumber() => _roulette?.GetNumber() ?? 1;

    protected override void OnCreate(DialogInfo info)
    {
        var i = info as DiceRouletteDialogInfo ?? throw new ArgumentException("The roulette opens with a DiceRouletteDialogInfo.", nameof(info));
        var root = GetParent()!;
        _roulette = UIExtension.CreateView<RouletteView>(root, ROULETTE);
        _roulette.SetInfo(i.rouletteType, i.bg, i.roulette);
        _buttons.Add(root.AddButton(BTN_ROULETTE, BoardArt.Button(i.roulette, 1, 2).Pressing(UISound.Tap), (RouletteView.POS_GAP.X, RouletteView.POS_GAP.Y))
            .OnPressed(i.OnHold).OnMovedOut(i.OnSlideOff).OnClick(i.OnLetGo));
        _buttons.Add(root.AddButton(BTN_CLOSE, BoardArt.Button(i.closePack, 0, 1).Pressing(UISound.Button), (255, 440)).OnClick(i.OnCancel));
        _buttons.Add(root.AddButton(BTN_CANCEL, BoardArt.Button(i.cancelPack, 0, 1).Pressing(UISound.Button), (0, -215)).OnClick(i.OnCancel));
        root.AddText(Texts.Get("hitProbability"), BoardArt.Glow(48, BoardArt.Gold, TextAlign.Center, TextMeshViewInfo.Rect(-105, -350, 230, 100)), name: PROBABILITY_NAME_TEXT);
        root.AddText(i.probability.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", BoardArt.Glow(70, UIHelper.TEXT_COLOR_WHITE, TextAlign.Center, TextMeshViewInfo.Rect(120, -350, 200, 100), glow: new(227, 51, 24)), name: PROBABILITY_TEXT);
    }

    protected override void OnDisposed()
    {
        _buttons.Clear();
        _roulette?.Dispose();
    }
}
