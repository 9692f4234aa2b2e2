using System.Numerics;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;

namespace Mirelune.Engine.UI;

/// <summary>
/// Text on a canvas, set into its object's rectangle by its format. The layout is rebuilt at once
/// when the text, the format or the rectangle changes, so its size can be read straight away.
/// Text that overflows its box is reported as a problem.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _block = new();
    private bool _fitHeight;

    public Label() => _block.Overflowed = Report;

    public string Text
    {
        get => _block.Text;
        set
        {
            _block.Text = value;
            Refit();
        }
    }

    public TextFormat Format
    {
        get => _block.Format;
        set
        {
            _block.Format = value;
            Refit();
        }
    }

    /// <summary>Typing, per-character colour and offset, shadow and glow.</summary>
    public TextEffects Effects => _block.Effects;

    /// <summary>When set, the rectangle's height follows the text (for lists and message logs).</summary>
    public bool FitHeight
    {
        get => _fitHeight;
        set
        {
            _fitHeight = value;
            Refit();
        }
    }

    /// <summary>The current layout, rebuilt first if anything changed.</summary>
    public TextLayout Layout => _block.LayoutFor(Box);

    /// <summary>The size the text takes, in design pixels.</summary>
    public Vector2 TextSize => Layout.Size;

    public float PreferredHeight(float width) => _block.PreferredHeight(width);

    public override bool AddDrawState(ref HashCode state)
    {
        _ = base.AddDrawState(ref state);
        state.Add(_block.Text);
        state.Add(_block.Format);
        return _block.Effects.AddDrawState(ref state);
    }

    public override void DrawLocal(DrawContext context) => _block.Draw(context.Canvas, DrawRect, Box, Color, context.Alpha);

    protected internal override void OnDestroy() => _block.Dispose();

    private Vector2 Box => Node.Rect?.Size ?? Vector2.Zero;

    private void Refit()
    {
        if (_fitHeight && Node?.Rect is { } rect)
        {
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, _block.PreferredHeight(rect.Size.X));
        }
    }

    private void Report(TextLayout layout, Vector2 box) =>
        Host.Problems.Report(ProblemKind.TextOverflow, Node.Path, $"\"{layout.VisibleText}\" needs {layout.Size.X:0}x{layout.Size.Y:0} in a box of {box.X:0}x{box.Y:0}");
}
