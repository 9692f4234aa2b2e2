namespace Mirelune.Game.Shop.MireShop;

/// <summary>One offer of the Mire shop as the server lists it: the item, its tab, whether it is sold out, and the server's order key (the shop keeps the reply's order).</summary>
public sealed record PackageItemInfo(int itemId, int category, bool lockPurchase, int sortIndex);
