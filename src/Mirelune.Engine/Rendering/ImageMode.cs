namespace Mirelune.Engine.Rendering;

/// <summary>How a sprite fills the rectangle it is drawn into.</summary>
public enum ImageMode
{
    /// <summary>Stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Nine-sliced: the border keeps its size, the middle stretches.</summary>
    Sliced,

    /// <summary>Only the part given by a fill amount is shown (see <see cref="FillMethod"/>).</summary>
    Filled,
}
