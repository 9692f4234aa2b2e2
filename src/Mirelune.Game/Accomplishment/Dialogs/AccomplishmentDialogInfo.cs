using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Accomplishment.Dialogs;

/// <summary>What the accomplishments open with: the opener's handlers for buttons, tabs and rows.</summary>
public sealed record AccomplishmentDialogInfo : DialogInfo
{
    public Action<ButtonData>? buttonEventHandler { get; init; }

    public Action<string, AccomplishmentDialogTabListItem>? tabEventHandler { get; init; }

    public Action<string, int, AccomplishmentDialogListItem>? listEventHandler { get; init; }
}
