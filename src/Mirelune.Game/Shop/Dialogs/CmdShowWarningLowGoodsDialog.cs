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
public sealed class CmdShowWarningLowGoodsDialog(uint purchasableGoodsType, int price = LowGoodsWarning.NoMailboxCheck, bool isHorizontal = false) : DialogCommand<SimpleDialog>
{
    private SimpleDialogInfo? _info;
    private bool _hasMailBoxItem;

    public bool HasMailBoxItem => _hasMailBoxItem;

    public override string DialogId => DialogIds.WarningLowGoodsDialog;

    public override void Execute()
    {
        if (price == LowGoodsWarning.NoMailboxCheck)
        {
            base.Execute();
            return;
        }

        var asked = LowGoodsWarning.CurrencyItemId(purchasableGoodsType);
        MailBoxManager.Instance.RequestGetItemByItemId(asked, (result, answeredId, waiting) =>
        {
            var balance = asked == FixedItemID.MIRE ? PlayerStatusAccess.Mire : PlayerStatusAccess.Ruby;
            _hasMailBoxItem = LowGoodsWarning.MailboxCovers(result.IsSuccess, asked, answeredId, waiting, balance, price);
            base.Execute();
        });
    }

    protected override DialogInfo EarlyInfo() => _info ??= ShopNotice.Info(DialogId);

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override SimpleDialog? Open()
    {
        if (Show(EarlyInfo()!) is not { } dialog)
        {
            return null;
        }

        var key = LowGoodsWarning.MessageKey(purchasableGoodsType, _hasMailBoxItem);
        ShopNotice.Fill(dialog, key is null ? "" : Texts.Get(key), LowGoodsWarning.ButtonKeys(_hasMailBoxItem), OnClicked);
        if (isHorizontal && dialog.GetParent() is { } content)
        {
            content.LocalRotation = Engine.Scenes.Angles.AboutZ(-90f);
        }

        return dialog;
    }

    private void OnClicked(int index)
    {
        var inMireShop = Manager.ContainInStack(DialogIds.MireShopDialog);
        if (index == 1)
        {
            if (inMireShop)
            {
                Close((int)purchasableGoodsType);
                return;
            }

            Manager.CloseAll(null);
            Presenter?.ExecuteCommand(new MireShop.CmdShowMireShop(LowGoodsWarning.GetMoveToTargetTab(purchasableGoodsType)));
            return;
        }

        Close(inMireShop ? -1 : null);
    }
}
