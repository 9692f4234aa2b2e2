using System.Globalization;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.Inventory.Runes.Dialogs;

/// <summary>Says an enhancement needs more reinforcing stones; confirm leaves the enhancement for the Mire shop's items.</summary>
public sealed class CmdShowWarningLowEnchantStoneDialog(int itemId) : ShopNoticeCommand
{
    protected override string DialogId => DialogIds.RuneWarningLowStoneDialog;

    protected override int? BackButton => 0;

    public override void Execute()
    {
        var name = AllItemsData.Instance.GetItemInfo(itemId)?.name ?? "";
        Show(string.Format(CultureInfo.InvariantCulture, Texts.Get("not_enough_something"), name), ["button_cancel", "button_confirm"]);
    }

    protected override void OnClicked(int index)
    {
        Manager?.Close(DialogIds.RuneWarningLowStoneDialog, null);
        if (index != 0)
        {
            Manager?.Close(DialogIds.RuneIntensionDialog, null);
            Presenter?.ExecuteCommand(new Shop.MireShop.CmdShowMireShop(Shop.MireShop.MireShopRules.TAB_TAG_ITEM));
        }
    }
}
