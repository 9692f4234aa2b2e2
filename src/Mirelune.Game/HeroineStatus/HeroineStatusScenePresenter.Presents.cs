using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Shop.Purchase;

namespace Mirelune.Game.HeroineStatus;

/// <summary>Buying a costume, her reaction to a present, and a scene whose pictures could not be had.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    private bool _resourcesFailed;
    private HeroinePresents _presents = null!;

    internal void PlayPresentReaction(bool isGood) => Play(_sceneModel.GetPresentReaction(isGood, _costumeData.id));

    internal void RefreshList()
    {
        _listData = _sceneModel.GetItemDataList(_currentState);
        _statusListView?.Refresh(_listData.Count);
        if (_seletedItemIndex >= _listData.Count)
        {
            _seletedItemIndex = _listData.Count > 0 ? 0 : -1;
            SelectCell(_seletedItemIndex, true);
        }
    }

    private void OnPurchaseEvent(string resultType, PurchaseData data)
    {
        if (data.ItemInfo is not { type: 3 } item)
        {
            return;
        }

        if (resultType == PurchaseManager.PurchaseResultSuccess && item.purchasableGoodsType == 2)
        {
            ExecuteCommand(new Shop.Dialogs.CmdShowSuccessBuyItemDialog(item, data.Count));
            PurchaseCostume();
        }
        else if (resultType == PurchaseManager.PurchaseResultFail)
        {
            ExecuteCommand(new Shop.Dialogs.CmdShowFailBuyItemDialog(data.ItemInfo, purchaseData: data));
        }
    }

    // A bought costume is put on at once.
    private void PurchaseCostume()
    {
        if (_seletedItem is not { } item)
        {
            return;
        }

        _statusListView?.GetItem<CostumeListItem>(_seletedItemIndex)?.SetItemInfo(item, true, !InventoryManager.Instance.HasIvItem(item.itemId));
        SetItemDataView();
        _costumeData = new CostumeData(Status.Rules.Costume.GetCostumeId(item.itemId) ?? _costumeData.id, true);
        StartCurtainAnim(true);
    }

    // The scene cannot be shown: the move completes so the player is not left waiting, hears why, and goes back.
    private void OnResourcesFailed()
    {
        _resourcesFailed = true;
        base.OnViewCreated(null);
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(Texts.Get("heroine_status_load_failed"), ["button_confirm"])));
    }
}
