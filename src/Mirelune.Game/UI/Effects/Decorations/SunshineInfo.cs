using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>The sunshine's settings for one background and hour; note that speed comes before size.</summary>
public readonly record struct SunshineInfo(SKColor Color1, SKColor Color2, float Speed, float Size, float Skew, float Shear, float Fade, float Contrast);
