using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>One glyph where layout put it: baseline position in the box (y down), its font and its character.</summary>
public readonly record struct PlacedGlyph(ushort Glyph, int Font, float X, float Y, float Advance, int Character, SKColor? Color);
