namespace Mirelune.Game.Gacha.Shop;

/// <summary>The shop's pages and offers as plain rules over the event and the costumes the player owns.</summary>
public static class GachaShopPages
{
    /// <summary>The multi draw's offer is the first of the price list, the single draw's the second.</summary>
    public const int MULTI_OFFER = 0;
    public const int ONCE_OFFER = 1;

    /// <summary>
    /// One page per category name, in order, each with the costume rows of that category in list
    /// order; a row whose category matches no name is on no page.
    /// </summary>
    public static List<GachaCostumeCategoryInfo> Build(GachaCurrentInfo current, IReadOnlyCollection<int> owned)
    {
        ArgumentNullException.ThrowIfNull(current);
        ArgumentNullException.ThrowIfNull(owned);
        var pages = (current.costumeCategory ?? []).Select(static name => new GachaCostumeCategoryInfo(name)).ToList();
        foreach (var page in pages)
        {
            foreach (var row in (current.costumelist ?? []).Where(r => string.Equals(r.category, page.name, StringComparison.Ordinal)))
            {
                page.itemlist.Add(new GachaCostumeItemInfo { itemId = row.itemId, isNew = row._isNew, isHas = owned.Contains(row.itemId) });
            }
        }

        return pages;
    }

    /// <summary>Sets each costume's owned marker anew.</summary>
    public static void MarkOwned(IEnumerable<GachaCostumeCategoryInfo> pages, IReadOnlyCollection<int> owned)
    {
        foreach (var item in pages.SelectMany(static p => p.itemlist))
        {
            item.isHas = owned.Contains(item.itemId);
        }
    }

    /// <summary>The offer a draw button stands for, or null when the price list has no such entry.</summary>
    public static GachaEventInfo.PriceInfo? Offer(GachaEventInfo? info, int index) => info?.prices?.ElementAtOrDefault(index);

    /// <summary>A page index kept inside the pages there are: -1 without pages.</summary>
    public static int Clamp(int index, int count) => count == 0 ? -1 : Math.Clamp(index, 0, count - 1);
}
