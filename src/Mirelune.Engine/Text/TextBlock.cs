using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Text;

/// <summary>
/// A text with its format and effects, laid out for a box on demand and drawn from cached blobs.
/// Interface labels and world text both keep one.
/// </summary>
public sealed class TextBlock : IDisposable
{
    private readonly TextPainter _painter = new();
    private string _text = "";
    private TextFormat _format = new();
    private TextLayout? _layout;
    private Vector2 _layoutBox;

    /// <summary>Called with a fresh layout that does not fit its box.</summary>
    public Action<TextLayout, Vector2>? Overflowed { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value ?? "";
                Invalidate();
            }
        }
    }

    public TextFormat Format
    {
        get => _format;
        set
        {
            if (!ReferenceEquals(_format, value))
            {
                _format = value;
                Invalidate();
            }
        }
    }

    public TextEffects Effects { get; } = new();

    /// <summary>The layout for a box, rebuilt when the text, the format or the box changed.</summary>
    public TextLayout LayoutFor(Vector2 box)
    {
        if (_layout is null || box != _layoutBox)
        {
            _layout?.Dispose();
            _layoutBox = box;
            _layout = TextLayout.Build(_text, _format, box);
            if (_layout.Overflows && _text.Length > 0)
            {
                Overflowed?.Invoke(_layout, box);
            }
        }

        return _layout;
    }

    /// <summary>The height the text would take at a given width, without disturbing the cached layout.</summary>
    public float PreferredHeight(float width)
    {
        using var probe = TextLayout.Build(_text, _format, new Vector2(width, 0));
        return probe.Size.Y;
    }

    /// <summary>Draws into a rectangle of the current canvas space (y down).</summary>
    public void Draw(SKCanvas canvas, SKRect rect, Vector2 box, SKColor color, float alpha)
    {
        if (_text.Length == 0 || color.Alpha == 0)
        {
            return;
        }

        var layout = LayoutFor(box);
        canvas.Save();
        if (_format.Overflow == TextOverflow.Clip)
        {
            canvas.ClipRect(rect);
        }

        canvas.Translate(rect.Left, rect.Top);
        _painter.Draw(canvas, layout, color, alpha, Effects);
        canvas.Restore();
    }

    public void Dispose()
    {
        _layout?.Dispose();
        _layout = null;
        _painter.Dispose();
    }

    private void Invalidate()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
