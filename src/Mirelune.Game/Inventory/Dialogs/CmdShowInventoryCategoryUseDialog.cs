using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Offers a shelf's use-all; on use shows what it gave in the same dialog, or closes and says why it was refused.</summary>
public sealed class CmdShowInventoryCategoryUseDialog(string categoryType) : ListeningDialogCommand<InventoryCategoryUseDialog>
{
    public override void Execute()
    {
        var info = new ItemDialogInfo { Id = DialogIds.InventoryCategoryUseDialog, categoryType = categoryType, eventCallback = OnTouchDialog };
        Open(info);
    }

    private void OnTouchDialog(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: data.Name == InventoryCategoryUseDialog.TAG_CLOSE_BUTTON);
        }
        else if (data.Status == ButtonStatus.CLICKED && data.Name == InventoryCategoryUseDialog.TAG_CLOSE_BUTTON)
        {
            Close();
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

        Close();
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(e.ErrorMessage ?? "", ["button_confirm"])));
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
