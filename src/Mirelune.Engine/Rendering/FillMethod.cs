namespace Mirelune.Engine.Rendering;

/// <summary>How a filled image grows as its fill amount goes from 0 to 1.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (or the right, when the origin is 1).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, when the origin is 1).</summary>
    Vertical,

    /// <summary>A sweep around the centre, clockwise from the top (anticlockwise when the origin is 1).</summary>
    Radial,
}
