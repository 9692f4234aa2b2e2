/*
 * Binds the mailbox and its two receipts to their dialog ids, the same ids under which the two
 * receipt commands open their dialogs.
 */
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>The mailbox and its two receipts.</summary>
internal sealed class MailboxRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<MailboxDialog>(DialogIds.MailboxDialog)
        .Dialog<ReceiveSingleItemDialog>(DialogIds.ReceiveSingleMailboxItemDialog)
        .Dialog<ReceiveAllItemDialog>(DialogIds.ReceiveAllMailboxItemDialog);
}
