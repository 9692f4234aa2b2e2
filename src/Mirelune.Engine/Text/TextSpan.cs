using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>A stretch of text with one style, as rich-text tags leave it.</summary>
public readonly record struct TextSpan(string Text, bool Bold, bool Italic, SKColor? Color, float? Size);
