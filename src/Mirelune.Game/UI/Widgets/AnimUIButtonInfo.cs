using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>An animated button's pictures: the idle frames and the seconds between them.</summary>
public sealed class AnimUIButtonInfo : UIButtonInfo
{
    public Sprite[] arrNormalImg { get; set; } = [];

    public float delay { get; set; } = 0.5f;
}
