using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Market;
using Mirelune.Game.Market.Dialogs;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>
/// Opens the inventory on its shelves and routes its touches: a slot opens the item's detail, a
/// shelf's "use all" button its category use. While open it follows the inventory's changes.
/// </summary>
public sealed class CmdShowInventoryDialog : DialogCommand<InventoryDialog>
{
    public const string BGM = "bgm010";

    private readonly List<int> _slotCountArr = [];
    private IReadOnlyList<string> _categoryList = [];
    private string? _curCategory;
    private bool _listeningToMarket;
    private InventoryDialogInfo? _info;

    public override string DialogId => DialogIds.InventoryDialog;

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
                base.Execute();
            });
            return;
        }

        base.Execute();
    }

    protected override DialogInfo EarlyInfo()
    {
        if (_info is null)
        {
            _categoryList = [.. InventoryManager.Instance.CATEGORY_SORT];
            RefreshSlotCount();
            _info = new InventoryDialogInfo
            {
                Id = DialogId,
                BgmId = BGM,
                categories = _categoryList,
                slotCount = index => _slotCountArr.ElementAtOrDefault(index),
                FillRow = FillRow,
                OnClose = () => Close(),
                Shelf = new ShelfActions(UseAll, OpenSlot, DoActionKelvoButton),
            };
        }

        return _info;
    }

    protected override IEnumerable<DialogPicture> Pictures() => InventoryArt.Sheets("close_btn", "mini_btn");

    protected override InventoryDialog? Open() => Show(EarlyInfo());

    protected override void OnOpened(InventoryDialog dialog) => InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;

    protected override void OnClosed(object? result)
    {
        InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
        ListenToMarket(false);
    }

    private void RefreshSlotCount()
    {
        _slotCountArr.Clear();
        _slotCountArr.AddRange(_categoryList.Select(static c =>
            InventoryCategoryItem.SlotCount(InventoryCategoryItem.NeedsSignUp(c) ? 0 : InventoryManager.Instance.GetItemCountInCategory(c))));
    }

    // A row coming into view is filled with its shelf.
    private void FillRow(InventoryCategoryItem row, int index)
    {
        if (index < _categoryList.Count)
        {
            row.Category = _categoryList[index];
            row.CreateItems(_slotCountArr[index]);
        }
    }

    private void UseAll(string category)
    {
        _curCategory = category;
        if (InventoryManager.Instance.GetItemCountInCategory(category) > 0)
        {
            Presenter?.ExecuteCommand(new CmdShowInventoryCategoryUseDialog(category));
        }
    }

    private void OpenSlot(InventoryListItem cell)
    {
        if (cell.Category is not { } category || InventoryManager.Instance.GetItemInfo(category, cell.Index) is not { } info)
        {
            return;
        }

        _curCategory = category;
        if (category == InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)
        {
            if (InventoryManager.Instance.GetKelvoItemInfo(cell.Index) is { } marketItem)
            {
                Presenter?.ExecuteCommand(new CmdShowMarketItemDetailDialog(marketItem));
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
        OpenDialog?.RefreshItems();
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
        if (OpenDialog is not { } dialog)
        {
            return;
        }

        if (e.Type == InventoryEvent.EVENT_UPDATE_ITEM_SLOT)
        {
            RefreshSlotCount();
            dialog.RefreshCategory(_curCategory);
        }
        else if (e.Type == InventoryEvent.EVENT_UPDATE_ITEM_COUNT)
        {
            dialog.RefreshCategory(_curCategory);
        }
    }
}
