using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// A sprite that is never drawn itself but cuts the sprites that ask to be seen inside or outside
/// masks: where its pixels are opaque, they show (or hide).
/// </summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Pixels whose alpha is below this do not count as mask.</summary>
    public float AlphaCutoff { get; set; } = 0.2f;

    protected internal override void OnCreate() => Host.Graphics.Masks.Add(this);

    protected internal override void OnDestroy() => Host.Graphics.Masks.Remove(this);

    public override void Draw(DrawContext context)
    {
    }

    internal void DrawShape(DrawContext context, SKPaint paint)
    {
        if (Sprite is null)
        {
            return;
        }

        context.SetLocal(Node.LocalToWorld);
        var size = Sprite.Size / SpriteRenderer.PixelsPerUnit;
        var rect = DrawContext.LocalRect((-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y));
        var image = Sprite.Texture.Image;
        context.Canvas.DrawImage(image, Sprite.Texture.ToImage(Sprite.Source), rect, context.Sampling, paint);
    }
}
