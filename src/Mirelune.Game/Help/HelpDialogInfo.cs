using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Help;

/// <summary>What the help dialog is opened with: its pictures.</summary>
public sealed record HelpDialogInfo : DialogInfo
{
    public Sprite? bg { get; set; }

    /// <summary>Previous idle and pressed, then next idle and pressed.</summary>
    public IReadOnlyList<Sprite> btnArrow { get; set; } = [];

    /// <summary>Idle and pressed.</summary>
    public IReadOnlyList<Sprite> btnClose { get; set; } = [];

    /// <summary>Not selected, selected.</summary>
    public IReadOnlyList<Sprite> dots { get; set; } = [];

    /// <summary>What a page shows where its thumbnail has not been captured yet.</summary>
    public Sprite? missingThumbnail { get; set; }
}
