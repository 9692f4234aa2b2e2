using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>
/// Enhances an owned rune. Short Mire or stones send the player to their warnings first; the cost
/// tested is the one charged. The result refreshes the dialog and the rune page and plays over them.
/// </summary>
public sealed class CmdShowRuneIntensionDialog(int runeId) : ListeningDialogCommand<RuneIntensionDialog>
{
    public const int QUEST_TRY_RUNE = 3;
    public const int QUEST_RUNE_UP = 4;


    public override void Execute()
    {
        var info = new RuneDialogInfo { Id = DialogIds.RuneIntensionDialog, runeId = runeId, buttonEventHandler = OnButtonEventHandler };
        Open(info);
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayPress(closing: false);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED || Dialog is not { } dialog)
        {
            return;
        }

        switch (data.Name)
        {
            case RuneIntensionDialog.CANCEL_BUTTON:
                Close();
                break;
            case RuneIntensionDialog.CONFIRM_BUTTON:
                TryIntension(dialog);
                break;
            case RuneIntensionDialog.OPTION_BUTTON when InventoryManager.Instance.GetItemCountById(FixedItemID.ADJUVANT) > 0 && RuneManager.IsRuneUpdatable(runeId):
                dialog.SetUseAdjuvan(!dialog.GetUseAdjuvan());
                break;
        }
    }

    private void TryIntension(RuneIntensionDialog dialog)
    {
        var manager = RuneManager.Instance;
        AnalyticsLog.Instance.SelectUpgradeRuneItem(manager.GetRuneInfo(runeId)?.name ?? "");
        var cost = manager.GetIntensionCost(runeId);
        if ((int)PlayerStatusAccess.Mire < cost)
        {
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.MIRE, cost));
            return;
        }

        if (InventoryManager.Instance.GetItemCountById(FixedItemID.REINFORCING_STONE) < manager.GetIntensionStoneCount(runeId))
        {
            Presenter?.ExecuteCommand(new CmdShowWarningLowEnchantStoneDialog(FixedItemID.REINFORCING_STONE));
            return;
        }

        if (!RuneManager.IsRuneUpdatable(runeId))
        {
            return;
        }

        WeeklyQuestManager.Instance.CompleteQuest(QUEST_TRY_RUNE);
        manager.IntensionRune(runeId, dialog.GetUseAdjuvan());
    }

    private void OnResultHandler(string type, bool result, int itemId)
    {
        if (type != RuneManager.TYPE_ACTION_INTENSION || itemId != runeId || Dialog is not { } dialog)
        {
            return;
        }

        if (result)
        {
            WeeklyQuestManager.Instance.CompleteQuest(QUEST_RUNE_UP);
            InventoryArt.PlayEffect(SoundEffectID.REINFORCE_SUCCESS);
            if (!RuneManager.IsRuneUpdatable(runeId))
            {
                dialog.PreventIntension();
            }

            RunePages.Refocus(Manager, itemId);
        }
        else
        {
            InventoryArt.PlayEffect(SoundEffectID.REINFORCE_FAILURE);
        }

        dialog.ShowAnim(result);
    }

    protected override void Listen(bool on)
    {
        if (on)
        {
            RuneManager.Instance.OnResultNotify += OnResultHandler;
        }
        else
        {
            RuneManager.Instance.OnResultNotify -= OnResultHandler;
        }
    }
}
