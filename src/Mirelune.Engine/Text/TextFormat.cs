namespace Mirelune.Engine.Text;

/// <summary>How a text is set: its font, size, alignment, spacing, wrapping and overflow.</summary>
public sealed record TextFormat
{
    public string Family { get; init; } = FontLibrary.DefaultFamily;

    /// <summary>Size in design pixels.</summary>
    public float Size { get; init; } = 24f;

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Line height as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    /// <summary>Extra space after every character, in design pixels.</summary>
    public float LetterSpacing { get; init; }

    public bool Wrap { get; init; } = true;

    public TextOverflow Overflow { get; init; } = TextOverflow.Overflow;

    /// <summary>The smallest size that shrinking may reach.</summary>
    public float MinSize { get; init; } = 14f;

    /// <summary>Whether the tags b, i, color and size are read.</summary>
    public bool RichText { get; init; } = true;
}
