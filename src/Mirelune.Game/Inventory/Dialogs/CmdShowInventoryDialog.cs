using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Market;
using Mirelune.Game.Market.Dialogs;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Opens the inventory on its shelves and routes its touches: a slot opens the item's detail, a
/// shelf's "use all" button its category use. While open it follows the inventory's changes.
/// </summary>
public sealed class CmdShowInventoryDialog : ListeningDialogCommand<InventoryDialog>
{
    public const string BGM = "bgm010";

    private readonly List<int> _slotCountArr = [];
    private IReadOnlyList<string> _categoryList = [];
    private string? _curCategory;
    private bool _listeningToMarket;

    public override void Execute()
    {
        if (Localization.Instance.KelvoMarketAvailable() && KelvoMarketManager.Instance.GetHasAccount())
        {
            // What waits in the web market joins its shelf before the shelves are laid out; the
            // dialog opens on whatever the market answered, or on the shelf as it was without an answer.
            GlobalLoadingView.Instance.Show();
            InventoryManager.Instance.UpdateDepositableListWithOutBox(_ =>
            {
                GlobalLoadingView.Instance.Hide();
                OpenShelves();
            });
            return;
        }

        OpenShelves();
    }

    private void OpenShelves()
    {
        _categoryList = [.. InventoryManager.Instance.CATEGORY_SORT];
        RefreshSlotCount();
        var info = new InventoryDialogInfo
        {
            Id = DialogIds.InventoryDialog,
            BgmId = BGM,
            categories = _categoryList,
            slotCount = index => _slotCountArr.ElementAtOrDefault(index),
            buttonEventHandler = OnButtonEventHandler,
            listEventHandler = OnListItemEventCallBack,
        };
        Open(info);
    }

    private void RefreshSlotCount()
    {
        _slotCountArr.Clear();
        _slotCountArr.AddRange(_categoryList.Select(static c =>
            InventoryCategoryItem.SlotCount(InventoryCategoryItem.NeedsSignUp(c) ? 0 : InventoryManager.Instance.GetItemCountInCategory(c))));
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: true);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            Close();
        }
    }

    private void OnListItemEventCallBack(string type, int index, string tag, View item)
    {
        if (type == InventoryCategoryItem.FILL_ITEM && item is InventoryCategoryItem row && index < _categoryList.Count)
        {
            row.Category = _categoryList[index];
            row.CreateItems(_slotCountArr[index]);
            return;
        }

        if (type == ButtonStatus.PRESSED && tag == InventoryCategoryItem.TAG_CATEGORY_BTN)
        {
            InventoryArt.PlayPress(closing: false);
        }
        else if (type == ButtonStatus.CLICKED)
        {
            if (tag != InventoryCategoryItem.TAG_CATEGORY_BTN)
            {
                InventoryArt.PlayPress(closing: false);
            }

            OnClick(index, tag, item);
        }
    }

    private void OnClick(int index, string tag, View item)
    {
        if (tag == InventoryCategoryItem.TAG_CATEGORY_BTN)
        {
            _curCategory = _categoryList[index];
            if (InventoryManager.Instance.GetItemCountInCategory(_curCategory) > 0)
            {
                Presenter?.ExecuteCommand(new CmdShowInventoryCategoryUseDialog(_curCategory));
            }

            return;
        }

        if (tag == InventoryCategoryItem.TAG_KELVO_LOGIN_BTN)
        {
            DoActionKelvoButton();
            return;
        }

        if (item is not InventoryListItem { Category: { } category } cell || InventoryManager.Instance.GetItemInfo(category, cell.Index) is not { } info)
        {
            return;
        }

        _curCategory = category;
        if (category == InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)
        {
            if (InventoryManager.Instance.GetKelvoItemInfo(cell.Index) is { } marketItem)
            {
                Presenter?.ExecuteCommand(new Market.Dialogs.CmdShowMarketItemDetailDialog(marketItem));
            }

            return;
        }

        Presenter?.ExecuteCommand(new CmdShowInventoryItemDetailDialog(info));
    }

    // The market shelf's sign-up: the market links the account at once, or opens its page and answers
    // later through its event. Either way a linked account brings the market's costumes onto the shelf.
    private void DoActionKelvoButton()
    {
        if (UserData.Instance.GetUserStatus() == 2)
        {
            MarketMessages.Show(Presenter, "kelvo_login_error_message_01");
            return;
        }

        ListenToMarket(true);
        GlobalLoadingView.Instance.Show();
        Presenter?.ExecuteCommand(new CmdConnectToKelvoMarket(result =>
        {
            ListenToMarket(false);
            if (result == 1)
            {
                InventoryManager.Instance.UpdateDepositableListWithOutBox(_ => OnLinked());
                return;
            }

            GlobalLoadingView.Instance.Hide();
            if (result == -1)
            {
                MarketMessages.Show(Presenter, "kelvo_login_error_message_02");
            }
        }, signUpKelvoMarket: true));
    }

    private void OnMarketEvent(KelvoMarketEvent e)
    {
        if (e.type is not (KelvoMarketEvent.ON_COMPLETE_GET_ACCOUNT or KelvoMarketEvent.ON_FAIL_GET_ACCOUNT))
        {
            return;
        }

        ListenToMarket(false);
        if (e.type == KelvoMarketEvent.ON_COMPLETE_GET_ACCOUNT && KelvoMarketManager.Instance.GetHasAccount())
        {
            InventoryManager.Instance.UpdateDepositableListWithOutBox(_ => OnLinked());
            return;
        }

        GlobalLoadingView.Instance.Hide();
        MarketMessages.Show(Presenter, "kelvo_login_error_message_00");
    }

    // Whatever the out box answered, the shelves are laid out again from the first, the market shelf with its slots.
    private void OnLinked()
    {
        GlobalLoadingView.Instance.Hide();
        RefreshSlotCount();
        Dialog?.RefreshItems();
    }

    private void ListenToMarket(bool on)
    {
        if (on == _listeningToMarket)
        {
            return;
        }

        _listeningToMarket = on;
        if (on)
        {
            KelvoMarketManager.Instance.KelvoMarketManagerEvent += OnMarketEvent;
        }
        else
        {
            KelvoMarketManager.Instance.KelvoMarketManagerEvent -= OnMarketEvent;
        }
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (Dialog is null)
        {
            return;
        }

        if (e.Type == InventoryEvent.EVENT_UPDATE_ITEM_SLOT)
        {
            RefreshSlotCount();
            Dialog.RefreshCategory(_curCategory);
        }
        else if (e.Type == InventoryEvent.EVENT_UPDATE_ITEM_COUNT)
        {
            Dialog.RefreshCategory(_curCategory);
        }
    }

    protected override void Listen(bool on)
    {
        if (on)
        {
            InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        }
        else
        {
            InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
            ListenToMarket(false);
        }
    }
}
