using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A text button's pictures and label, with the glow behind it for each of its looks.</summary>
public sealed class EffectTextButtonInfo : TextButtonInfo
{
    public Sprite? normalEffectImg { get; set; }

    public Sprite? focusEffectImg { get; set; }

    public Sprite? selectEffectImg { get; set; }

    public Sprite? grayoutEffectImg { get; set; }
}
