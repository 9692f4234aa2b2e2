using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>A glyph after shaping, placed along one endless line.</summary>
internal readonly record struct ShapedGlyph(ushort Glyph, int Font, float X, float OffsetY, float Advance, int Character, SKColor? Color, float Size);
