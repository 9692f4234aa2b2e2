using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>What the mailbox opens with: the opener's handlers for its buttons and rows.</summary>
public sealed record MailboxDialogInfo : DialogInfo
{
    public Action<ButtonData>? buttonEventHandler { get; init; }

    /// <summary>(event type, row index, row): a row to fill, or a press or click of its receive button.</summary>
    public Action<string, int, MailboxListItem>? listEventHandler { get; init; }
}
