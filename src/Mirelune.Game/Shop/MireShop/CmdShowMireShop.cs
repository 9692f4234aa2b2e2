using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

using Mirelune.Game.UI;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>
/// The Mire shop: reads the offers from the server, opens on the tab asked for, and sends a tapped
/// offer to its buy dialog. After a purchase it reads the offers again; the low-goods warning
/// opened inside it turns it to the tab that sells the missing currency. The dialog opens only once
/// a list was read, so a failed reading leaves nothing half open.
/// </summary>
public sealed class CmdShowMireShop(string? moveTargetTab = MireShopRules.TAB_TAG_PACKAGE) : DialogCommand<MireShopDialog>
{
    public const string BGM = "bgm006";

    private MireShopItemModel? _itemModel;
    private IReadOnlyList<PackageItemInfo> _itemList = [];
    private int _selectedCategory;
    private bool _isUseRealMoney;

    public int SelectedCategory => _selectedCategory;

    public override string DialogId => DialogIds.MireShopDialog;

    public override void Execute()
    {
        if (!Dialogs.ContainInStack(DialogId))
        {
            LoadItems(isRefresh: false);
        }
    }

    /// <summary>Shows a tab from its first offer.</summary>
    public void SetList(int category)
    {
        _selectedCategory = category;
        _itemList = _itemModel?.GetItems(category) ?? [];
        OpenDialog?.SetList(_itemList.Count, category);
    }

    // A refresh keeps the reading shown until the new one is complete.
    private void LoadItems(bool isRefresh)
    {
        var model = new MireShopItemModel();
        model.LoadData(read =>
        {
            if (GlobalLoadingView.Instance.isShow)
            {
                GlobalLoadingView.Instance.Hide();
            }

            if (!read)
            {
                // Nothing readable came back: the shop closes (or never opens), and nothing is left on screen.
                if (isRefresh)
                {
                    Close();
                }

                return;
            }

            _itemModel = model;
            if (isRefresh)
            {
                _itemList = _itemModel.GetItems(_selectedCategory) ?? [];
                OpenDialog?.RefreshList(_itemList.Count);
            }
            else
            {
                base.Execute();
            }
        });
    }

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "close_btn", "slide_btn" }.Select(InterfaceKit.ButtonSheet)];

    // The offers may come back after the player has left the scene that asked for them; the base
    // class opens only while the scene is still there.
    protected override MireShopDialog? Open()
    {
        if (Show(new ShopDialogInfo { Id = DialogId, BgmId = BGM, OnClose = () => Close(), OnTab = SetList, listEventHandler = ShopCell.Route<MireShopListItem>(Fill, OnClickedListItem) }) is not { } dialog)
        {
            return null;
        }

        _selectedCategory = MireShopRules.GetTabIndexByTabTag(moveTargetTab);
        _itemList = _itemModel?.GetItems(_selectedCategory) ?? [];
        dialog.SetList(_itemList.Count, _selectedCategory);
        return dialog;
    }

    // While open the shop also hears the notices it opened close: a warning's tab, a purchase's refresh.
    protected override void OnOpened(MireShopDialog dialog)
    {
        PurchaseManager.Instance.ResultEventCallback += OnCompletedPurchaseItem;
        Manager.DialogManagerEvent += OnNoticeClosed;
    }

    protected override void OnClosed(object? result)
    {
        Manager.DialogManagerEvent -= OnNoticeClosed;
        PurchaseManager.Instance.ResultEventCallback -= OnCompletedPurchaseItem;
        _itemModel?.Clear();
        _itemModel = null;
        _itemList = [];
        _selectedCategory = 0;
        _isUseRealMoney = false;
    }

    private void Fill(MireShopListItem cell)
    {
        // A new reading may hold fewer offers than the cards still in view.
        var row = cell.Index >= 0 && cell.Index < _itemList.Count ? _itemList[cell.Index] : null;
        var item = row is null ? null : AllItemsData.Instance.GetItemInfo(row.itemId);
        cell.SetTitle(item?.name ?? "");
        cell.SetPrice(item is null ? "" : ShopPrices.Label(item));
        cell.SetSoldout(row is not null && (row.lockPurchase || MireShopRules.IsPaidDress(row.itemId)));
        cell.SetThumbnail(row?.itemId ?? 0, row is null ? null : ShopArt.Item(row.itemId, large: true));
    }

    private void OnClickedListItem(int index)
    {
        if (PurchaseManager.Instance.IsPurchaseProcessing || index < 0 || index >= _itemList.Count)
        {
            return;
        }

        var row = _itemList[index];
        if (MireShopRules.IsRefusedOnBoard(Presenter?.GetSceneInfo()?.SceneName, row.itemId))
        {
            Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Framework.Resources.Texts.Get("mireshop_warning_message"), ["button_close"])
            {
                Background = SimpleDialogBackgrounds.End,
                ButtonY = -130,
            }));
            return;
        }

        if (AllItemsData.Instance.GetItemInfo(row.itemId) is not { } item
            || (uint)item.purchasableGoodsType is not (GoodsType.MIRE or GoodsType.RUBY or GoodsType.MONEY)
            || row.lockPurchase || MireShopRules.IsPaidDress(row.itemId))
        {
            return;
        }

        _isUseRealMoney = item.purchasableGoodsType == GoodsType.MONEY;
        Presenter?.ExecuteCommand(new CmdShowCashItemBuyDialog(item, StoreID.MIRE_SHOP));
    }

    // Mire and ruby results are shown by the buy dialog; a real-money one arrives after it has closed.
    private void OnCompletedPurchaseItem(string type, PurchaseData data)
    {
        if (!_isUseRealMoney || data.ItemInfo is not { } item || !StoreID.isMireShop(data.StoreId))
        {
            return;
        }

        if (type == PurchaseManager.PurchaseResultSuccess)
        {
            Presenter?.ExecuteCommand(new CmdShowSuccessBuyItemDialog(item, data.Count, DialogIds.CashItemBuyDialog));
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowFailBuyItemDialog(item, DialogIds.CashItemBuyDialog, data));
            _isUseRealMoney = false;
        }
    }

    private void OnNoticeClosed(DialogManagerData data)
    {
        if (data.Status != DialogStatus.Close)
        {
            return;
        }

        switch (data.Id)
        {
            // Cancel hands back -1 and leaves the tab as it is.
            case DialogIds.WarningLowGoodsDialog when data.UserParam is int goodsType and >= 0:
                var tab = MireShopRules.GetCategoryIndexByGoodsType(goodsType);
                if (tab != _selectedCategory)
                {
                    SetList(tab);
                }

                break;
            case DialogIds.SuccessBuyItemDialog:
                _isUseRealMoney = false;
                LoadItems(isRefresh: true);
                break;
            case DialogIds.FailBuyItemDialog:
                _isUseRealMoney = false;
                break;
        }
    }
}
