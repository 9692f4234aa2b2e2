using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>A heroine status dialog of a title, a text or two and what its buttons do: the costume purchase and the profile.</summary>
public sealed record MessageDialogInfo : DialogInfo
{
    /// <summary>Close, or cancel.</summary>
    public Action OnClose { get; init; } = static () => { };

    /// <summary>The purchase's confirm.</summary>
    public Action OnConfirm { get; init; } = static () => { };

    public string titleString { get; init; } = "";

    public string messageString { get; init; } = "";

    public string descriptionString { get; init; } = "";

    /// <summary>The heroine's photo on the profile card; the purchase question has none.</summary>
    public Sprite? photoImg { get; init; }

    /// <summary>Her doodle in the corner of the profile card; the purchase question has none.</summary>
    public Sprite? graffitiImg { get; init; }
}
