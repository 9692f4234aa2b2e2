using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>Tells the player a purchase did not go through, and why; a failure with nothing to say shows nothing.</summary>
public sealed class CmdShowFailBuyItemDialog(ItemInfo? itemInfo, string? preDialogId = null, PurchaseData? purchaseData = null) : DialogCommand<SimpleDialog>
{
    private SimpleDialogInfo? _info;

    public ItemInfo? Item => itemInfo;

    public override string DialogId => DialogIds.FailBuyItemDialog;

    public override void Execute()
    {
        // A low balance has already been answered by the low-goods warning; an empty notice would only stack on it.
        if (PurchaseResultTexts.FailureMessage(purchaseData).Length > 0)
        {
            base.Execute();
        }
    }

    protected override DialogInfo EarlyInfo() => _info ??= ShopNotice.Info(DialogId);

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override SimpleDialog? Open() =>
        Show(EarlyInfo()!) is { } dialog ? ShopNotice.Fill(dialog, PurchaseResultTexts.FailureMessage(purchaseData), ["button_close"], _ => Close()) : null;

    protected override void OnOpened(SimpleDialog dialog)
    {
        if (preDialogId == DialogIds.CashItemBuyDialog && GlobalLoadingView.Instance.isShow)
        {
            GlobalLoadingView.Instance.Hide();
        }
    }
}
