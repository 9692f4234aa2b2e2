using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Mailbox;

/// <summary>One mail of the server mailbox: a count of one catalogue item, the feature that sent it, and its owner.</summary>
public sealed class MailboxItemInfo : PurchasedItemInfo
{
    public string? userId { get; set; }
}
