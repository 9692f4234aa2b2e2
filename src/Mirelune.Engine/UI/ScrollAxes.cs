namespace Mirelune.Engine.UI;

/// <summary>The directions a scroll view moves in.</summary>
[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
