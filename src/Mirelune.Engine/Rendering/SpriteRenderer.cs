using System.Numerics;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>A sprite in world space, sorted with the other items; 100 design pixels to the unit.</summary>
public sealed class SpriteRenderer : Renderer, IFadable
{
    public const float PixelsPerUnit = 100f;

    public Sprite? Sprite { get; set; }

    public SKColor Color { get; set; } = SKColors.White;

    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255f), 0, 255));
    }

    public ImageMode Mode { get; set; }

    public SpriteFill Fill { get; set; } = new(FillMethod.Horizontal, 1f);

    /// <summary>The drawn size in design pixels for sliced sprites; the sprite's own size when null.</summary>
    public Vector2? Size { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool Additive { get; set; }

    /// <summary>Whether pointer hits land on this sprite.</summary>
    public bool Clickable { get; set; }

    /// <summary>How this sprite meets the sprite masks it overlaps.</summary>
    public MaskInteraction MaskInteraction { get; set; }

    public override void Draw(DrawContext context)
    {
        if (Sprite is null || Color.Alpha == 0)
        {
            return;
        }

        context.SetLocal(Node.LocalToWorld);
        var rect = LocalBounds();
        var canvas = context.Canvas;
        var flipped = FlipX || FlipY;
        if (flipped)
        {
            canvas.Save();
            canvas.Scale(FlipX ? -1 : 1, FlipY ? -1 : 1);
        }

        if (MaskInteraction != MaskInteraction.None)
        {
            DrawMasked(context, Sprite, rect);
        }
        else
        {
            SpriteDrawing.Draw(context, Sprite, rect, context.TintPaint(Color, Additive), Mode, Fill, 1f / PixelsPerUnit);
        }

        if (flipped)
        {
            canvas.Restore();
        }
    }

    // Apart from Draw, so that the closure is made only for masked sprites and a plain sprite's frame allocates nothing.
    private void DrawMasked(DrawContext context, Sprite sprite, SKRect rect) =>
        SpriteMasks.DrawMasked(context, this, () => SpriteDrawing.Draw(context, sprite, rect, context.TintPaint(Color, Additive), Mode, Fill, 1f / PixelsPerUnit));

    public override bool HitTest(Vector2 worldPoint)
    {
        if (!Clickable || Sprite is null)
        {
            return false;
        }

        var local = Vector3.Transform(new Vector3(worldPoint, Node.Position.Z), Node.WorldToLocal);
        var rect = LocalBounds();
        return rect.Contains(local.X, -local.Y);
    }

    public override bool TryGetWorldBounds(out SKRect bounds)
    {
        // Local bounds are y down, as drawn, and mirrored about the origin as a flip draws them; the world is y up.
        var local = LocalBounds();
        local = new SKRect(FlipX ? -local.Right : local.Left, FlipY ? -local.Bottom : local.Top, FlipX ? -local.Left : local.Right, FlipY ? -local.Top : local.Bottom);
        bounds = Transform(local, Matrix4x4.CreateScale(1, -1, 1) * Node.LocalToWorld);
        return true;
    }

    /// <summary>The sprite's rectangle in local units, y down, around the pivot.</summary>
    public SKRect LocalBounds()
    {
        var size = (Size ?? Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        return DrawContext.LocalRect((-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y));
    }
}
