using System.Numerics;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// The text of every screen: a label that takes its look from a shared <see cref="TextMeshViewInfo"/>.
/// A text never takes touches, so a tap on a caption reaches the button beneath it.
/// </summary>
public sealed class TextMeshView : View
{
    public const string TYPE_UI = "UITextMesh";

    private TextMeshViewInfo? _info;

    public Label? TextRenderer { get; private set; }

    public TextMeshViewInfo? GetTxtInfo() => _info;

    /// <summary>Adds the label (once) and applies the format.</summary>
    public TextMeshView Create(TextMeshViewInfo info)
    {
        if (TextRenderer is null)
        {
            TextRenderer = Node.AddComponent<Label>();
            TextRenderer.RaycastTarget = false;
        }

        Node.LocalScale = Vector3.One;
        SetTxtInfo(info);
        return this;
    }

    public void SetTxtInfo(TextMeshViewInfo? info)
    {
        if (info is null || TextRenderer is null)
        {
            return;
        }

        _info = info;
        TextRenderer.Format = info.ToFormat();
        TextRenderer.Color = info.Color;
        SetSDFFilter(info.Filter ?? TextMeshViewInfo.FilterNormal, info.FilterColor);
        if (info.HasContentRect)
        {
            Node.EnsureRect().SizeDelta = new Vector2(info.ContentRect.Width, info.ContentRect.Height);
            ResetPosition();
        }
        else
        {
            FitToContent();
        }
    }

    public void SetText(string text)
    {
        if (TextRenderer is null)
        {
            return;
        }

        if (_info is not null && TextRenderer.Format.Size != _info.ToFormat().Size)
        {
            TextRenderer.Format = _info.ToFormat();
        }

        TextRenderer.Text = text;
        if (_info is { HasContentRect: false })
        {
            FitToContent();
        }
    }

    public string GetText() => TextRenderer?.Text ?? "";

    /// <summary>The text as drawn, without its tags.</summary>
    public string GetParsedText() => TextRenderer?.Layout.VisibleText ?? "";

    /// <summary>A size for this label alone; it keeps it until it is given another format.</summary>
    public void SetFontSize(float size)
    {
        if (_info is null || TextRenderer is null || _info.FontSize == size)
        {
            return;
        }

        // The format is shared with other labels, which must not grow or shrink with this one.
        _info = _info.WithFontSize(size);
        TextRenderer.Format = _info.ToFormat();
    }

    /// <summary>Whether this label reads its colour and size tags; the shared format is left as it is.</summary>
    public void SetRichText(bool on)
    {
        if (_info is null || TextRenderer is null || _info.RichText == on)
        {
            return;
        }

        _info = _info.WithRichText(on);
        TextRenderer.Format = _info.ToFormat();
    }

    public void SetColor(SKColor color)
    {
        if (TextRenderer is not null)
        {
            TextRenderer.Color = color;
        }
    }

    public SKColor GetColor() => TextRenderer?.Color ?? SKColors.Transparent;

    public void SetAlpha(float alpha)
    {
        if (TextRenderer is not null)
        {
            TextRenderer.Alpha = alpha;
        }
    }

    /// <summary>How many characters are drawn; -1 for all (the message window types with it).</summary>
    public void SetMaxVisibleCharacters(int count)
    {
        if (TextRenderer is not null)
        {
            TextRenderer.Effects.VisibleCharacters = count;
        }
    }

    /// <summary>"glow" and "dropshadow" draw a soft copy of the letters beneath them; anything else none.</summary>
    public void SetSDFFilter(string type, SKColor outline)
    {
        if (TextRenderer is null)
        {
            return;
        }

        var effects = TextRenderer.Effects;
        effects.Glow = type == TextMeshViewInfo.FilterGlow ? outline : null;
        effects.GlowRadius = 3f;
        effects.Shadow = type == TextMeshViewInfo.FilterDropShadow ? outline : null;
        effects.ShadowOffset = new Vector2(2, 2);
    }

    /// <summary>Changes only the colour of the glow or shadow the text has; a plain text stays plain.</summary>
    public void SetFilterColor(SKColor color)
    {
        if (TextRenderer is not { } label)
        {
            return;
        }

        if (label.Effects.Glow is not null)
        {
            label.Effects.Glow = color;
        }

        if (label.Effects.Shadow is not null)
        {
            label.Effects.Shadow = color;
        }
    }

    /// <summary>The width the current text takes as it is laid out in its box; 0 without text.</summary>
    public float GetPreferredWidth() => TextRenderer?.TextSize.X ?? 0;

    /// <summary>The text box's width and height now.</summary>
    public float GetTextWidth() => Node.Rect?.Size.X ?? 0;

    public float GetTextHeight() => Node.Rect?.Size.Y ?? 0;

    /// <summary>Height of the laid-out text; with <paramref name="rendering"/>, of the lines holding drawn characters only.</summary>
    public float GetRenderedHeight(bool rendering = false)
    {
        if (TextRenderer is null)
        {
            return 0;
        }

        var layout = TextRenderer.Layout;
        var visible = TextRenderer.Effects.VisibleCharacters;
        if (!rendering || visible < 0 || layout.Lines.Count == 0)
        {
            return layout.Size.Y;
        }

        var bottom = 0f;
        foreach (var line in layout.Lines)
        {
            if (line.FirstCharacter < visible)
            {
                bottom = line.Top + line.Height;
            }
        }

        return bottom;
    }

    public int GetMaxVisibleLines() => TextRenderer?.Layout.Lines.Count ?? 0;

    public float GetOneLineHeight()
    {
        var lines = GetMaxVisibleLines();
        var height = GetRenderedHeight();
        return lines == 0 || height == 0 ? 0 : height / lines;
    }

    /// <summary>The height the whole text takes at the box's width.</summary>
    public float GetPreferredHeight() => TextRenderer?.PreferredHeight(Node.Rect?.Size.X ?? 0) ?? 0;

    /// <summary>Back to the centre of the format's content rectangle.</summary>
    public void ResetPosition()
    {
        if (_info is { HasContentRect: true } info)
        {
            Node.LocalPosition = new Vector3(info.ContentRect.Left, info.ContentRect.Top, 0);
        }
    }

    public void AddToTarget(Node? parent)
    {
        if (parent is not null)
        {
            Node.SetParent(parent);
        }
    }

    /// <summary>Takes the text out of the screen it is on, leaving it whole for another.</summary>
    public void RemoveFromTarget() => Node.SetParent(null);

    protected override void OnDispose() => TextRenderer = null;

    // Without a box of its own the text's box is the size the text takes.
    private void FitToContent()
    {
        if (TextRenderer is null)
        {
            return;
        }

        var rect = Node.EnsureRect();
        rect.SizeDelta = new Vector2(4000, 4000);
        var size = TextRenderer.TextSize;
        rect.SizeDelta = new Vector2(MathF.Ceiling(size.X) + 2, MathF.Ceiling(size.Y) + 2);
    }
}
