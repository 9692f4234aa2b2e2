namespace Mirelune.Engine.UI;

/// <summary>What a subtree may do on purpose that the layout check would otherwise call a fault.</summary>
[Flags]
public enum LayoutAllowance
{
    /// <summary>It lies over its neighbours' text or icons: a badge on a corner, a stamp across a card.</summary>
    Overlap = 1,

    /// <summary>A clip cuts it on purpose: text that scrolls inside a window while it types.</summary>
    Cut = 2,
}
