using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Dialogs;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Market.Dialogs;

/// <summary>
/// Opens a deposit-shelf costume's detail and routes its buttons. Deposit or retrieve needs a linked
/// market account: without one the account is checked again, and a player still not linked is sent
/// to the market's link page, whose outcome comes back through the market's event while the detail
/// is open.
/// </summary>
public sealed class CmdShowMarketItemDetailDialog(MarketResultInfo marketItem) : Command
{
    private DialogManager? _manager;
    private InventoryItemMarketDetailDialog? _dialog;

    public InventoryItemMarketDetailDialog? Dialog => _dialog;

    public override void Execute()
    {
        if (MarketMessages.Item(marketItem) is not { } item)
        {
            return;
        }

        _manager = Dialogs;
        var info = new InventoryItemMarketDetailDialogInfo { Id = DialogIds.InventoryItemMarketDetailDialog, marketItemInfo = marketItem, itemInfo = item, eventCallback = OnButton };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not InventoryItemMarketDetailDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        KelvoMarketManager.Instance.KelvoMarketManagerEvent += OnMarketEvent;
        _manager.DialogManagerEvent += OnDialogManagerEvent;
    }

    private void OnButton(ButtonData data)
    {
        var close = data.Name == InventoryItemMarketDetailDialog.TAG_CLOSE_BUTTON;
        if (data.Status == ButtonStatus.PRESSED)
        {
            InventoryArt.PlayEffect(close ? SoundEffectID.COMMON_BTN_002 : SoundEffectID.COMMON_BTN_001);
            return;
        }

        if (data.Status != ButtonStatus.CLICKED)
        {
            return;
        }

        if (close)
        {
            _manager?.Close(DialogIds.InventoryItemMarketDetailDialog, null);
            return;
        }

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

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.InventoryItemMarketDetailDialog))
        {
            KelvoMarketManager.Instance.KelvoMarketManagerEvent -= OnMarketEvent;
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            _dialog = null;
        }
    }
}
