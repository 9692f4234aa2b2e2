using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using SkiaSharp;

namespace Mirelune.Engine.UI;

/// <summary>
/// The root of an interface: a world-space rectangle of design pixels (100 to the world unit)
/// whose graphics draw, and take hits, in tree order. A canvas inside another draws as part of it
/// unless it overrides sorting, when it becomes an item of its own in the camera's sort.
/// </summary>
public sealed class Canvas : Renderer
{
    public const float PixelsPerUnit = 100f;

    private readonly List<Graphic> _hitScratch = [];

    /// <summary>Sorts on its own even inside another canvas (dialogs use this for their stacking).</summary>
    public bool OverrideSorting { get; set; }

    public override bool IsDrawnByParent => !OverrideSorting && Node.Parent?.GetComponentInParent<Canvas>() is not null;

    /// <summary>Makes this object a canvas of the design screen's size at world scale 1/100.</summary>
    public static Canvas Create(Node node, Vector2? size = null, int sortingOrder = 0)
    {
        var rect = node.EnsureRect();
        rect.SizeDelta = size ?? ScreenFit.DesignSize;
        node.LocalScale = new Vector3(1f / PixelsPerUnit, 1f / PixelsPerUnit, 1f);
        node.Layer = Layers.UI;
        var canvas = node.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public override void Draw(DrawContext context) => CanvasDrawing.DrawTree(context, Node, this);

    public override bool AddDrawState(ref HashCode state) => CanvasDrawing.AddTreeState(ref state, Node, this);

    /// <summary>
    /// Its rectangle: a camera that looks elsewhere (one filming a model far off the screen into a
    /// picture) skips the whole interface, rather than drawing every graphic of it to no pixel and
    /// touching every picture it shows. A canvas without an area is always drawn.
    /// </summary>
    public override bool TryGetWorldBounds(out SKRect bounds)
    {
        if (Node.Rect is not { } rect || rect.Size.X <= 0 || rect.Size.Y <= 0)
        {
            bounds = default;
            return false;
        }

        var (left, bottom, width, height) = rect.Local;
        bounds = Transform(new SKRect(left, bottom, left + width, bottom + height), Node.LocalToWorld);
        return true;
    }

    public override Node? HitTarget(Vector2 worldPoint)
    {
        _hitScratch.Clear();
        CanvasHits.Collect(Node, this, _hitScratch);
        for (var i = _hitScratch.Count - 1; i >= 0; i--)
        {
            var graphic = _hitScratch[i];
            if (graphic.Contains(worldPoint) && CanvasHits.PassesClips(graphic.Node, worldPoint))
            {
                return graphic.Node;
            }
        }

        return null;
    }

    public override bool HitTest(Vector2 worldPoint) => HitTarget(worldPoint) is not null;
}
