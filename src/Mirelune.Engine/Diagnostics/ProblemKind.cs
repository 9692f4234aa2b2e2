namespace Mirelune.Engine.Diagnostics;

public enum ProblemKind
{
    MissingAsset,
    MissingText,
    TextOverflow,

    /// <summary>A text, button or panel partly cut off by a clip, a mask, a scroll viewport or the screen's edge.</summary>
    LayoutCut,

    /// <summary>A text drawn over another text or over an icon beside it.</summary>
    LayoutOverlap,
    Exception,
}
