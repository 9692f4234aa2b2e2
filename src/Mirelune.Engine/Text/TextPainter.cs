/*
 * Keeps a layout's glyphs as text blobs and paints them in up to three passes: shadow, glow, then
 * the text itself. Draw calls Build again when the layout object, visible count or colour differs
 * from the last build, or while a per-character function is set. Build cuts the glyphs into runs,
 * and DrawBlobs paints them with one shared paint. Layouts are compared by reference, so a change
 * made inside one goes unnoticed, and a layout has to hold its fonts when Build runs.
 */
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>
/// Turns a layout into text blobs (one run per font and colour) and draws them with their shadow
/// and glow. Blobs are kept until the layout, the visible count or the colour changes.
/// </summary>
public sealed class TextPainter : IDisposable
{
    private readonly List<(SKTextBlob Blob, SKColor Color)> _blobs = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// Scratch space reused from run to run. Both arrays keep the same length, which lets
    /// EnsureCapacity check just one.
    /// </summary>
    private ushort[] _glyphBuffer = new ushort[64];
    private SKPoint[] _pointBuffer = new SKPoint[64];
    private TextLayout? _builtFor;
    private int _builtVisible = int.MinValue;
    private SKColor _builtColor;

    /// <summary>Draws the layout with its box's top left at the canvas origin.</summary>
    public void Draw(SKCanvas canvas, TextLayout layout, SKColor color, float alpha, TextEffects? effects = null)
    {
        var visible = effects?.VisibleCharacters ?? -1;
        if (effects?.IsDynamic == true || !ReferenceEquals(layout, _builtFor) || visible != _builtVisible || color != _builtColor)
        {
            Build(layout, color, effects);
        }

        if (effects?.Shadow is { } shadow)
        {
            canvas.Save();
            canvas.Translate(effects.ShadowOffset.X, effects.ShadowOffset.Y);
            DrawBlobs(canvas, alpha, shadow, null);
            canvas.Restore();
        }

        if (effects?.Glow is { } glow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, effects.GlowRadius / 2f);
            DrawBlobs(canvas, alpha, glow, blur);
        }

        DrawBlobs(canvas, alpha, null, null);
    }

    public void Dispose()
    {
        Clear();
        _paint.Dispose();
    }

    private void DrawBlobs(SKCanvas canvas, float alpha, SKColor? overrideColor, SKMaskFilter? filter)
    {
        _paint.MaskFilter = filter;
        foreach (var (blob, blobColor) in _blobs)
        {
            var c = overrideColor ?? blobColor;
            // Shadow and glow fade with the text they belong to: a shadow alpha of 128 over text
            // of alpha 128, drawn at 0.5, gives 32. The text's own pass uses its alpha once.
            _paint.Color = c.WithAlpha((byte)Math.Clamp(MathF.Round(c.Alpha * alpha * (overrideColor is null ? 1f : blobColor.Alpha / 255f)), 0, 255));
            canvas.DrawText(blob, 0, 0, _paint);
        }

        // The caller disposes the filter after this pass, so the shared paint has to let go of it
        // first.
        _paint.MaskFilter = null;
    }

    private void Build(TextLayout layout, SKColor color, TextEffects? effects)
    {
        Clear();
        _builtFor = layout;
        _builtVisible = effects?.VisibleCharacters ?? -1;
        _builtColor = color;
        var glyphs = layout.Glyphs;
        // A count of 3 lets characters 0 to 2 through, and 0 hides them all.
        var limit = _builtVisible < 0 ? int.MaxValue : _builtVisible;
        var i = 0;
        while (i < glyphs.Count)
        {
            var first = glyphs[i];
            if (first.Character >= limit)
            {
                i++;
                continue;
            }

            var runColor = ColorOf(first, color, effects);
            var count = 0;
            while (i < glyphs.Count)
            {
                var glyph = glyphs[i];
                // The first glyph is also compared with the colour it gave the run, so
                // CharacterColor has to answer steadily within one build for the loop to advance.
                if (glyph.Font != first.Font || ColorOf(glyph, color, effects) != runColor)
                {
                    break;
                }

                i++;
                // Skipped glyphs do not end the run. Positions are absolute, so leaving one out
                // does not move the others.
                if (glyph.Character >= limit || glyph.Glyph == 0 || IsControl(layout.VisibleText, glyph.Character))
                {
                    continue;
                }

                EnsureCapacity(count + 1);
                var offset = effects?.CharacterOffset?.Invoke(glyph.Character) ?? default;
                _glyphBuffer[count] = glyph.Glyph;
                _pointBuffer[count] = new SKPoint(glyph.X + offset.X, glyph.Y + offset.Y);
                count++;
            }

            if (count > 0)
            {
                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(_glyphBuffer.AsSpan(0, count), layout.Fonts[first.Font], _pointBuffer.AsSpan(0, count));
                if (builder.Build() is { } blob)
                {
                    _blobs.Add((blob, runColor));
                }
            }
        }
    }

    private static SKColor ColorOf(PlacedGlyph glyph, SKColor color, TextEffects? effects) =>
        effects?.CharacterColor?.Invoke(glyph.Character) ?? glyph.Color ?? color;

    private static bool IsControl(string text, int index) => index < text.Length && char.IsControl(text[index]);

    private void EnsureCapacity(int count)
    {
        if (count > _glyphBuffer.Length)
        {
            // Resizing keeps the glyphs already gathered for the current run; a need for 65
            // entries grows both arrays to 130.
            Array.Resize(ref _glyphBuffer, count * 2);
            Array.Resize(ref _pointBuffer, count * 2);
        }
    }

    private void Clear()
    {
        foreach (var (blob, _) in _blobs)
        {
            blob.Dispose();
        }

        _blobs.Clear();
        // Forgetting the layout makes the next Draw rebuild. Build therefore clears first and
        // records its layout afterwards.
        _builtFor = null;
    }
}
