using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>Tells the player a purchase did not go through, and why; a failure with nothing to say shows nothing.</summary>
public sealed class CmdShowFailBuyItemDialog(ItemInfo? itemInfo, string? preDialogId = null, PurchaseData? purchaseData = null) : ShopNoticeCommand
{
    public ItemInfo? Item => itemInfo;

    protected override string DialogId => DialogIds.FailBuyItemDialog;

    protected override int? BackButton => 0;

    public override void Execute()
    {
        // A low balance has already been answered by the low-goods warning; an empty notice would only stack on it.
        var message = PurchaseResultTexts.FailureMessage(purchaseData);
        if (message.Length == 0 || !Show(message, ["button_close"]))
        {
            return;
        }

        if (preDialogId == DialogIds.CashItemBuyDialog && GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }
    }

    protected override void OnClicked(int index) => Manager?.Close(DialogIds.FailBuyItemDialog, null);
}
