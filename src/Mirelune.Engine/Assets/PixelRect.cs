namespace Mirelune.Engine.Assets;

/// <summary>A rectangle of pixels in a picture file, from its top left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int W, int H);
