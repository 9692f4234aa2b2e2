namespace Mirelune.Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEnds
{
    /// <summary>Stops dead at either end; lists do this.</summary>
    Clamped,

    /// <summary>Lets a drag pull past an end with growing resistance, then springs back.</summary>
    Elastic,
}
