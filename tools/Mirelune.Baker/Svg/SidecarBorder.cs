using Mirelune.Engine.Rendering;

namespace Mirelune.Baker.Svg;

/// <summary>Nine-slice edges in design pixels, as a sidecar writes them.</summary>
public sealed record SidecarBorder(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public SpriteBorder ToBorder() => new(Left, Bottom, Right, Top);
}
