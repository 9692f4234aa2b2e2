using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Mailbox;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>
/// Says the player cannot pay in Mire or ruby. When enough of the currency waits in the mailbox it
/// sends the player there; otherwise it offers the Mire shop on the tab that sells the currency.
/// Inside the Mire shop it only closes, handing the shop the goods type (or -1 after cancel).
/// </summary>
public sealed class CmdShowWarningLowGoodsDialog(uint purchasableGoodsType, int price = LowGoodsWarning.NoMailboxCheck, bool isHorizontal = false) : ShopNoticeCommand
{
    private bool _hasMailBoxItem;

    public bool HasMailBoxItem => _hasMailBoxItem;

    protected override string DialogId => DialogIds.WarningLowGoodsDialog;

    protected override int? BackButton => 0;

    public override void Execute()
    {
        if (price == LowGoodsWarning.NoMailboxCheck)
        {
            Open();
            return;
        }

        var asked = LowGoodsWarning.CurrencyItemId(purchasableGoodsType);
        MailBoxManager.Instance.RequestGetItemByItemId(asked, (result, answeredId, waiting) =>
        {
            var balance = asked == FixedItemID.MIRE ? PlayerStatusAccess.Mire : PlayerStatusAccess.Ruby;
            _hasMailBoxItem = LowGoodsWarning.MailboxCovers(result.IsSuccess, asked, answeredId, waiting, balance, price);
            Open();
        });
    }

    protected override void OnClicked(int index)
    {
        var inMireShop = Manager!.ContainInStack(DialogIds.MireShopDialog);
        if (index == 1)
        {
            if (inMireShop)
            {
                Manager.Close(DialogIds.WarningLowGoodsDialog, (int)purchasableGoodsType);
                return;
            }

            Manager.CloseAll(null);
            Presenter?.ExecuteCommand(new MireShop.CmdShowMireShop(LowGoodsWarning.GetMoveToTargetTab(purchasableGoodsType)));
            return;
        }

        Manager.Close(DialogIds.WarningLowGoodsDialog, inMireShop ? -1 : null);
    }

    private void Open()
    {
        var key = LowGoodsWarning.MessageKey(purchasableGoodsType, _hasMailBoxItem);
        if (Show(key is null ? "" : Texts.Get(key), LowGoodsWarning.ButtonKeys(_hasMailBoxItem)) && isHorizontal && Dialog?.GetParent() is { } content)
        {
            content.LocalRotation = Engine.Scenes.Angles.AboutZ(-90f);
        }
    }
}
