/*
 * Runs one rune's enhancement from the press of a button to the result. Confirm goes to
 * TryIntension, which tests the Mire, the stones and whether the rune can still rise, then hands
 * the attempt to RuneManager. Nothing is returned from that call: the outcome comes back through
 * the manager's OnResultNotify event, which is listened to only between OnOpened and OnClosed.
 * OnResultHandler then updates the dialog, and on a success the rune page too.
 */
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Quest;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.UI;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>
/// Enhances an owned rune. Short Mire or stones send the player to their warnings first; the cost
/// tested is the one charged. The result refreshes the dialog and the rune page and plays over them.
/// </summary>
public sealed class CmdShowRuneIntensionDialog(int runeId) : DialogCommand<RuneIntensionDialog>
{
    public const int QUEST_TRY_RUNE = 3;
    public const int QUEST_RUNE_UP = 4;

    private RuneDialogInfo? _info;

    public override string DialogId => DialogIds.RuneIntensionDialog;

    /// <summary>
    /// Built once and reused by Open. The record exists before the dialog does, so OnConfirm reads
    /// OpenDialog when pressed, not when the record is made.
    /// </summary>
    protected override DialogInfo EarlyInfo() => _info ??= new RuneDialogInfo
    {
        Id = DialogId,
        runeId = runeId,
        OnClose = () => Close(),
        OnConfirm = () => TryIntension(OpenDialog),
        OnOption = ToggleAdjuvant,
    };

    protected override IEnumerable<DialogPicture> Pictures() => [.. InventoryArt.Sheets("btn"), InterfaceKit.ItemFrames];

    protected override RuneIntensionDialog? Open() => Show(EarlyInfo()!);

    protected override void OnOpened(RuneIntensionDialog dialog) => RuneManager.Instance.OnResultNotify += OnResultHandler;

    protected override void OnClosed(object? result) => RuneManager.Instance.OnResultNotify -= OnResultHandler;

    private void ToggleAdjuvant()
    {
        // Without an adjuvant in the inventory, or once the rune can rise no further, the tap
        // changes nothing.
        if (OpenDialog is { } dialog && InventoryManager.Instance.GetItemCountById(FixedItemID.ADJUVANT) > 0 && RuneManager.IsRuneUpdatable(runeId))
        {
            dialog.SetUseAdjuvan(!dialog.GetUseAdjuvan());
        }
    }

    private void TryIntension(RuneIntensionDialog? dialog)
    {
        if (dialog is null)
        {
            return;
        }

        var manager = RuneManager.Instance;
        AnalyticsLog.Instance.SelectUpgradeRuneItem(manager.GetRuneInfo(runeId)?.name ?? "");
        var cost = manager.GetIntensionCost(runeId);
        // The cast drops the fraction: 99.9 Mire counts as 99 and is short of a cost of 100.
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

        // Completed before the outcome is known, so a failed attempt counts as a try;
        // QUEST_RUNE_UP waits for a success.
        WeeklyQuestManager.Instance.CompleteQuest(QUEST_TRY_RUNE);
        manager.IntensionRune(runeId, dialog.GetUseAdjuvan());
    }

    private void OnResultHandler(string type, bool result, int itemId)
    {
        // The event also reports purchases and carries the rune's id, so anything but an
        // enhancement of this rune is passed over.
        if (type != RuneManager.TYPE_ACTION_INTENSION || itemId != runeId || OpenDialog is not { } dialog)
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

        // Both outcomes end here, so the counts are read again after a failure as well.
        dialog.ShowAnim(result);
    }
}
