/*
 * Fills the panel for the chosen costume or present and carries out what the panel's button does.
 * ShowSelected and Judge both branch on the open list and on whether the inventory holds the item,
 * so their cases have to stay in step. An owned costume is worn or taken off directly, while
 * presents and unowned costumes go through ShowDialog. A purchase started there is answered in
 * OnPurchaseEvent, which refreshes the panel and dresses her on success. The selection itself
 * lives in HeroineItemLists and the worn costume in the scene.
 */
using System.Globalization;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using S = Mirelune.Game.HeroineStatus.Widgets.HeroineItemDataView;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The chosen item's panel and what its button does: wear, take off, buy or give; and a costume bought.</summary>
internal sealed class HeroineItemActions(HeroineStatusScenePresenter scene, HeroineItemLists lists, HeroinePresents presents, HeroineStatusSceneView view)
{
    private HeroineStatusScreen Screen => view.Screen ?? throw new InvalidOperationException("The chosen item was shown before the screen was built.");

    public void ShowSelected()
    {
        var (panel, silhouette) = (Screen.ItemDataView, Screen.Silhouette);
        if (lists.SelectedItem is not { } item)
        {
            panel.SetVisible(false);
            return;
        }

        panel.SetVisible(true);
        string name, desc, state;
        // A present leaves the puppet and silhouette as they are; the two costume branches swap
        // them.
        if (lists.CurrentState == ListStatus.PRESENT)
        {
            (name, desc, state) = ($"[{item.name}]", ItemText.PresentPanelDescription(item), S.STATE_PRESENT);
        }
        else if (InventoryManager.Instance.HasIvItem(item.itemId))
        {
            // Worn and sold here offers taking off, and worn but not sold here offers nothing. An
            // owned costume she is not wearing offers the change either way, and the kind alters
            // just its text.
            var worn = Status.Rules.Costume.GetCostumeId(item.itemId) == scene.Costume.id;
            var fixedKind = IsSoldHere(item);
            (desc, state) = worn
                ? (Texts.Get(fixedKind ? "unequip_desc" : "samecostume_desc"), fixedKind ? S.STATE_UNEQUIP : S.STATE_NONE)
                : (Texts.Get(fixedKind ? "wearingfix_desc" : "wearing_desc"), S.STATE_CHANGE);
            name = $"[ {item.name} ]";
            scene.PuppetModel?.SetVisible(true);
            silhouette.SetVisible(false);
        }
        else
        {
            name = $"[ {item.name} ]";
            silhouette.SetImage(view.Resources.GetSilhouetteImage(item));
            silhouette.SetVisible(true);
            scene.PuppetModel?.SetVisible(false);

            // Only ruby and package costumes are sold here; one that is won in play has no price
            // to quote, and a Buy button on it would do nothing.
            (desc, state) = IsSoldHere(item)
                ? (string.Format(CultureInfo.InvariantCulture, Texts.Get("purchase_desc"), ItemText.Price(item)), S.STATE_PURCHASE)
                : (Texts.Get("costume_not_sold_desc"), S.STATE_NONE);
        }

        panel.SetState(state);
        panel.SetText(name, desc);
    }

    /// <summary>
    /// The index serves the wearing path alone; ShowDialog reads the lists' selected item, so pass
    /// the selected index.
    /// </summary>
    public void Judge(int itemIndex)
    {
        if (itemIndex < 0 || itemIndex >= lists.Items.Count)
        {
            return;
        }

        var item = lists.Items[itemIndex];
        if (lists.CurrentState == ListStatus.PRESENT || !InventoryManager.Instance.HasIvItem(item.itemId))
        {
            ShowDialog();
            return;
        }

        // Choosing the costume she already wears puts her back in the season's school uniform. An
        // item without a costume id keeps her current one.
        var costume = Status.Rules.Costume.GetCostumeId(item.itemId);
        var current = scene.Costume.id;
        scene.DressIn(costume == current
            ? new CostumeData(Status.Rules.Costume.GetSchoolUniform(Assets.AssetServices.Instance.Season()), false)
            : new CostumeData(costume ?? current, IsSoldHere(item)));
    }

    /// <summary>
    /// Ignores a missing item and any item not of type 3. Success is acted on for goods type 2
    /// alone, but a failure is reported whatever the goods type.
    /// </summary>
    public void OnPurchaseEvent(string resultType, PurchaseData data)
    {
        if (data.ItemInfo is not { type: 3 } item)
        {
            return;
        }

        if (resultType == PurchaseManager.PurchaseResultSuccess && item.purchasableGoodsType == 2)
        {
            scene.ExecuteCommand(new Shop.Dialogs.CmdShowSuccessBuyItemDialog(item, data.Count));
            PurchaseCostume();
        }
        else if (resultType == PurchaseManager.PurchaseResultFail)
        {
            scene.ExecuteCommand(new Shop.Dialogs.CmdShowFailBuyItemDialog(data.ItemInfo, purchaseData: data));
        }
    }

    private void ShowDialog()
    {
        if (lists.SelectedItem is not { } item)
        {
            return;
        }

        if (lists.CurrentState == ListStatus.PRESENT)
        {
            presents.ShowPresentDialog(item);
            return;
        }

        // The guarded case has to come first: at a price of 300 with 250 ruby the guard fails, and
        // the second case shows the warning. Goods types other than 2 and 4 do nothing.
        switch (item.purchasableGoodsType)
        {
            case 2 when EnoughMoney(2, item.price):
                scene.ExecuteCommand(new CmdShowHeroineCostumeBuyDialog(item));
                break;
            case 2:
                scene.ExecuteCommand(new Shop.Dialogs.CmdShowWarningLowGoodsDialog(2, item.price));
                break;
            case 4:
                scene.ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE));
                break;
        }
    }

    // A bought costume is put on at once.
    private void PurchaseCostume()
    {
        if (lists.SelectedItem is not { } item)
        {
            return;
        }

        // Ownership is asked of the inventory again, because the cell was last filled before the
        // purchase. Once the item is held, ShowSelected also brings the puppet back in place of
        // the silhouette, before she is dressed.
        lists.SelectedCostumeCell()?.SetItemInfo(item, true, !InventoryManager.Instance.HasIvItem(item.itemId));
        ShowSelected();
        scene.DressIn(new CostumeData(Status.Rules.Costume.GetCostumeId(item.itemId) ?? scene.Costume.id, true));
    }

    // Ruby and package costumes are the ones sold here; once bought, they stay on until taken off.
    private static bool IsSoldHere(ItemInfo item) => item.purchasableGoodsType is 2 or 4;

    private static bool EnoughMoney(int goodsType, int price) => goodsType switch
    {
        1 => Status.PlayerStatusManager.Instance.mire >= price,
        2 => Status.PlayerStatusManager.Instance.Info.Ruby >= price,
        4 => false,
        _ => price <= 0,
    };
}
