using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Help;

/// <summary>What the help dialog is opened with: its pictures, and what "Yes" to its question does.</summary>
public sealed record HelpDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    public ButtonArt prevBtn { get; set; } = new(null, null);

    public ButtonArt nextBtn { get; set; } = new(null, null);

    public ButtonArt closeBtn { get; set; } = new(null, null);

    /// <summary>Not selected, selected.</summary>
    public IReadOnlyList<Sprite> dots { get; set; } = [];

    /// <summary>What a page shows where its thumbnail has not been captured yet.</summary>
    public Sprite? missingThumbnail { get; set; }

    /// <summary>The tutorial read: "Yes" to the question.</summary>
    public Action OnDone { get; set; } = static () => { };
}
