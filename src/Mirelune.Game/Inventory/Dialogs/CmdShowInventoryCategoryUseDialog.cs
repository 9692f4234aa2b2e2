using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Quest;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Offers a shelf's use-all; on use shows what it gave in the same dialog, or closes and says why it was refused.</summary>
public sealed class CmdShowInventoryCategoryUseDialog(string categoryType) : Command
{
    private DialogManager? _manager;

    public InventoryCategoryUseDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new ItemDialogInfo { Id = DialogIds.InventoryCategoryUseDialog, categoryType = categoryType, eventCallback = OnTouchDialog };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not InventoryCategoryUseDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;
        _manager.DialogManagerEvent += OnDialogManagerEvent;
    }

    private void OnTouchDialog(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: data.Name == InventoryCategoryUseDialog.TAG_CLOSE_BUTTON);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == InventoryCategoryUseDialog.TAG_CLOSE_BUTTON)
        {
            _manager?.Close(DialogIds.InventoryCategoryUseDialog, null);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == InventoryCategoryUseDialog.TAG_USE_BUTTON)
        {
            InventoryManager.Instance.UseCategoryItem(categoryType);
        }
    }

    private void OnInventoryEvent(InventoryEvent e)
    {
        if (e.Type != InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM || Dialog is not { } dialog)
        {
            return;
        }

        if (e.Result)
        {
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_USE_INVENTORY_ITEM);
            InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
            dialog.SetResult(e.Value);
            return;
        }

        _manager?.Close(DialogIds.InventoryCategoryUseDialog, null);
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(e.ErrorMessage ?? "", ["button_confirm"])));
    }

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.InventoryCategoryUseDialog))
        {
            InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            Dialog = null;
        }
    }
}
