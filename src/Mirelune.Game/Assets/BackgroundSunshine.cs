using System.Numerics;

namespace Mirelune.Game.Assets;

/// <summary>
/// The sunshine light laid over a background: two colours (red, green, blue, alpha in 0..1) and the
/// shape of the light. The sunshine decoration takes these values as its own settings.
/// </summary>
public readonly record struct BackgroundSunshine(Vector4 Color1, Vector4 Color2, float Speed, float Size, float Skew, float Shear, float Fade, float Contrast);
