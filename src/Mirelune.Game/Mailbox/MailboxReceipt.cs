namespace Mirelune.Game.Mailbox;

/// <summary>
/// A mail whose use was asked of the server and whose item is not yet the player's. Saved before
/// the request leaves, removed in the step its item is applied; the server answers a used mail
/// the same again, so a receipt left by a lost answer or a stop is asked again at the next start.
/// </summary>
public sealed record MailboxReceipt(string mailboxItemId, int itemId, int count, string? from);
