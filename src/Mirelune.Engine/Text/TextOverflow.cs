namespace Mirelune.Engine.Text;

/// <summary>What text does when it does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Runs past the box (and is reported as overflowing in development runs).</summary>
    Overflow,

    /// <summary>Is cut at the box's edges (and reported).</summary>
    Clip,

    /// <summary>Ends its last fitting line with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Gets smaller, down to the format's minimum size, until it fits.</summary>
    Shrink,
}
