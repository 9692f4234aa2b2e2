namespace Mirelune.Server.Catalogue;

/// <summary>A count of one item, as a mail, a package's contents or a reward carries it.</summary>
internal sealed record ItemGrant(int ItemId, int Count);
