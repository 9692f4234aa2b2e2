namespace Mirelune.Engine.Text;

/// <summary>A laid-out line: its glyphs (a range of the layout's), its top, baseline and width.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Top, float Baseline, float Height, float Width, int FirstCharacter, int CharacterCount);
