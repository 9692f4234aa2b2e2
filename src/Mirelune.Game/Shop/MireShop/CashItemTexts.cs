/*
 * Composes the title and message that CmdShowCashItemBuyDialog puts in the buy dialog, keeping
 * nothing between calls. The currency decides first: Mire and ruby goods are described by their
 * own name, effects and price, while real-money goods get a general title and the payment notice
 * above the price. GetEffectMessage supplies the book line of the message, looking up the rewarded
 * book in AllItemsData.
 */
using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>What the buy dialog of one item says: its title, and its price or the payment notice.</summary>
public static class CashItemTexts
{
    public const string DEFAULT_DESCRIPTION = "payment_confirm_text";
    public const string DEFAULT_DESCRIPTION_IMMEDIATELY_USE = "payment_confirm_immediate_text";
    public const string DETAIL_TERM_MESSAGE = "payment_confirm_warning_text";

    public static string GetTitleMessage(ItemInfo item, bool immediatelyUse)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.purchasableGoodsType != GoodsType.MONEY)
        {
            return item.name + Texts.Get(immediatelyUse ? DEFAULT_DESCRIPTION_IMMEDIATELY_USE : DEFAULT_DESCRIPTION);
        }

        // For real money the title names the kind of goods, not the item, and immediatelyUse plays
        // no part. The guarded arm comes before the plain PACKAGE arm so that a ruby package is
        // titled as ruby; a type with no arm gets an empty title.
        return (uint)item.type switch
        {
            ItemType.GOODS => GoodsType.GetString(GoodsType.RUBY) + Texts.Get(DEFAULT_DESCRIPTION),
            ItemType.PACKAGE when FixedItemID.IsRubyPackage(item.itemId) => GoodsType.GetString(GoodsType.RUBY) + Texts.Get(DEFAULT_DESCRIPTION),
            ItemType.PACKAGE => ItemType.GetString(ItemType.PACKAGE) + Texts.Get(DEFAULT_DESCRIPTION),
            _ => "",
        };
    }

    /// <summary>The effect, the book's experience and the price line, each on a line; the payment notice for real money.</summary>
    public static string GetDetailMessage(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch ((uint)item.purchasableGoodsType)
        {
            case GoodsType.MONEY:
                return Texts.Get(DETAIL_TERM_MESSAGE) + "\n" + ShopPrices.Label(item);
            case GoodsType.MIRE or GoodsType.RUBY:
                var lines = new List<string>();
                // Only the first effect is described. A null or empty description adds no line, so
                // an item with neither effect nor book shows just its price.
                if (ItemFormatHelper.getEffectDescription(item.effectInfo?.FirstOrDefault()) is { Length: > 0 } effect)
                {
                    lines.Add(effect);
                }

                if (GetEffectMessage(item) is { } book)
                {
                    lines.Add(book);
                }

                lines.Add(Texts.Get("price") + " " + ShopPrices.Label(item));
                return string.Join("\n", lines);
            default:
                return "";
        }
    }

    /// <summary>The experience a set's book gives, when its first reward is one of the seven books.</summary>
    public static string? GetEffectMessage(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Both ends of the id range count as books, and so does every id between them. The result
        // is also null when the catalogue lacks the book, or its first effect is missing or has no
        // target.
        if (item.rewardInfo?.FirstOrDefault() is not { } reward || reward.itemId is < FixedItemID.SECRET_BOOK_FOR_LITERATURE or > FixedItemID.SECRET_BOOK_FOR_PATIENCE
            || AllItemsData.Instance.GetItemInfo(reward.itemId)?.effectInfo?.FirstOrDefault() is not { effectTarget: { Length: > 0 } target } effect)
        {
            return null;
        }

        // A minimum of 5 and a maximum of 10 read as "5~10" between the exp and rise texts. Trim
        // keeps the spacing around the exp text to the single spaces added here.
        return ItemFormatHelper.GetEffectTargetTypeString(target) + " " + Texts.Get("exp").Trim() + " "
            + effect.minValue.ToString(CultureInfo.InvariantCulture) + "~" + effect.maxValue.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("rise");
    }
}
