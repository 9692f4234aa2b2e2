using System.Globalization;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Quest;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Inventory.Dialogs;

/// <summary>Uses a chosen count of an item, then says what it did, or why it could not be used.</summary>
public sealed class CmdShowInventoryItemUseDialog(ItemInfo itemInfo) : ItemCountCommand(itemInfo, DialogIds.InventoryItemUseDialog, isSale: false)
{
    private int? _before;

    protected override string ResultEvent => InventoryEvent.EVENT_COMPLETE_USE_ITEM;

    protected override void Act(int count)
    {
        // With unlimited acting power a drink would be wasted; the dialog stays open for another choice.
        if (!ItemProcessHelper.Instance.CheckValidActingPowerEffectTarget(Item))
        {
            ShowMessage(Texts.Get("not_available_no_use_actingpower_item"), UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE);
            return;
        }

        _before = HealthValue(Item);
        InventoryManager.Instance.UseCommonItem(Item.itemId, count);
    }

    protected override void OnResult(InventoryEvent e, int count)
    {
        if (!e.Result)
        {
            ShowMessage(e.ErrorMessage ?? "", UIHelper.TEXT_FORMAT_ERROR_MESSAGE);
            return;
        }

        InventoryArt.PlayEffect(SoundEffectID.GET_ITEM);
        WeeklyQuestManager.Instance.CompleteQuest(WeeklyQuestID.TUTORIAL_USE_INVENTORY_ITEM);
        // Stress stops at nothing and condition at full, so the line names the change really made,
        // not the items' whole effect (a bun for 4 at stress 3 lowers it by 3).
        var made = _before is { } before && HealthValue(Item) is { } after ? after - before : e.Value;
        ShowMessage(ResultMessage(Item, count, made), UIHelper.TEXT_FORMAT_SIMPLE_MESSAGE);
    }

    // The stress or condition an item changes, as it stands; none for other items.
    private static int? HealthValue(ItemInfo item)
    {
        var player = PlayerStatusManager.Instance.Info;
        return item.effectInfo?.FirstOrDefault()?.effectTarget switch
        {
            ParameterID.STRESS => player.Stress,
            ParameterID.CONDITION => player.Condition,
            _ => null,
        };
    }

    /// <summary>"You used 2 × Chemistry workbook. Maths &amp; Science EXP 14 up!" from the used count and the summed effect.</summary>
    public static string ResultMessage(ItemInfo item, int count, int value)
    {
        var effect = item.effectInfo?.FirstOrDefault() is { } first ? ItemFormatHelper.GetEffectDescriptionTypeUsed(first, value) ?? "" : "";
        return string.Format(CultureInfo.InvariantCulture, Texts.Get("item_use_result_dialog_message"), item.name, count, effect);
    }
}
