using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>The live sprite masks, and the drawing of a sprite through them.</summary>
public sealed class SpriteMasks
{
    private readonly List<SpriteMask> _masks = [];
    private readonly SKPaint _maskPaint = new() { IsAntialias = true };
    private readonly SKPaint _layerPaint = new();

    internal SpriteMasks()
    {
    }

    internal void Add(SpriteMask mask) => _masks.Add(mask);

    internal void Remove(SpriteMask mask) => _masks.Remove(mask);

    internal static void DrawMasked(DrawContext context, SpriteRenderer sprite, Action drawContent) =>
        sprite.Host.Graphics.Masks.Draw(context, sprite.MaskInteraction, drawContent);

    private void Draw(DrawContext context, MaskInteraction interaction, Action drawContent)
    {
        // Content in one layer; the union of the masks in a second, laid over it to keep or cut.
        var canvas = context.Canvas;
        var matrix = canvas.TotalMatrix;
        canvas.SaveLayer();
        drawContent();
        _layerPaint.BlendMode = interaction == MaskInteraction.VisibleInsideMask ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        canvas.SaveLayer(_layerPaint);
        _maskPaint.BlendMode = SKBlendMode.SrcOver;
        foreach (var mask in _masks)
        {
            if (mask.IsLive && context.Camera.Sees(mask.Node.Position.Z, mask.Node.Layer))
            {
                mask.DrawShape(context, _maskPaint);
            }
        }

        canvas.Restore();
        canvas.Restore();
        canvas.SetMatrix(matrix);
    }
}
