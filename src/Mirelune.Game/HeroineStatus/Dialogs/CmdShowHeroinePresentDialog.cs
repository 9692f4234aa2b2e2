/*
 * Drives the giving of a present: the dialog reports each count change and the final answer
 * through callbacks set here. A count change rebuilds the description and writes it back into the
 * open dialog; an answer closes it with a result that pairs give or cancel with the dialog's
 * count.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.UI;

namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>Opens the present dialog for an item, keeps its description in step with the count, and closes it with the result.</summary>
public sealed class CmdShowHeroinePresentDialog(string heroineId, ItemInfo itemInfo) : DialogCommand<HeroinePresentDialog>
{
    public string HeroineId => heroineId;

    public override string DialogId => DialogIds.HeroinePresentDialog;

    protected override IEnumerable<DialogPicture> Pictures() => [.. new[] { "btn", "mini_btn", "variation_btn" }.Select(InterfaceKit.ButtonSheet)];

    /// <summary>
    /// The description starts at 1 to match the dialog's own starting count, and the number held is
    /// read once, on opening.
    /// </summary>
    protected override HeroinePresentDialog? Open() => Show(new HeroinePresentDialogInfo
    {
        Id = DialogId,
        titleString = Texts.Get("present_detail_title"),
        messageString = ItemText.PresentDialogDescription(itemInfo, 1),
        maxCount = InventoryManager.Instance.GetItemCountById(itemInfo.itemId),
        OnAnswer = give => Close(new PresentDialogResult(give, OpenDialog?.count ?? 1)),
        OnCount = count => OpenDialog?.SetText(ItemText.PresentDialogDescription(itemInfo, count)),
    });
}
