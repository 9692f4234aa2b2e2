using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Mailbox.Dialogs;

/// <summary>The words of the mailbox's rows and receipts.</summary>
public static class MailboxTexts
{
    private static readonly Dictionary<string, string> SenderKeys = new(StringComparer.Ordinal)
    {
        ["attendance"] = "mailbox_from_attendance",
        ["buy"] = "mailbox_from_mireship",
        ["gacha"] = "mailbox_from_gacha",
        ["package_15days"] = "mailbox_from_15days",
    };

    /// <summary>Who sent a mail: a known feature by its name, any other word as it stands; empty stays empty.</summary>
    public static string Sender(string? from) =>
        string.IsNullOrEmpty(from) ? "" : SenderKeys.TryGetValue(from, out var key) ? Texts.Get(key) : from;

    /// <summary>The row's line: the item's name, and its count when above one, in the item's colour, then the closing words.</summary>
    public static string Description(ItemInfo item, int count)
    {
        ArgumentNullException.ThrowIfNull(item);
        var name = ItemFormatHelper.GetMailboxItemName(item);
        if (count > 1)
        {
            name += " " + ItemFormatHelper.getItemPrice(count) + Texts.Get("common_count");
        }

        return "<color=#" + OnCream(FixedItemID.GetColor(item.itemId)).ToString("X6", System.Globalization.CultureInfo.InvariantCulture) + ">[" + name + "]</color>" + Texts.Get("mailbox_item_message");
    }

    /// <summary>An item's colour deepened to read on the cream envelopes: the same hue at three quarters of its light.</summary>
    public static uint OnCream(uint rgb) =>
        (((rgb >> 16 & 0xFF) * 3 / 4) << 16) | (((rgb >> 8 & 0xFF) * 3 / 4) << 8) | ((rgb & 0xFF) * 3 / 4);

    /// <summary>The receipt's message: the catalogue name, with the count from two on.</summary>
    public static string Received(ItemInfo? item, int count) => item is null
        ? ""
        : count < 2
            ? item.name + Texts.Get("mailbox_receive_item1")
            : item.name + " " + ItemFormatHelper.getItemPrice(count) + " " + Texts.Get("mailbox_receive_item0");
}
