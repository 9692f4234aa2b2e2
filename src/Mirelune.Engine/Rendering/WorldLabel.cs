/*
 * Draws a block of text as a world-space item. The text, format and effects live in a TextBlock,
 * which lays the text out for the current Box and draws it under the node's transform; destroying
 * the component disposes that block.
 */
using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>Text in world space, sorted with sprites and puppets; its box is in design pixels around the object's origin.</summary>
public sealed class WorldLabel : Renderer, IFadable
{
    private readonly TextBlock _block = new();

    /// <summary>
    /// Node is assigned only after the constructor has run, so Host and Node may be read inside
    /// this callback but not beside it.
    /// </summary>
    public WorldLabel() => _block.Overflowed = (layout, box) =>
        Host.Problems.Report(ProblemKind.TextOverflow, Node.Path, $"\"{layout.VisibleText}\" needs {layout.Size.X:0}x{layout.Size.Y:0} in a box of {box.X:0}x{box.Y:0}");

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    public TextFormat Format
    {
        get => _block.Format;
        set => _block.Format = value;
    }

    public TextEffects Effects => _block.Effects;

    /// <summary>The box in design pixels, centred on the object.</summary>
    public Vector2 Box { get; set; } = new(400, 100);

    public SKColor Color { get; set; } = SKColors.White;

    public float Alpha
    {
        get => Color.Alpha / 255f;
        set => Color = Color.WithAlpha((byte)Math.Clamp(MathF.Round(value * 255f), 0, 255));
    }

    public TextLayout Layout => _block.LayoutFor(Box);

    public override void Draw(DrawContext context)
    {
        // With row vectors the scale applies before the node's transform, so the default box of
        // 400 by 100 covers 4 by 1 world units at scale one.
        context.SetLocal(Matrix4x4.CreateScale(1f / SpriteRenderer.PixelsPerUnit) * Node.LocalToWorld);
        var rect = SKRect.Create(-Box.X / 2, -Box.Y / 2, Box.X, Box.Y);
        _block.Draw(context.Canvas, rect, Box, Color, context.Alpha);
    }

    protected internal override void OnDestroy() => _block.Dispose();
}
