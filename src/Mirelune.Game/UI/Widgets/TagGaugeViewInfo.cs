using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The panel behind a tag gauge, drawn nine-sliced.</summary>
public sealed record TagGaugeViewInfo(Sprite bgImg);
