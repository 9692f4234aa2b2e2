using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>
/// Carries out a draw and shows its prizes. The gacha manager grants the prizes and takes the
/// ruby in the step the server's answer arrives, so the result screen only reveals what is
/// already the player's. Draw again repeats the draw for nine tenths of the price.
/// </summary>
public sealed class CmdShowGachaResultDialog(int count, GachaEventInfo gachaEventInfo, IReadOnlyList<int> hasCostumeIdList) : Command
{
    private GachaResultDialogInfo _dialogInfo = new();
    private DialogManager? _manager;

    public GachaResultDialog? Dialog { get; private set; }

    /// <summary>The ruby a draw again costs: nine tenths of this draw's price, rounded half to even.</summary>
    public int RetryPrice => GachaPrices.RetryPrice(GachaPrices.PriceFor(gachaEventInfo, count));

    /// <summary>The command still listens to the gacha manager: a draw is under way or its result is shown.</summary>
    public bool IsListening { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        _dialogInfo = new GachaResultDialogInfo
        {
            Id = DialogIds.GachaResultDialog,
            Position = GachaArt.Placement,
            NeedsOnlyVisible = true,
            NeedToDimmingView = false,
            gachaEventInfo = gachaEventInfo,
            count = count,
            buttonEventHandler = OnButtonEventHandler,
            touchEventHandler = OnTouchEventHandler,
        };
        GachaManager.Instance.GachaEventHendler += ResponseGachaEventHandler;
        IsListening = true;
        RequestGacha(isRetry: false);
    }

    private void RequestGacha(bool isRetry)
    {
        AnalyticsLog.Instance.SendLogToServer(AnalyticsEventId.GACHA, param: count.ToString(CultureInfo.InvariantCulture));
        if (isRetry)
        {
            // Owning no costume at all is an ordinary draw; only a mailbox that cannot be asked fails it.
            GachaManager.Instance.RequestDraw(count, isRetry: true);
            Dialog?.InitView();
        }
        else
        {
            GachaManager.Instance.AsyncGetGachaResultInfo(count, hasCostumeIdList, isRetry: false);
        }
    }

    private void ResponseGachaEventHandler(GachaEvent e)
    {
        switch (e.type)
        {
            case GachaEvent.RESULT_GACHA when e.data is GachaResultItemInfo[] prizes:
                ShowPrizes(prizes);
                break;
            case GachaEvent.RESULT_GACHA:
                OnDrawFailed();
                break;
            case GachaEvent.UPDATE_GACHA_EVENT_INFO when e.result:
                Dialog?.UpdateEventCompleted(gachaEventInfo.isEvent && gachaEventInfo.IsEventCompleted);
                break;
        }
    }

    private void ShowPrizes(GachaResultItemInfo[] prizes)
    {
        // A draw left waiting by a lost answer is settled first, and may hold another number of prizes.
        _dialogInfo = _dialogInfo.WithPrizes(prizes) with { count = Dialog is null && prizes.Length > 0 ? prizes.Length : _dialogInfo.count };
        if (Dialog is not null)
        {
            Dialog.Refresh(_dialogInfo);
            return;
        }

        // The prizes are the player's already; a scene left meanwhile simply shows them no more.
        if (_manager is not { IsSetUp: true })
        {
            StopListening();
            return;
        }

        if (_manager.Open(_dialogInfo) is GachaResultDialog dialog)
        {
            Dialog = dialog;
            _manager.DialogManagerEvent += DialogManagerEvent;
        }
    }

    // Nothing was granted or charged; the manager keeps the draw waiting and asks again at the next draw or start.
    private void OnDrawFailed()
    {
        if (_manager is not { IsSetUp: true })
        {
            StopListening();
            return;
        }

        Presenter?.ExecuteCommand(new CmdShowUnavailableServiceDialog(() =>
        {
            if (_manager?.ContainInStack(DialogIds.GachaResultDialog) == true)
            {
                _manager.Close(DialogIds.GachaResultDialog, null);
            }
        }));
        if (_manager?.GetDialog() is null && Presenter?.GetSceneView() is { } view)
        {
            view.UseTouchEvent = true;
        }

        if (Dialog is null)
        {
            StopListening();
        }
    }

    private void OnButtonEventHandler(ButtonData data)
    {
        if (data.Status == ButtonStatus.PRESSED)
        {
            GachaArt.PlayPress();
            return;
        }

        if (data.Status != ButtonStatus.CLICKED || Dialog is null)
        {
            return;
        }

        switch (data.Name)
        {
            case GachaResultDialog.OPEN_ALL_BUTTON:
                Dialog.OpenAll();
                break;
            case GachaResultDialog.RETRY_BUTTON when PlayerStatusAccess.Ruby >= RetryPrice:
                RequestGacha(isRetry: true);
                break;
            case GachaResultDialog.RETRY_BUTTON:
                Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.RUBY));
                break;
            case GachaResultDialog.CLOSE_BUTTON:
                _manager?.Close(DialogIds.GachaResultDialog, null);
                break;
        }
    }

    private void OnTouchEventHandler(string type, PointerEventData data, Node target)
    {
        if (type == TouchType.Pressed)
        {
            GachaArt.PlayPress();
        }
        else if (type == TouchType.Clicked && target.Name == GachaResultDialog.BOX_BUTTON && target.GetComponent<ItemBoxView>() is { } box)
        {
            Dialog?.SelectBox(box.Index);
        }
    }

    private void DialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogIds.GachaResultDialog && Dialog is not null))
        {
            _manager!.DialogManagerEvent -= DialogManagerEvent;
            StopListening();
            Dialog = null;
        }
    }

    private void StopListening()
    {
        GachaManager.Instance.GachaEventHendler -= ResponseGachaEventHandler;
        IsListening = false;
    }
}
