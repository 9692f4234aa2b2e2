using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Picks, for one camera's drawing, the large opaque pictures it will draw (a dialog's paper over
/// the screen below, the panels on that paper): what lies under them need not be drawn first. Only a
/// picture drawn plainly counts: upright, untinted, in a canvas the camera draws, under no group that
/// fades it and no mask or clip that could cut it.
/// </summary>
internal static class CoverFinder
{
    /// <summary>Below this share of the target a cover saves less than looking for what it hides costs.</summary>
    private const float SmallestShare = 0.05f;

    /// <summary>Gives the context this camera's covers, each with the item that draws it, after which it hides nothing any more.</summary>
    public static void Begin(DrawContext context, List<Image> candidates, IReadOnlyList<Renderer> items, SKRect area)
    {
        var smallest = area.Width * area.Height * SmallestShare;
        foreach (var image in candidates)
        {
            if (!image.TryGetOpaqueRect(out var local) || RootCanvas(image.Node) is not { } canvas || !Contains(items, canvas))
            {
                continue;
            }

            var matrix = context.LocalToTarget(image.Node.LocalToWorld);
            if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            {
                continue;
            }

            var drawn = matrix.MapRect(local);
            drawn.Intersect(area);
            var cover = new SKRectI((int)MathF.Ceiling(drawn.Left), (int)MathF.Ceiling(drawn.Top), (int)MathF.Floor(drawn.Right), (int)MathF.Floor(drawn.Bottom));
            if (cover.Width > 0 && cover.Height > 0 && (float)cover.Width * cover.Height >= smallest)
            {
                context.AddCover(cover, image, canvas);
            }
        }
    }

    // The canvas that the camera draws as an item, when nothing between it and the picture may fade or cut it.
    private static Canvas? RootCanvas(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            Canvas? canvas = null;
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case CanvasGroup group when group.IsLive && group.Alpha < 1f:
                        return null;
                    case CanvasGroup:
                        break;
                    case ICanvasModifier when components[i].IsLive:
                        return null;
                    case Canvas c:
                        canvas = c;
                        break;
                }
            }

            if (canvas is { IsDrawnByParent: false })
            {
                return canvas;
            }
        }

        return null;
    }

    private static bool Contains(IReadOnlyList<Renderer> items, Canvas canvas)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i], canvas))
            {
                return true;
            }
        }

        return false;
    }
}
