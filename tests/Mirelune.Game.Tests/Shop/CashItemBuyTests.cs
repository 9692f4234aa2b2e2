/*
 * Covers buying a cash item: the wording of the dialog's title, and the path from pressing the
 * purchase button to either a warning or a finished purchase. The title test calls CashItemTexts
 * directly on a prepared item. The purchase test opens the dialog by command in a live scene,
 * presses its button, and then compares the purchase results, the dialog now on top and the
 * remaining ruby. Both use Copy to vary a catalogue item's currency and type.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Inventory.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Shop;

[Collection(HostCollection.Name)]
public sealed class CashItemBuyTests
{
    // Real money names what the money buys: ruby for ruby goods and the ruby packs, "package" for
    // other packs, nothing for anything else. Game currencies name the item, with the drink's "use at once".
    [Theory]
    [InlineData(512, (int)GoodsType.MONEY, (int)ItemType.PACKAGE, false, "ruby")]
    [InlineData(500, (int)GoodsType.MONEY, (int)ItemType.PACKAGE, false, "package")]
    [InlineData(700, (int)GoodsType.MONEY, (int)ItemType.GOODS, false, "ruby")]
    [InlineData(220, (int)GoodsType.MONEY, (int)ItemType.ITEM, false, "")]
    [InlineData(220, (int)GoodsType.RUBY, (int)ItemType.ITEM, true, "name+immediate")]
    [InlineData(530, (int)GoodsType.RUBY, (int)ItemType.ITEM, false, "name")]
    public void The_title_names_what_is_bought(int itemId, int goods, int type, bool immediatelyUse, string expected)
    {
        using var game = new InventoryGame().Load();
        var item = Copy(itemId, goods, type);

        // The short keys are turned into real text only here, because the names and texts can be
        // looked up once the game has loaded.
        var title = expected switch
        {
            "ruby" => GoodsType.GetString(GoodsType.RUBY) + Texts.Get(CashItemTexts.DEFAULT_DESCRIPTION),
            "package" => ItemType.GetString(ItemType.PACKAGE) + Texts.Get(CashItemTexts.DEFAULT_DESCRIPTION),
            "name+immediate" => item.name + Texts.Get(CashItemTexts.DEFAULT_DESCRIPTION_IMMEDIATELY_USE),
            "name" => item.name + Texts.Get(CashItemTexts.DEFAULT_DESCRIPTION),
            _ => "",
        };
        Assert.Equal(title, CashItemTexts.GetTitleMessage(item, immediatelyUse));
    }

    // Short of the price by a fraction, the player is warned and nothing is bought; with enough, the
    // recovery shop's drink is paid and drunk, and the thanks follow the buy dialog.
    [Theory]
    [InlineData(29.9f, false)]
    [InlineData(30f, true)]
    public void A_ruby_balance_below_the_price_warns_instead_of_buying(float ruby, bool bought)
    {
        using var game = new InventoryGame().Load().WithScene();
        var results = new List<string>();
        // Attached before the dialog opens, so that no result of the purchase can be missed.
        PurchaseManager.Instance.ResultEventCallback += (result, _) => results.Add(result);
        var drink = Copy(FixedItemID.RECOVERY_DRINK, (int)GoodsType.RUBY, (int)ItemType.ITEM);
        // A fixed price puts the two balances just below it and exactly on it, whatever the
        // catalogue charges.
        drink.price = 30;
        game.Player.Ruby = ruby;
        game.Player.ActingPower = 50;
        var command = new CmdShowCashItemBuyDialog(drink, StoreID.RECHARGE_ACTING_POWER_SHOP);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!.ExecuteCommand(command);
        // Executing the command does not yet give a dialog; OpenDialog is filled while the game
        // steps.
        game.Until(() => command.OpenDialog is not null).Step(2);

        // The button's node name is joined from a prefix and the purchase label, and it is
        // searched for under the dialog's parent.
        var buy = command.OpenDialog!.GetParent()!.Find(CashItemBuyDialog.BUTTON + "_" + CmdShowCashItemBuyDialog.PURCHASE_BUTTON_STR)!.GetComponent<UIButton>()!;
        buy.OnPointerDown(new Engine.Input.PointerEventData());
        buy.OnPointerUp(new Engine.Input.PointerEventData());
        buy.OnPointerClick(new Engine.Input.PointerEventData());
        // Waits only for the buy dialog to leave the top, which also holds when no dialog is open;
        // the five extra steps give the following one time to appear.
        game.Until(() => DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id != DialogIds.CashItemBuyDialog).Step(5);

        // A balance that is too low gives no result at all, not a failed one, since the warning
        // comes before a purchase is started.
        Assert.Equal(bought ? [PurchaseManager.PurchaseResultSuccess] : [], results);
        Assert.Equal(bought ? DialogIds.SuccessBuyItemDialog : DialogIds.WarningLowGoodsDialog, DialogManager.Instance.GetDialog()?.GetDialogInfo()?.Id);
        // At 30 the whole balance is spent, 30 - 30 = 0; at 29.9 it must be untouched. The
        // tolerance allows for float rounding.
        Assert.Equal(bought ? 0f : 29.9f, game.Player.Ruby, 0.001f);
    }

    /// <summary>
    /// Builds a new ItemInfo with the given currency and type, so that changing these or the price
    /// leaves the catalogue's own entry alone. The id must exist in the catalogue.
    /// </summary>
    private static ItemInfo Copy(int itemId, int goods, int type)
    {
        var source = AllItemsData.Instance.GetItemInfo(itemId)!;
        return new ItemInfo
        {
            itemId = source.itemId,
            name = source.name,
            type = type,
            purchasableGoodsType = goods,
            price = source.price,
            effectInfo = source.effectInfo,
            rewardInfo = source.rewardInfo,
        };
    }
}
