/*
 * Sells two things for night points: an attempt at raising the board's dice, settled at once in
 * Reinforce, and a coupon, bought through PurchaseManager and settled when its result event
 * arrives. Open subscribes to that event and fills the dialog, and OnClosed unsubscribes. Both
 * paths end by showing the new balance and calling SetButtonGrayout, since spending on one item
 * can put the other out of reach.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// The board's night-point shop: an attempt at the next dice level costs its price whatever comes
/// of it; a lullaby coupon costs 100. Buttons are greyed while the balance is short.
/// </summary>
public sealed class CmdShowNightPointShop(BoardGameManager board) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.NightPointShopDialog;
    /// <summary>
    /// Used for the price label and the greying of the buy button; BuyItem is called without it, so
    /// changing it here does not alter what that call is given.
    /// </summary>
    public const int COUPON_PRICE = 100;
    public static readonly string URL_BG = Path("bg.png");
    public static readonly string URL_NP_PACK = Path("np_icon_pack.png");
    public static readonly string URL_BUY = BoardArt.Words("button/buy_btn");
    public static readonly string URL_REINFORCE = BoardArt.Words("button/reinforce_btn");

    public override string DialogId => DIALOG_ID;

    public NightPointShopDialog? Dialog => OpenDialog as NightPointShopDialog;

    // Only the three heroines have a picture with her coupon; anyone else's shop shows none.
    private string? HeroinePicture => CharacterID.IsHeroineID(board.boardGameInfo.HeroineId) ? Path("npheroine/heroine_" + board.boardGameInfo.HeroineId + ".png") : null;

    /// <summary>
    /// The heroine's picture is listed only when HeroinePicture gives a path, the same test Open
    /// makes before asking for it.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_NP_PACK, true),
        (BoardArt.Common, BoardArt.CloseBtn, true), (BoardArt.StringImage, URL_BUY, true), (BoardArt.StringImage, URL_REINFORCE, true),
        .. HeroinePicture is { } heroine ? [(BoardArt.Bundle, heroine, false)] : Array.Empty<(string, string, bool)>(),
    ];

    protected override Dialog? Open()
    {
        // Subscribed before the dialog opens; every way out has to take the handler off again, or
        // the shared manager would keep calling this command.
        PurchaseManager.Instance.ResultEventCallback += OnPurchaseManagerEvent;
        WeeklyQuestManager.Instance.CompleteQuest(5);
        // The callbacks look Dialog up when they run, as the local is not assigned yet while they
        // are built. OnBuy only starts the purchase; balance and coupon count change in
        // OnPurchaseManagerEvent.
        var dialog = Manager.Open(new NightPointShopDialogInfo
        {
            Id = DIALOG_ID,
            bg = Image(URL_BG),
            heroine = HeroinePicture is { } picture ? Image(picture) : null,
            npPack = Pack(URL_NP_PACK),
            closeBtn = Pack(BoardArt.CloseBtn),
            buyBtn = Pack(URL_BUY),
            reinforceBtn = Pack(URL_REINFORCE),
            OnTab = index => Dialog?.SetSelect(index, board.GetNextDiceInfo().Lv != 0),
            OnBuy = () => PurchaseManager.Instance.BuyItem(AllItemsData.Instance.GetItemInfo(FixedItemID.LULLABY_COUPON), StoreID.NP_SHOP, 1),
            OnReinforce = Reinforce,
            OnClose = () => Close(),
        }) as NightPointShopDialog;
        // No dialog came up, so the subscription made above is undone here.
        if (dialog is null)
        {
            PurchaseManager.Instance.ResultEventCallback -= OnPurchaseManagerEvent;
            return null;
        }

        var next = board.GetNextDiceInfo();
        dialog.SetCouponPrice(COUPON_PRICE);
        dialog.SetCouponCount(InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON));
        dialog.SetNp(BoardPlayer.NightPoint);
        dialog.SetDiceInfo(board.diceInfo, next);
        dialog.SetSelect(0, next.Lv != 0);
        SetButtonGrayout(dialog);
        // Reinforce completes quest 316 only when there is a price to pay. With a price of 0 it
        // returns early, so the quest is completed on opening instead.
        if (next.NeedPrice == 0)
        {
            WeeklyQuestManager.Instance.CompleteQuest(316);
        }

        return dialog;
    }

    protected override void OnClosed(object? result) => PurchaseManager.Instance.ResultEventCallback -= OnPurchaseManagerEvent;

    private void Reinforce()
    {
        var next = board.GetNextDiceInfo();
        // A price of zero or less means there is no attempt to buy, so nothing is spent.
        if (Dialog is not { } dialog || next.NeedPrice <= 0)
        {
            return;
        }

        WeeklyQuestManager.Instance.CompleteQuest(316);
        // Paid before the draw, so a failed attempt costs the same as a successful one. The price
        // comes from next, read before UpdateDice can change the level.
        BoardPlayer.UseNightPoint(next.NeedPrice);
        dialog.SetNp(BoardPlayer.NightPoint);
        if (board.UpdateDice(GameHost.Current.Random))
        {
            BoardArt.PlayEffect("effect00023");
            dialog.StartMotion(true);
            // The next level is read afresh, because next still describes the one just reached.
            dialog.SetDiceInfo(board.diceInfo, board.GetNextDiceInfo());
        }
        else
        {
            BoardArt.PlayEffect("effect00018");
            dialog.StartMotion(false);
        }

        // Needed after either outcome: the balance has dropped, and a success may bring a new
        // price or none at all.
        SetButtonGrayout(dialog);
    }

    private void SetButtonGrayout(NightPointShopDialog dialog)
    {
        var next = board.GetNextDiceInfo();
        if (dialog.reinforceBtn is { } reinforce)
        {
            if (next.NeedPrice > 0)
            {
                // With a price of 300 and a balance of 250 the button is grey.
                reinforce.grayout = !BoardPlayer.IsUseNightPoint(next.NeedPrice);
            }
            else
            {
                // Without a further price the button is hidden rather than greyed, and nothing in
                // this command shows it again.
                reinforce.SetVisible(false);
            }
        }

        if (dialog.buyBtn is { } buy)
        {
            buy.grayout = !BoardPlayer.IsUseNightPoint(COUPON_PRICE);
        }
    }

    private void OnPurchaseManagerEvent(string type, PurchaseData data)
    {
        // The manager's event is not limited to this shop, so another item, another store or any
        // result but success is passed over.
        if (Dialog is not { } dialog || data.ItemInfo?.itemId != FixedItemID.LULLABY_COUPON || data.StoreId != StoreID.NP_SHOP || type != PurchaseManager.PurchaseResultSuccess)
        {
            return;
        }

        SetButtonGrayout(dialog);
        dialog.SetNp(BoardPlayer.NightPoint);
        dialog.SetCouponCount(InventoryManager.Instance.GetItemCountById(FixedItemID.LULLABY_COUPON));
    }

    private static string Path(string name) => BoardArt.Path("nightpointshop/" + name);
}
