using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The panel behind a tag gauge, drawn nine-sliced, and its tint (white keeps the picture's own colours).</summary>
public sealed record TagGaugeViewInfo(Sprite bgImg, SKColor? bgColor = null);
