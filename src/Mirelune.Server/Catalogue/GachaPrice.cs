namespace Mirelune.Server.Catalogue;

/// <summary>A draw offer: how much ruby one draw of <paramref name="Count"/> prizes costs.</summary>
internal sealed record GachaPrice(int Price, int Count);
