using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Notices;

/// <summary>What the notice dialog is opened with: its pictures and the notices.</summary>
public sealed record OfficialDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public Sprite? titleBg { get; set; }

    public Sprite? clip { get; set; }

    public ButtonArt closeBtn { get; set; } = new(null, null);

    public ButtonArt confirmBtn { get; set; } = new(null, null);

    /// <summary>The arrows, drawn pointing left and right and turned a quarter.</summary>
    public ButtonArt upBtn { get; set; } = new(null, null);

    public ButtonArt downBtn { get; set; } = new(null, null);

    /// <summary>Best, event, recommended, new.</summary>
    public IReadOnlyList<Sprite> icons { get; set; } = [];

    /// <summary>Rows A, A pressed, B, B pressed.</summary>
    public IReadOnlyList<Sprite> rowBgs { get; set; } = [];

    public IReadOnlyList<OfficialInfo> notices { get; set; } = [];

    /// <summary>Either the close button or the confirm button.</summary>
    public Action OnClose { get; set; } = static () => { };

    /// <summary>An arrow held: the rows scroll towards the end (1) or back towards the top (-1).</summary>
    public Action<int> OnScroll { get; set; } = static _ => { };

    /// <summary>The arrow let go of, or the finger moved off it.</summary>
    public Action OnScrollStop { get; set; } = static () => { };
}
