/*
 * Runs the use-all of one item category as a round trip through the inventory: the button only
 * sends the request, and the outcome comes back through InventoryManagerEvent, which is heard from
 * OnOpened until OnClosed.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Quest;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Offers a shelf's use-all; on use shows what it gave in the same dialog, or closes and says why it was refused.</summary>
public sealed class CmdShowInventoryCategoryUseDialog(string categoryType) : DialogCommand<InventoryCategoryUseDialog>
{
    private ItemDialogInfo? _info;

    public override string DialogId => DialogIds.InventoryCategoryUseDialog;

    /// <summary>
    /// Built on the first call and kept, so Open shows the same info object that earlier callers
    /// were given.
    /// </summary>
    protected override DialogInfo EarlyInfo() => _info ??= new ItemDialogInfo
    {
        Id = DialogId,
        categoryType = categoryType,
        OnClose = () => Close(),
        OnUse = () => InventoryManager.Instance.UseCategoryItem(categoryType),
    };

    protected override IEnumerable<DialogPicture> Pictures() => InventoryArt.Sheets("btn");

    protected override InventoryCategoryUseDialog? Open() => Show(EarlyInfo()!);

    protected override void OnOpened(InventoryCategoryUseDialog dialog) => InventoryManager.Instance.InventoryManagerEvent += OnInventoryEvent;

    protected override void OnClosed(object? result) => InventoryManager.Instance.InventoryManagerEvent -= OnInventoryEvent;

    private void OnInventoryEvent(InventoryEvent e)
    {
        // Other inventory changes, such as a count update, arrive through the same event and are
        // passed over.
        if (e.Type != InventoryEvent.EVENT_COMPLETE_USE_CATEGORY_ITEM || OpenDialog is not { } dialog)
        {
            return;
        }

        if (e.Result)
        {
            // The tutorial quest is completed only here, after a successful use, so a refused one
            // does not count towards it.
            WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_USE_INVENTORY_ITEM);
            InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
            dialog.SetResult(e.Value);
            return;
        }

        Close();
        Presenter?.ExecuteCommand(new CmdShowSimpleDialog(new SimpleDialogRequest(e.ErrorMessage ?? "", ["button_confirm"])));
    }
}
