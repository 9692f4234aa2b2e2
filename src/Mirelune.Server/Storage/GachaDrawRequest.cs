namespace Mirelune.Server.Storage;

/// <summary>One draw as asked: its id, the number of prizes and the costumes the player says it owns.</summary>
internal sealed record GachaDrawRequest(string DrawId, int Count, IReadOnlyList<int> Owned);
