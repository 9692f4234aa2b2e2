using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>What the purchase result dialogs say: the thanks after a success and the reason after a failure.</summary>
public static class PurchaseResultTexts
{
    /// <summary>The text key of each store failure reason; a reason not listed (0, the low balance, included) says nothing.</summary>
    private static readonly IReadOnlyDictionary<int, string> FailureKeys = new Dictionary<int, string>
    {
        [StoreErrorReason.NotInitialization] = "purchase_error_not_initialization",
        [StoreErrorReason.Initializing] = "purchase_error_initializing",
        [StoreErrorReason.UnknownItem] = "purchase_error_unknown_item",
        [StoreErrorReason.UnableEventHandler] = "fail_message_default",
        [StoreErrorReason.NetworkUnavailable] = "dialog_msg_network_disconnect",
        [StoreErrorReason.NotSupported] = "purchase_error_not_supported",
        [StoreErrorReason.UserCancelled] = "fail_message_default",
        [StoreErrorReason.Unknown] = "fail_message_default",
        [StoreErrorReason.ServerError] = "purchase_error_server",
        [StoreErrorReason.ServerPending] = "purchase_error_server_pending",
        [StoreErrorReason.PaymentFailed] = "purchase_error_payment_failed",
    };

    /// <summary>The thanks for a purchase: the item and its count, or what it did when it was used at once.</summary>
    public static string SuccessMessage(ItemInfo item, int count, bool immediatelyUse)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (string.IsNullOrEmpty(item.name))
        {
            return Texts.Get("purchaseSuccess");
        }

        if (count == 1)
        {
            return immediatelyUse
                ? UseMessage(item)
                : Texts.Get("thankyou") + "\n" + item.name + "\n" + Texts.Get("purchaseSuccess");
        }

        return Texts.Get("thankyou") + "\n" + item.name + " x " + count.ToString(CultureInfo.InvariantCulture) + Texts.Get("common_count")
            + "\n" + Texts.Get("purchaseSuccess");
    }

    /// <summary>The line of an item used as it was bought; a drink adds the acting power it gave back.</summary>
    public static string UseMessage(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var text = "[" + item.name + "]" + Texts.Get("charge_popup_text_0") + "\n";
        if (item.effectInfo?.FirstOrDefault() is { effectTarget: ParameterID.ACTING_POWER } effect)
        {
            text += Texts.Get(ParameterID.ACTING_POWER) + " " + effect.maxValue.ToString(CultureInfo.InvariantCulture) + Texts.Get("charge_popup_text_1");
        }

        return text;
    }

    /// <summary>The Mire shop's word under the thanks: how to use dice, how long unlimited acting power lasts.</summary>
    public static string MireShopNoteKey(int itemId) => itemId switch
    {
        FixedItemID.DICE_PROBABILITY_UP_10 or FixedItemID.DICE_PROBABILITY_UP_20 => "success_message_dice",
        FixedItemID.PACKAGE_LIMITLESS_AP_I => "success_message_time_limitless_1",
        FixedItemID.PACKAGE_LIMITLESS_AP_II => "success_message_time_limitless_2",
        _ => "success_message_default",
    };

    /// <summary>The failure's reason in words; without a record the reason is unknown.</summary>
    public static string FailureMessage(PurchaseData? data) =>
        FailureKeys.TryGetValue(data?.FailureReason ?? StoreErrorReason.Unknown, out var key) ? Texts.Get(key) : "";
}
