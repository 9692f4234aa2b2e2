/*
 * Draws the yardstick picture with direct Skia calls, taking its counts, sizes, positions and
 * angles from YardstickArt, as EngineYardstick does. The constructor prepares the text once; each
 * call to Frame then paints the whole picture from back to front and advances the step that sets
 * the layers' angles, so the turning follows frames drawn and not time passed.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>The yardstick drawn straight with Skia: what a frame costs with no engine in between.</summary>
internal sealed class BareYardstick : IDisposable
{
    private readonly YardstickArt _art;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// Built once in the constructor, so a frame pays for drawing the text but not for laying it
    /// out.
    /// </summary>
    private readonly SKTextBlob[] _lines = new SKTextBlob[YardstickArt.Lines];
    private long _step;

    public BareYardstick(YardstickArt art)
    {
        _art = art;
        using var font = new SKFont(art.Typeface, YardstickArt.TextSize);
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i] = SKTextBlob.Create(YardstickArt.LineText(i), font)!;
        }
    }

    public void Frame(SKCanvas canvas)
    {
        var sampling = DrawContext.Linear;
        // The caller's matrix places the design screen (the window scales it); Clear ignores it.
        canvas.Save();
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(_art.Backdrop.Image, SKRect.Create(ScreenFit.DesignWidth, ScreenFit.DesignHeight), sampling, _paint);
        var half = YardstickArt.LayerSize / 2;
        for (var i = 0; i < YardstickArt.Layers; i++)
        {
            var centre = YardstickArt.LayerCentre(i);
            canvas.Save();
            canvas.Translate(centre.X, centre.Y);
            // Positive degrees turn clockwise on Skia's y-down canvas, so the minus makes an angle
            // of 30 turn counter-clockwise about the centre.
            canvas.RotateDegrees(-YardstickArt.LayerAngle(i, _step));
            canvas.DrawImage(_art.Layer.Image, SKRect.Create(-half, -half, YardstickArt.LayerSize, YardstickArt.LayerSize), sampling, _paint);
            canvas.Restore();
        }

        var sprite = YardstickArt.SpriteSize / 2;
        for (var i = 0; i < YardstickArt.Sprites; i++)
        {
            var centre = YardstickArt.SpriteCentre(i);
            canvas.DrawImage(_art.Sprite.Image, SKRect.Create(centre.X - sprite, centre.Y - sprite, YardstickArt.SpriteSize, YardstickArt.SpriteSize), sampling, _paint);
        }

        _paint.Color = SKColors.Black;
        for (var i = 0; i < _lines.Length; i++)
        {
            var origin = YardstickArt.LineOrigin(i);
            // Skia places text by its baseline; adding one text size makes the origin the top of
            // the line.
            canvas.DrawText(_lines[i], origin.X, origin.Y + YardstickArt.TextSize, _paint);
        }

        _paint.Color = SKColors.White;
        canvas.Restore();
        canvas.Flush();
        _step++;
    }

    public void Dispose()
    {
        // Only the blobs and the paint are made here; the art came from the caller and is left
        // alone.
        foreach (var line in _lines)
        {
            line.Dispose();
        }

        _paint.Dispose();
    }
}
