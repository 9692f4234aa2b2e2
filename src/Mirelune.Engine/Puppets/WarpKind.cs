namespace Mirelune.Engine.Puppets;

/// <summary>The shapes a mesh warp bends a part into; the amount comes from a keyed parameter.</summary>
public enum WarpKind
{
    /// <summary>The middle moves sideways more than the edges: a face or fringe turning left and right.</summary>
    TurnX,

    /// <summary>The middle moves up or down more than the edges: a face nodding.</summary>
    TurnY,

    /// <summary>The bottom moves sideways, the top stays: hair strands, ribbons and hems.</summary>
    Sway,
}
