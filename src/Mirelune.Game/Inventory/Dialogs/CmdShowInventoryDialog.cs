using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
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

    public override void Execute()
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
        _slotCountArr.AddRange(_categoryList.Select(static c => InventoryCategoryItem.SlotCount(InventoryManager.Instance.GetItemCountInCategory(c))));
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

        if (item is not InventoryListItem { Category: { } category } cell || InventoryManager.Instance.GetItemInfo(category, cell.Index) is not { } info)
        {
            return;
        }

        _curCategory = category;
        if (category == InventoryCategoryType.CATEGORY_AVAILABLE_DEPOSIT)
        {
            Pending.Feature("web market: the item detail dialog");
            return;
        }

        Presenter?.ExecuteCommand(new CmdShowInventoryItemDetailDialog(info));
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
        }
    }
}
