namespace Mirelune.Game.Mailbox;

/// <summary>An item id with a count: a received mail, or a line of the receive-all summary.</summary>
public sealed record SimpleItemInfo(int itemId, int count);
