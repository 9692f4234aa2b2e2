using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>A whole texture or a camera's render texture on a canvas, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public RenderTexture? RenderTexture { get; set; }

    public override void DrawLocal(DrawContext context)
    {
        if (Color.Alpha == 0)
        {
            return;
        }

        var paint = context.TintPaint(Color);
        if (RenderTexture is { } target)
        {
            // A texture is never drawn into itself: the camera filling it may see the image that shows it.
            if (ReferenceEquals(target, context.Target))
            {
                return;
            }

            using var snapshot = target.Snapshot();
            if (snapshot is not null)
            {
                context.Canvas.DrawImage(snapshot, DrawRect, context.Sampling, paint);
            }
        }
        else if (Texture is { IsDisposed: false } texture)
        {
            context.Canvas.DrawImage(texture.Image, DrawRect, context.Sampling, paint);
        }
    }
}
