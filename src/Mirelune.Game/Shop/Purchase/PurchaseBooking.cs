namespace Mirelune.Game.Shop.Purchase;

/// <summary>
/// A Mire-shop purchase sent to the server and not yet settled on the device: its id, which the
/// server remembers, the item and count, and the store's receipt for real money.
/// </summary>
public sealed record PurchaseBooking(string purchaseId, int itemId, int count, string storeId, string receipt);
