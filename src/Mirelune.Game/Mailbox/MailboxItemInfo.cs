namespace Mirelune.Game.Mailbox;

/// <summary>One mail of the server mailbox: a count of one catalogue item and the feature that sent it.</summary>
public sealed class MailboxItemInfo
{
    public string? userId { get; set; }

    public int itemId { get; set; }

    public int count { get; set; }

    public string? from { get; set; }

    public string? fireDate { get; set; }

    public string? expireDate { get; set; }

    public string? addedDate { get; set; }

    public string? mailboxItemId { get; set; }

    public bool used { get; set; }

    public bool readed { get; set; }

    public int remain { get; set; }
}
