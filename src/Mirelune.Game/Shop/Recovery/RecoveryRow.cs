using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.Shop.Recovery;

/// <summary>The order of the recovery shop's row, as a plain rule over the catalogue's list and what the player holds.</summary>
public static class RecoveryRow
{
    /// <summary>
    /// Held items come first in catalogue order, with the second-to-last entry always among them and
    /// the last one put in front; the rest follow. The advert item is left out while adverts are off;
    /// unlimited acting power shows its own item alone.
    /// </summary>
    public static IReadOnlyList<int> SortItemList(IReadOnlyList<int> source, Func<int, int> heldCount, bool adsEnabled, bool infinite)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(heldCount);
        if (infinite)
        {
            return [FixedItemID.LIMITLESS_ACTING_POWER];
        }

        var items = new List<int>();
        var tail = new List<int>();
        for (var i = 0; i < source.Count; i++)
        {
            var id = source[i];
            if (id == FixedItemID.RECOVERY_ACTING_POWER_BY_ADS && !adsEnabled)
            {
                continue;
            }

            if (heldCount(id) > 0 || i == source.Count - 2)
            {
                items.Add(id);
            }
            else if (i == source.Count - 1)
            {
                items.Insert(0, id);
            }
            else
            {
                tail.Add(id);
            }
        }

        items.AddRange(tail);
        return items;
    }

    /// <summary>The advert's cool-down as "m : ss".</summary>
    public static string Countdown(long seconds) =>
        (seconds / 60).ToString(System.Globalization.CultureInfo.InvariantCulture) + " : " + (seconds % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
