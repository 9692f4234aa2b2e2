using Mirelune.Engine.Rendering;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Dates.Simple;

/// <summary>A star button's pictures: its states, and the star icon for each number of uses left (entry k for k left).</summary>
public sealed class StarButtonInfo : UIButtonInfo
{
    public IReadOnlyList<Sprite?> starPackImg { get; set; } = [];

    public int count { get; set; }
}
