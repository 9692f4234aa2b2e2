using Mirelune.Engine.Rendering;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A number drawn in digit pictures: at least <paramref name="numCount"/> digits, <paramref name="gap"/> pixels apart, ten pictures by digit.</summary>
public readonly record struct ImageDigitsViewInfo(int numCount, int gap, IReadOnlyList<Sprite> numpack);
