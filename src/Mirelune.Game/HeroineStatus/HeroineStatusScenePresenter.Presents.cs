using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Quest;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus;

/// <summary>Giving presents with her reaction and the result, buying a costume, and a scene whose pictures could not be had.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    private int _raisedLV;
    private int _remainItemCount;
    private int _presentItemValue;
    private bool _onGoingPresent;
    private bool _resourcesFailed;

    private void ShowPresentDialog(ItemInfo item)
    {
        if (_sceneModel.GetHeroineInfo() is not { } heroine)
        {
            return;
        }

        if (HeroineLevels.GetRequiredExpForNextLevel(heroine.FeelingLevel) <= 0)
        {
            var message = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("present_error_level_max"), Texts.Get(CharacterID.GetTextKey(_heroineID) ?? ""));
            ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(message, ["button_confirm"]) { IsMessageCenterAlign = false }));
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.ByHeroine(WeeklyQuestID.HEROINE_DETAIL_PRESENT_A, _heroineID) ?? -1);
            return;
        }

        ExecuteCommand(new CmdShowHeroinePresentDialog(_heroineID, item));
    }

    private void UsePresentItem(int count)
    {
        if (count < 1)
        {
            return;
        }

        if (_seletedItem is not { } item || _sceneModel.GetHeroineInfo() is not { } heroine)
        {
            _onGoingPresent = false;
            return;
        }

        var startLevel = heroine.FeelingLevel;
        WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.ByHeroine(WeeklyQuestID.HEROINE_DETAIL_PRESENT_A, _heroineID) ?? -1);
        Platform.Analytics.AnalyticsLog.Instance.SelectHeroinePreSentItem(_heroineID, item.name);
        var given = 0;
        while (given < count && heroine.FeelingLevel < HeroineLevels.FEELING_LEVEL_MAX)
        {
            _presentItemValue += InventoryManager.Instance.UsePresentItem(item.itemId, _heroineID);
            given++;
        }

        _remainItemCount = count - given;
        _raisedLV = Math.Max(0, heroine.FeelingLevel - startLevel);
        if (_presentItemValue != 0)
        {
            PlayPresentReaction(_presentItemValue > 0);
        }

        UpdateFeeling(true);
        _onGoingPresent = true;
        RefreshList();
        SetItemDataView();
    }

    private void PlayPresentReaction(bool isGood) => Play(_sceneModel.GetPresentReaction(isGood, _costumeData.id));

    private void RefreshList()
    {
        _listData = _sceneModel.GetItemDataList(_currentState);
        _statusListView?.Refresh(_listData.Count);
        if (_seletedItemIndex >= _listData.Count)
        {
            _seletedItemIndex = _listData.Count > 0 ? 0 : -1;
            SelectCell(_seletedItemIndex, true);
        }
    }

    private void OnCompleteGaugeRatioChange()
    {
        if (_onGoingPresent)
        {
            _onGoingPresent = false;
            ShowPresentResultDialog();
        }
    }

    private void ShowPresentResultDialog()
    {
        var (value, raised, remaining) = (_presentItemValue, _raisedLV, _remainItemCount);

        // The tallies belong to this giving alone: a result dropped because the list closed while
        // the gauge swelled must not be added to the next one.
        _raisedLV = 0;
        _remainItemCount = 0;
        _presentItemValue = 0;
        if (_currentState != ListStatus.PRESENT || _sceneModel.GetHeroineInfo() is not { } heroine)
        {
            return;
        }

        var (text, size) = PresentResult.Message(HeroineNames.Short(heroine), value, raised, remaining, heroine.FeelingLevel);

        // A format of its own: the shared message format stays as every other dialog knows it.
        var format = UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE.Copy();
        format.WordWrap = true;
        format.ContentRect = TextMeshViewInfo.Rect(0, 0, 450, 200);
        format.FontSize = size;
        ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(text, ["button_confirm"]) { MessageFormat = format.ToFormat() }));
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
