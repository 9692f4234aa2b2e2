using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>The rules of the low-goods warning: which currency the mailbox is asked about, when its answer is enough, and what is said.</summary>
public static class LowGoodsWarning
{
    /// <summary>The price that means "do not ask the mailbox".</summary>
    public const int NoMailboxCheck = -1;

    /// <summary>The mailbox item of the currency: Mire for Mire, ruby for everything else.</summary>
    public static int CurrencyItemId(uint goodsType) => goodsType == GoodsType.MIRE ? FixedItemID.MIRE : FixedItemID.RUBY;

    /// <summary>True when what waits in the mailbox, with what the player holds, pays the price.</summary>
    public static bool MailboxCovers(bool succeeded, int askedId, int answeredId, int waiting, float balance, int price) =>
        succeeded && answeredId != 0 && answeredId == askedId && waiting + (int)balance >= price;

    public static string? MessageKey(uint goodsType, bool hasMailboxItem) => goodsType switch
    {
        GoodsType.RUBY => hasMailboxItem ? "check_mb_ruby" : "not_enough_ruby",
        GoodsType.MIRE => hasMailboxItem ? "check_mb_mire" : "not_enough_mire",
        _ => null,
    };

    /// <summary>With enough waiting in the mailbox the player is only sent there; otherwise the shop is offered.</summary>
    public static IReadOnlyList<string> ButtonKeys(bool hasMailboxItem) =>
        hasMailboxItem ? ["button_cancel"] : ["button_cancel", "button_confirm"];

    /// <summary>The Mire shop's tab that sells the currency.</summary>
    public static string GetMoveToTargetTab(uint goodsType) => goodsType switch
    {
        GoodsType.MIRE => "tab_tag_mire",
        GoodsType.RUBY => "tab_tag_ruby",
        _ => "tab_tag_package",
    };
}
