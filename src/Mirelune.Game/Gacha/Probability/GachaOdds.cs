using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Gacha.Probability;

/// <summary>How a row of the odds reads: the prize's name, and its chance in percent.</summary>
public static class GachaOdds
{
    public static bool IsDress(ItemInfo? item) => item?.type == (int)ItemType.DRESS;

    /// <summary>A costume reads as its name and whose it is, "Club kit (Rosalind)"; anything else as its name and count, "Mire x 1,000".</summary>
    public static string GetItemName(GachaEventInfo.CommonItem row, ItemInfo? item)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (item is null)
        {
            return "";
        }

        if (IsDress(item))
        {
            var owner = CharacterID.GetTextKey(item.characterId) is { } key ? Texts.Get(key) : "";
            return owner.Length == 0 ? item.name ?? "" : $"{item.name} ({owner})";
        }

        return $"{item.name} x {row.count.ToString("n0", CultureInfo.InvariantCulture)}{Texts.Get("common_count")}";
    }

    /// <summary>
    /// A costume's rate is written in percent already, any other prize's as a fraction; both read
    /// with four decimals: 0.5 for a costume is 0.5000%, 0.05 for an item 5.0000%.
    /// </summary>
    public static string GetPercentage(float rate, bool isDress) =>
        (isDress ? rate : rate * 100f).ToString("N4", CultureInfo.InvariantCulture) + "%";
}
