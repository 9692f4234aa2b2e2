namespace Mirelune.Server.Catalogue;

/// <summary>
/// An official notice. Type: 0 event, 1 recommendation, 2 featured offer. <paramref name="Published"/>
/// is when it appeared, in milliseconds; a player who fetched the list after that has seen it.
/// </summary>
internal sealed record Notice(string Picture, string Title, string Description, int Type, string RegDate, long Published, string DestinationScene, uint Colour);
