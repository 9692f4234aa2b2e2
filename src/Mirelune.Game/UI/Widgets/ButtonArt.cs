using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The pictures of one kind of button (idle, pressed and greyed, and optionally selected) and the
/// effect its press plays. A press on a greyed button plays the softer refusal instead.
/// </summary>
public sealed record ButtonArt(Sprite? Normal, Sprite? Pressed, Sprite? Grayout = null, Sprite? Select = null, string? PressSound = null)
{
    /// <summary>The effect a press plays while greyed, for a button greyed only to mark it chosen; none is the refusal.</summary>
    public string? GreyedSound { get; init; }

    /// <summary>The same pictures pressing with <paramref name="sound"/>.</summary>
    public ButtonArt Pressing(string sound) => this with { PressSound = sound };

    public UIButtonInfo ToInfo() => Fill(new UIButtonInfo());

    public TextButtonInfo ToTextInfo(TextMeshViewInfo format, TextMeshViewInfo? grayFormat = null)
    {
        var info = Fill(new TextButtonInfo());
        info.normalTextInfo = format;
        info.grayoutTextInfo = grayFormat ?? UIHelper.TEXT_FORMAT_GRAY_BUTTON;
        info.grayoutFocusTextInfo = info.grayoutTextInfo;
        return info;
    }

    /// <summary>The same with a glow behind the button, lit while it is pressed.</summary>
    public EffectTextButtonInfo ToEffectInfo(TextMeshViewInfo format, Sprite? glow, Sprite? pressedGlow)
    {
        var info = Fill(new EffectTextButtonInfo { normalEffectImg = glow, focusEffectImg = pressedGlow ?? glow });
        info.normalTextInfo = format;
        info.grayoutTextInfo = UIHelper.TEXT_FORMAT_GRAY_BUTTON;
        info.grayoutFocusTextInfo = info.grayoutTextInfo;
        return info;
    }

    private T Fill<T>(T info)
        where T : UIButtonInfo
    {
        info.normalImg = Normal;
        info.focusImg = Pressed;
        info.grayoutImg = Grayout ?? Normal;
        info.grayoutFocusImg = Grayout ?? Pressed;
        info.selectImg = Select ?? Pressed;
        info.selectFocusImg = Select ?? Pressed;
        info.pressSound = PressSound;
        info.greyedSound = GreyedSound;
        return info;
    }
}
