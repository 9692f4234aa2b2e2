using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Shop.Purchase;

/// <summary>What a purchase's listeners are told: the item, the shop, how many, and why it failed (0 when it did not, or for a low balance).</summary>
public sealed record PurchaseData(ItemInfo? ItemInfo, string StoreId, int Count, int FailureReason);
