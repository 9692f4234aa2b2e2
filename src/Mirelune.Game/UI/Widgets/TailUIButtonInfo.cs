using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A tail button's pictures, its tail and the tail's label, and how far the tail is turned.</summary>
public sealed class TailUIButtonInfo : UIButtonInfo
{
    public Sprite? tailImg { get; set; }

    public TextMeshViewInfo? textInfo { get; set; }

    public string? text { get; set; }

    /// <summary>Pixels kept free at the tail's root before the label.</summary>
    public int textGap { get; set; }

    /// <summary>Degrees about the screen normal.</summary>
    public int rotate { get; set; }
}
