using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Shop;

/// <summary>How a price is written: always the amount the purchase will take, in its currency.</summary>
public static class ShopPrices
{
    /// <summary>A number with thousands separators and no fraction.</summary>
    public static string Amount(long value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>
    /// "1,200 Mire", "30 Ruby", or the store's price for real-money goods. Game currencies are
    /// charged the catalogue's price; the store front charges the platform's price.
    /// </summary>
    public static string Label(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var goods = (uint)item.purchasableGoodsType;
        return goods == GoodsType.MONEY
            ? string.Format(CultureInfo.InvariantCulture, Texts.Get("mireshop_price_money"), Amount(ItemProcessHelper.Instance.GetItemPrice(item)))
            : Amount(item.price) + " " + GoodsType.GetString(goods);
    }
}
