/*
 * Checks what the player is told around a purchase: the failure and success texts, the warning
 * when money is short, and the notice after buying. The texts and the mailbox rule are plain
 * functions tested directly. The two dialogs are opened by running their commands on the scene's
 * presenter and stepping the game until OpenDialog is set, so those tests need a scene, and the
 * warning also needs a signed-in server session.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Store;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;

namespace Mirelune.Game.Tests.Shop;

[Collection(HostCollection.Name)]
public sealed class PurchaseResultDialogTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// A null key means an empty message: None, ReceiptUnckecked and SignatureInvalid have no text
    /// of their own. That differs from missing purchase data, which gets the default failure text,
    /// as the last assertion checks.
    /// </summary>
    [Theory]
    [InlineData(StoreErrorReason.NetworkUnavailable, "dialog_msg_network_disconnect")]
    [InlineData(StoreErrorReason.UserCancelled, "fail_message_default")]
    [InlineData(StoreErrorReason.Unknown, "fail_message_default")]
    [InlineData(StoreErrorReason.ServerError, "purchase_error_server")]
    [InlineData(StoreErrorReason.ServerPending, "purchase_error_server_pending")]
    [InlineData(StoreErrorReason.PaymentFailed, "purchase_error_payment_failed")]
    [InlineData(StoreErrorReason.None, null)]
    [InlineData(StoreErrorReason.ReceiptUnckecked, null)]
    [InlineData(StoreErrorReason.SignatureInvalid, null)]
    public void A_failure_says_the_stores_reason(int reason, string? key)
    {
        using var game = new InventoryGame().Load();
        var data = new PurchaseData(null, StoreID.MIRE_SHOP, 1, reason);

        Assert.Equal(key is null ? "" : Texts.Get(key), PurchaseResultTexts.FailureMessage(data));
        Assert.Equal(Texts.Get("fail_message_default"), PurchaseResultTexts.FailureMessage(null));
    }

    /// <summary>
    /// The flag at the end chooses the wording. False gives three lines, with the middle one naming
    /// the item and count; true gives the text for a drink used at once, which starts with the name
    /// in brackets and ends with the acting power restored.
    /// </summary>
    [Fact]
    public void The_thanks_name_the_item_and_its_count_or_what_the_drink_gave_back()
    {
        using var game = new InventoryGame().Load();
        var drink = AllItemsData.Instance.GetItemInfo(220)!;

        Assert.Equal(3, PurchaseResultTexts.SuccessMessage(drink, 1, false).Split('\n').Length);
        var three = PurchaseResultTexts.SuccessMessage(drink, 3, false).Split('\n');
        Assert.Equal([Texts.Get("thankyou"), drink.name + " x 3" + Texts.Get("common_count"), Texts.Get("purchaseSuccess")], three);
        var used = PurchaseResultTexts.SuccessMessage(drink, 1, true);
        Assert.StartsWith("[" + drink.name + "]", used, StringComparison.Ordinal);
        // The amount comes from the first effect's maxValue, so the drink needs at least one
        // effect entry in the catalogue.
        Assert.EndsWith(" " + drink.effectInfo![0].maxValue + Texts.Get("charge_popup_text_1"), used, StringComparison.Ordinal);
    }

    /// <summary>
    /// The waiting goods and the balance together must reach the price: 200 + 120 covers 300, while
    /// 150 + 120 = 270 does not. The answer must also have succeeded and belong to the goods asked
    /// for, so 500 waiting under another id, or in a failed answer, count for nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 701, 701, 200, 120f, 300, true)]
    [InlineData(true, 701, 701, 150, 120f, 300, false)]
    [InlineData(true, 701, 701, 180, 120.9f, 300, true)]
    [InlineData(false, 701, 701, 500, 0f, 300, false)]
    [InlineData(true, 701, 700, 500, 0f, 300, false)]
    [InlineData(true, 701, 0, 500, 0f, 300, false)]
    public void The_mailbox_counts_only_when_its_answer_pays_the_price(bool ok, int asked, int answered, int waiting, float balance, int price, bool covers) =>
        Assert.Equal(covers, LowGoodsWarning.MailboxCovers(ok, asked, answered, waiting, balance, price));

    [Fact]
    public async Task A_costume_too_dear_in_ruby_warns_and_offers_the_shop_when_the_mailbox_is_empty()
    {
        using var game = new InventoryGame(serverRoot: server.BaseUrl, accessToken: await server.SignInAsync("low-ruby")).Load().WithScene();
        var presenter = ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;
        game.Player.Ruby = 10;
        // The arguments are the goods type and the price. Type 2 stands for ruby here, as the
        // expected text shows, and 300 is far above the 10 ruby held.
        var command = new CmdShowWarningLowGoodsDialog(2, 300);

        presenter.ExecuteCommand(command);
        // The mailbox is asked on the server first, so the dialog appears only after some frames.
        game.Until(() => command.OpenDialog is not null);

        Assert.False(command.HasMailBoxItem);
        Assert.Equal(Texts.Get("not_enough_ruby"), command.OpenDialog!.Message!.Text);
        Assert.Equal(["button_cancel", "button_confirm"], command.OpenDialog.Buttons.Select(static b => b.LabelKey));
        Assert.Equal(DialogIds.WarningLowGoodsDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);
    }

    [Fact]
    public void The_success_notice_closes_with_the_bought_items_id()
    {
        using var game = new InventoryGame().Load().WithScene();
        var presenter = ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;
        object? closedWith = null;
        // Other dialog events may arrive as well, so the lambda keeps the earlier value unless the
        // status is Close. Without that, a later event could wipe out the id.
        DialogManager.Instance.DialogManagerEvent += data => closedWith = data.Status == DialogStatus.Close ? data.UserParam : closedWith;
        var command = new CmdShowSuccessBuyItemDialog(AllItemsData.Instance.GetItemInfo(537), 1, DialogIds.CashItemBuyDialog);

        presenter.ExecuteCommand(command);
        game.Until(() => command.OpenDialog is not null);
        // Item 537 has a success text of its own about unlimited acting power.
        Assert.Contains(Texts.Get("success_message_time_limitless_1"), command.OpenDialog!.Message!.Text, StringComparison.Ordinal);
        // Closing with Back must still hand over the item id, since listeners learn from UserParam
        // what was bought.
        DialogManager.Instance.GetDialog()!.OnBackPressed();

        Assert.Equal(537, closedWith);
        // The command lets go of its dialog on closing, so OpenDialog also tells whether the
        // notice is still showing.
        Assert.Null(command.OpenDialog);
    }
}
