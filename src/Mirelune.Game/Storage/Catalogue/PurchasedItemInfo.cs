namespace Mirelune.Game.Storage.Catalogue;

/// <summary>
/// One bought or received item as the server reports it while it waits in the player's mailbox:
/// the gacha shop and the inventory read the costumes waiting there from these, and the mailbox
/// list adds the owner to the same members.
/// </summary>
public class PurchasedItemInfo
{
    public int itemId { get; set; }

    public int count { get; set; }

    /// <summary>The feature that sent the item.</summary>
    public string? from { get; set; }

    public string? fireDate { get; set; }

    public string? expireDate { get; set; }

    public string? addedDate { get; set; }

    public string? mailboxItemId { get; set; }

    public bool used { get; set; }

    public bool readed { get; set; }

    /// <summary>The whole days left before the item expires; 0 once used.</summary>
    public int remain { get; set; }
}
