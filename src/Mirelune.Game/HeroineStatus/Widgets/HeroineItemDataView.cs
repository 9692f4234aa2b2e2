using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// The name and description of the chosen costume or present, over one action button that the
/// state picks: buy, wear, give or take off. All four are named "ConfirmButton".
/// </summary>
public sealed class HeroineItemDataView : View
{
    public const string CONFIRM_BUTTON = "ConfirmButton";
    public const string STATE_NONE = "none";
    public const string STATE_PURCHASE = "purchase";
    public const string STATE_PRESENT = "present";
    public const string STATE_CHANGE = "change";
    public const string STATE_UNEQUIP = "unequip";

    private static readonly TextMeshViewInfo _nameFormat = Glowing(30, UIHelper.TEXT_COLOR_YELLOW, (0, -355, 460, 44));
    private static readonly TextMeshViewInfo _descFormat = Glowing(24, UIHelper.TEXT_COLOR_WHITE, (0, -440, 460, 110));

    // Each word is set in a deep shade of its button's face, over a soft light shadow, so it reads on
    // the gold, coral and sky plates alike, pressed or not.
    private static readonly SKColor _amberInk = UIExtension.hexToColor(0x5A350A);
    private static readonly SKColor _wineInk = UIExtension.hexToColor(0x3A0E1A);
    private static readonly SKColor _navyInk = UIExtension.hexToColor(0x152C44);

    private readonly Dictionary<string, UIButton> _buttons = new(StringComparer.Ordinal);
    private TextMeshView? _nameTV;
    private TextMeshView? _descTV;

    /// <summary>The state the view shows now.</summary>
    public string State { get; private set; } = STATE_NONE;

    public HeroineItemDataView Create(IReadOnlyDictionary<string, (Sprite? Normal, Sprite? Press)> buttons, Action onConfirm)
    {
        _nameTV = Node.AddText("", _nameFormat, name: "name");
        _descTV = Node.AddText("", _descFormat, name: "desc");
        (string State, string Label)[] labels =
        [
            (STATE_PURCHASE, "button_purchase"), (STATE_CHANGE, "wearing"), (STATE_PRESENT, "present"), (STATE_UNEQUIP, "unequip"),
        ];
        foreach (var (state, key) in labels)
        {
            var (normal, press) = buttons[state];
            var button = Node.AddButton(CONFIRM_BUTTON, new ButtonArt(normal, press, PressSound: UISound.Tap), at: (0, -546)).OnClick(onConfirm);
            button.Node.AddText(Texts.Get(key), LabelFormat(LabelInk(state)), name: CONFIRM_BUTTON);
            button.SetVisible(false);
            _buttons[state] = button;
        }

        return this;
    }

    public void SetText(string name, string desc)
    {
        _nameTV!.SetText(name);
        _descTV!.SetText(ItemText.ColourUpAndDown(desc));
    }

    /// <summary>Shows the button of the state; "none" and any other word show none.</summary>
    public void SetState(string state)
    {
        State = state;
        foreach (var (name, button) in _buttons)
        {
            button.SetVisible(name == state);
        }
    }

    /// <summary>The colour of the word on a state's button: gold buys, coral wears and gives, sky takes off.</summary>
    public static SKColor LabelInk(string state) => state switch
    {
        STATE_PURCHASE => _amberInk,
        STATE_UNEQUIP => _navyInk,
        _ => _wineInk,
    };

    /// <summary>The word on an action button, right of its icon.</summary>
    public static TextMeshViewInfo LabelFormat(SKColor ink) => new TextMeshViewInfo(34, ink, TextAlign.Center, TextMeshViewInfo.Rect(30, 0, 150, 50), bold: true).WithDropShadow(SKColors.White.WithAlpha(150));

    private static TextMeshViewInfo Glowing(float size, SKColor color, (float X, float Y, float W, float H) box, bool bold = false) => new TextMeshViewInfo(size, color, TextAlign.Center, TextMeshViewInfo.Rect(box.X, box.Y, box.W, box.H), bold: bold, wordWrap: true, richText: true).WithGlow(UIHelper.TEXT_COLOR_BLACK);
}
