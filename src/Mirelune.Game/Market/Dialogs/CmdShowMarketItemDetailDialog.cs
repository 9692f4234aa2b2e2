using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>
/// Opens a deposit-shelf costume's detail and routes its buttons. Deposit or retrieve needs a linked
/// market account: without one the account is checked again, and a player still not linked is sent
/// to the market's link page, whose outcome comes back through the market's event while the detail
/// is open.
/// </summary>
public sealed class CmdShowMarketItemDetailDialog(MarketResultInfo marketItem) : DialogCommand<InventoryItemMarketDetailDialog>
{
    private InventoryItemMarketDetailDialogInfo? _info;

    public override string DialogId => DialogIds.InventoryItemMarketDetailDialog;

    public override void Execute()
    {
        if (MarketMessages.Item(marketItem) is { } item)
        {
            _info = new InventoryItemMarketDetailDialogInfo { Id = DialogId, marketItemInfo = marketItem, itemInfo = item, OnClose = () => Close(), OnAction = Act };
            base.Execute();
        }
    }

    protected override DialogInfo? EarlyInfo() => _info;

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn")];

    protected override InventoryItemMarketDetailDialog? Open() => _info is null ? null : Show(_info);

    protected override void OnOpened(InventoryItemMarketDetailDialog dialog) => KelvoMarketManager.Instance.KelvoMarketManagerEvent += OnMarketEvent;

    protected override void OnClosed(object? result) => KelvoMarketManager.Instance.KelvoMarketManagerEvent -= OnMarketEvent;

    private void Act()
    {
        var market = KelvoMarketManager.Instance;
        if (market.GetHasAccount())
        {
            Confirm();
            return;
        }

        GlobalLoadingView.Instance.Show();
        market.CheckAccount(result =>
        {
            GlobalLoadingView.Instance.Hide();
            if (result != 1)
            {
                return;
            }

            if (market.GetHasAccount())
            {
                Confirm();
            }
            else
            {
                market.DoConnectToKelvoMarket();
            }
        });
    }

    private void Confirm() =>
        Presenter?.ExecuteCommand(marketItem.IsDeposited ? new CmdShowRetrieveConfirmDialog(marketItem) : new CmdShowDepositConfirmDialog(marketItem));

    // Back from the link page: a linked account brings the market's out box onto the shelf.
    private void OnMarketEvent(KelvoMarketEvent marketEvent)
    {
        if (marketEvent.type == KelvoMarketEvent.ON_COMPLETE_GET_ACCOUNT && KelvoMarketManager.Instance.GetHasAccount())
        {
            InventoryManager.Instance.UpdateDepositableListWithOutBox(_ => GlobalLoadingView.Instance.Hide());
            return;
        }

        GlobalLoadingView.Instance.Hide();
        MarketMessages.Show(Presenter, "kelvo_login_error_message_00");
    }
}
