using System.Globalization;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Dialogs;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Inventory;
using Mirelune.Game.Quest;
using S = Mirelune.Game.HeroineStatus.Widgets.HeroineItemDataView;

namespace Mirelune.Game.HeroineStatus;

/// <summary>The chosen item's panel and what its button does: wear, take off, buy or give; and the curtain's end.</summary>
public sealed partial class HeroineStatusScenePresenter
{
    internal void SetItemDataView()
    {
        if (_seletedItem is not { } item)
        {
            _itemDataView.SetVisible(false);
            return;
        }

        _itemDataView.SetVisible(true);
        string name, desc, state;
        if (_currentState == ListStatus.PRESENT)
        {
            (name, desc, state) = ($"[{item.name}]", ItemText.PresentPanelDescription(item), S.STATE_PRESENT);
        }
        else if (InventoryManager.Instance.HasIvItem(item.itemId))
        {
            var worn = Status.Rules.Costume.GetCostumeId(item.itemId) == _costumeData.id;
            var fixedKind = IsSoldHere(item);
            (desc, state) = worn
                ? (Texts.Get(fixedKind ? "unequip_desc" : "samecostume_desc"), fixedKind ? S.STATE_UNEQUIP : S.STATE_NONE)
                : (Texts.Get(fixedKind ? "wearingfix_desc" : "wearing_desc"), S.STATE_CHANGE);
            name = $"[ {item.name} ]";
            _puppetModel?.SetVisible(true);
            _silhouette.SetVisible(false);
        }
        else
        {
            name = $"[ {item.name} ]";
            _silhouette.SetImage(_sceneView.Resources.GetSilhouetteImage(item));
            _silhouette.SetVisible(true);
            _puppetModel?.SetVisible(false);

            // Only ruby and package costumes are sold here; one that is won in play has no price
            // to quote, and a Buy button on it would do nothing.
            (desc, state) = IsSoldHere(item)
                ? (string.Format(CultureInfo.InvariantCulture, Texts.Get("purchase_desc"), ItemText.Price(item)), S.STATE_PURCHASE)
                : (Texts.Get("costume_not_sold_desc"), S.STATE_NONE);
        }

        _itemDataView.SetState(state);
        _itemDataView.SetText(name, desc);
    }

    private void JudgeItem(int itemIndex)
    {
        if (itemIndex < 0 || itemIndex >= _listData.Count)
        {
            return;
        }

        var item = _listData[itemIndex];
        if (_currentState == ListStatus.PRESENT || !InventoryManager.Instance.HasIvItem(item.itemId))
        {
            ShowDialog();
            return;
        }

        var costume = Status.Rules.Costume.GetCostumeId(item.itemId);
        _costumeData = costume == _costumeData.id
            ? new CostumeData(Status.Rules.Costume.GetSchoolUniform(AssetServices.Instance.Season()), false)
            : new CostumeData(costume ?? _costumeData.id, IsSoldHere(item));
        StartCurtainAnim(true);
    }

    private void ShowDialog()
    {
        if (_seletedItem is not { } item)
        {
            return;
        }

        if (_currentState == ListStatus.PRESENT)
        {
            _presents.ShowPresentDialog(item);
            return;
        }

        switch (item.purchasableGoodsType)
        {
            case 2 when EnoughMoney(2, item.price):
                ExecuteCommand(new CmdShowHeroineCostumeBuyDialog(item));
                break;
            case 2:
                ExecuteCommand(new Shop.Dialogs.CmdShowWarningLowGoodsDialog(2, item.price));
                break;
            case 4:
                ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_PACKAGE));
                break;
        }
    }

    // Ruby and package costumes are the ones sold here; once bought, they stay on until taken off.
    private static bool IsSoldHere(Storage.Catalogue.ItemInfo item) => item.purchasableGoodsType is 2 or 4;

    private static bool EnoughMoney(int goodsType, int price) => goodsType switch
    {
        1 => Status.PlayerStatusManager.Instance.mire >= price,
        2 => Status.PlayerStatusManager.Instance.Info.Ruby >= price,
        4 => false,
        _ => price <= 0,
    };

    private void StartCurtainAnim(bool close)
    {
        if (!_curtain.isAnim)
        {
            _curtain.StartAnim(close);
        }
    }

    protected override void OnViewChanged(object? data)
    {
        if (data is ViewData { Type: HeroineStatusSceneView.RESOURCE_FAILED })
        {
            OnResourcesFailed();
        }
        else if (data is ViewData { Type: CurtainView.CURTAIN_COMPLETE } && _curtain.isClose)
        {
            if (WeeklyQuestID.ByHeroine(WeeklyQuestID.TUTORIAL_CHANGE_CLOTHES_A, _heroineID) is { } changed)
            {
                WeeklyQuestManager.Instance.CompleteQuest(changed);
            }

            LoadPuppetModel(_costumeData);
            if (_seletedItem is { } item)
            {
                Platform.Analytics.AnalyticsLog.Instance.SelectHeroineDressItem(_heroineID, item.name);
            }
        }
    }
}
