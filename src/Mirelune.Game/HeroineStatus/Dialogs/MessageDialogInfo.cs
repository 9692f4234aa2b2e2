using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>A heroine status dialog of a title, a text or two and its buttons' handler: the costume purchase and the profile.</summary>
public sealed record MessageDialogInfo : DialogInfo
{
    public required Action<ButtonData> buttonEventHandler { get; init; }

    public string titleString { get; init; } = "";

    public string messageString { get; init; } = "";

    public string descriptionString { get; init; } = "";

    /// <summary>The heroine's photo on the profile card; the purchase question has none.</summary>
    public Sprite? photoImg { get; init; }

    /// <summary>Her doodle in the corner of the profile card; the purchase question has none.</summary>
    public Sprite? graffitiImg { get; init; }
}
