/*
 * Holds the string keys that tie an open request to a dialog class and, later, to its close. An id
 * travels in `DialogInfo.Id`: `DialogFactory` looks up the maker registered under it,
 * `DialogManager` names the dialog's root node with it and finds open dialogs by it, and the close
 * event carries it back to listeners. Comparisons in the manager are exact and case-sensitive, so
 * both sides should use these constants instead of typed text. The values must stay distinct,
 * because two equal ones would pick the same maker and close each other's dialogs.
 */
namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// The ids of the game's dialogs. Commands open dialogs by these, and listeners of the dialog events
/// recognise their dialog by them; each area maps its own ids to its dialog classes.
/// </summary>
public static class DialogIds
{
    /// <summary>
    /// Several messages can be open under this one id, so it does not identify an instance. `Open`
    /// while one is on top returns that same dialog, and once it is created only the new record's
    /// position is applied; `PreOpen` first is what stacks a second. With a question at sort order
    /// 200 and a notice at 201, `Close` with this id removes the question, so `CloseDialog` is the
    /// way to remove the notice.
    /// </summary>
    public const string SimpleDialog = "SimpleDialog";
    /// <summary>
    /// Being in `SimpleDialogIds`, this shares the generic message dialog, yet its separate id lets
    /// a listener tell its close event from that of another message.
    /// </summary>
    public const string LogoutDialog = "LogoutDialog";
    public const string FailLogoutDialog = "FailLogoutDialog";
    public const string LinkAccountDialog = "LinkAccountDialog";
    public const string SuccessLinkAccountDialog = "SuccessLinkAccountDialog";
    public const string AlreadyExistLinkAccountDialog = "AlreadyExistLinkAccountDialog";
    /// <summary>
    /// Outside `SimpleDialogIds`, an id needs a maker registered for it. Without one the factory
    /// returns null, and `PreOpen` destroys the new node, logs a warning and returns null.
    /// </summary>
    public const string PermissionNotiDialog = "PermissionNotiDialog";
    public const string BirthdayInputDialog = "BirthdayInputDialog";
    public const string MireShopDialog = "MireShopDialog";
    public const string MailboxDialog = "MailboxDialog";
    public const string ActingPowerRecoveryDialog = "ActingPowerRecoveryDialog";
    public const string ConvenienceShopDialog = "ConvenienceShopDialog";
    public const string BuyCnvItemDialog = "BuyCnvItemDialog";
    public const string EventProgressDialog = "EventProgressDialog";
    public const string HeroineProfileDialog = "HeroineProfileDialog";
    public const string HeroinePresentDialog = "HeroinePresentDialog";
    public const string HeroineCostumeBuyDialog = "HeroineCostumeBuyDialog";
    public const string LullabyStopDialog = "LullabyStopDialog";
    public const string PhoneDialog = "PhoneDialog";
    public const string MessengerDialog = "MessengerDialog";
    public const string GalleryDialog = "GalleryDialog";
    public const string ConversationDialog = "ConversationDialog";
    public const string ClothesObtainDialog = "ClothesObtainDialog";
    public const string BoardMapDialog = "BoardMapDialog";
    public const string DiceRouletteDialog = "DiceRouletteDialog";
    public const string FixedDiceDialog = "FixedDiceDialog";
    public const string BoardGameQuestDialog = "BoardGameQuestDialog";
    public const string NightPointShopDialog = "NightPointShopDialog";
    public const string BoardGameEndDialog = "BoardGameEndDialog";
    public const string MinigameStatusupDialog = "MinigameStatusupDialog";
    public const string MinigameEatDialog = "MinigameEatDialog";
    public const string MinigameShuffleDialog = "MinigameShuffleDialog";
    public const string MinigameCountDialog = "MinigameCountDialog";
    public const string InventoryDialog = "InventoryDialog";
    public const string InventoryItemDetailDialog = "InventoryItemDetailDialog";
    public const string InventoryItemSellDialog = "InventoryItemSellDialog";
    public const string InventoryItemUseDialog = "InventoryItemUseDialog";
    public const string InventoryCategoryUseDialog = "InventoryCategoryUseDialog";
    /// <summary>
    /// This id and the next are in `SimpleDialogIds`, unlike the other inventory ids around them.
    /// </summary>
    public const string InventoryUsedItemResultDialog = "InventoryUsedItemResultDialog";
    public const string InventorySellItemResultDialog = "InventorySellItemResultDialog";
    public const string InventoryItemMarketDetailDialog = "InventoryItemMarketDetailDialog";
    public const string AttendanceDialog = "AttendanceDialog";
    public const string MyStatusDialog = "MyStatusDialog";
    public const string RuneIntensionDialog = "RuneIntensionDialog";
    public const string RunePurchaseDialog = "RunePurchaseDialog";
    public const string RuneWarningLowStoneDialog = "RuneWarningLowStoneDialog";
    public const string AccomplishmentDialog = "AccomplishmentDialog";
    public const string WeeklyQuestDialog = "WeeklyQuestDialog";
    public const string HelpDialog = "HelpDialog";
    public const string AnswerChoiceDialog = "AnswerChoiceDialog";
    public const string GoOutSpotSelectDialog = "GoOutSpotSelectDialog";
    /// <summary>
    /// The casing "Goout" differs from "GoOut" in the id above; a lookup with the other casing
    /// finds nothing.
    /// </summary>
    public const string GooutGetItemResultDialog = "GooutGetItemResultDialog";
    public const string CompensationConfirmDialog = "CompensationConfirmDialog";
    public const string BattleDialog = "BattleDialog";
    public const string ParameterUpdateDialog = "ParameterUpdateDialog";
    public const string BoardGameStartDialog = "BoardGameStartDialog";
    public const string OptionDialog = "OptionDialog";
    public const string CalendarDialog = "CalendarDialog";
    public const string OfficialDialog = "OfficialDialog";
    public const string SprintRaceStartDialog = "SprintRaceStartDialog";
    /// <summary>
    /// Neither this id nor `CommonErrorDialog` is in `SimpleDialogIds`, so code that walks that
    /// list does not cover them.
    /// </summary>
    public const string NetworkErrorDialog = "NetworkErrorDialog";
    public const string CommonErrorDialog = "CommonErrorDialog";
    public const string GachaShopDialog = "GachaShopDialog";
    public const string GachaResultDialog = "GachaResultDialog";
    public const string GachaProbabilityDialog = "GachaProbabilityDialog";
    public const string CashItemBuyDialog = "CashItemBuyDialog";
    public const string SuccessBuyItemDialog = "SuccessBuyItemDialog";
    public const string FailBuyItemDialog = "FailBuyItemDialog";
    /// <summary>
    /// Part of `SimpleDialogIds`, while the two purchase results above are not.
    /// </summary>
    public const string WarningLowGoodsDialog = "WarningLowGoodsDialog";
    public const string ReceiveSingleMailboxItemDialog = "ReceiveSingleMailboxItemDialog";
    public const string ReceiveAllMailboxItemDialog = "ReceiveAllMailboxItemDialog";
    public const string BiorhythmDialog = "BiorhythmDialog";

    /// <summary>The ids that the generic message dialog shows, each with its own texts and buttons.</summary>
    public static readonly IReadOnlyList<string> SimpleDialogIds =
    [
        SimpleDialog,
        LogoutDialog,
        FailLogoutDialog,
        LinkAccountDialog,
        SuccessLinkAccountDialog,
        AlreadyExistLinkAccountDialog,
        InventoryUsedItemResultDialog,
        InventorySellItemResultDialog,
        RuneWarningLowStoneDialog,
        WarningLowGoodsDialog,
    ];
}
