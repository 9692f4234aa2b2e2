/*
 * Tells the player which item is short, by its catalogue name, and offers the way to the shop.
 * Both buttons close the notice; confirm also closes the enhancement dialog beneath it before
 * opening the Mire shop on its item tab.
 */
using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Says an enhancement needs more reinforcing stones; confirm leaves the enhancement for the Mire shop's items.</summary>
public sealed class CmdShowWarningLowEnchantStoneDialog(int itemId) : DialogCommand<SimpleDialog>
{
    private SimpleDialogInfo? _info;

    public override string DialogId => DialogIds.RuneWarningLowStoneDialog;

    protected override DialogInfo EarlyInfo() => _info ??= ShopNotice.Info(DialogId);

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override SimpleDialog? Open()
    {
        var name = AllItemsData.Instance.GetItemInfo(itemId)?.name ?? "";
        return Show(EarlyInfo()!) is { } dialog
            ? ShopNotice.Fill(dialog, string.Format(CultureInfo.InvariantCulture, Texts.Get("not_enough_something"), name), ["button_cancel", "button_confirm"], OnClicked)
            : null;
    }

    /// <summary>
    /// The index follows the order of the buttons given in Open: 0 is cancel, 1 is confirm.
    /// </summary>
    private void OnClicked(int index)
    {
        Close();
        if (index != 0)
        {
            // Closed by its id, since that dialog belongs to another command.
            Manager.Close(DialogIds.RuneIntensionDialog, null);
            Presenter?.ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_ITEM));
        }
    }
}
