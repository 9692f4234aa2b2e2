using System.Globalization;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;
using Mirelune.Game.Platform.Analytics;
using Mirelune.Game.Shop.Dialogs;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Gacha.Result;

/// <summary>
/// Carries out a draw and shows its prizes. The gacha manager grants the prizes and takes the
/// ruby in the step the server's answer arrives, so the result screen only reveals what is
/// already the player's. Draw again repeats the draw for nine tenths of the price.
/// </summary>
public sealed class CmdShowGachaResultDialog(int count, GachaEventInfo gachaEventInfo, IReadOnlyList<int> hasCostumeIdList) : DialogCommand<GachaResultDialog>
{
    private GachaResultDialogInfo _dialogInfo = new();

    /// <summary>The ruby a draw again costs: nine tenths of this draw's price, rounded half to even.</summary>
    public int RetryPrice => GachaPrices.RetryPrice(GachaPrices.PriceFor(gachaEventInfo, count));

    /// <summary>The command still listens to the gacha manager: a draw is under way or its result is shown.</summary>
    public bool IsListening { get; private set; }

    public override string DialogId => DialogIds.GachaResultDialog;

    public override void Execute()
    {
        _dialogInfo = new GachaResultDialogInfo
        {
            Id = DialogId,
            Position = GachaArt.Placement,
            NeedsOnlyVisible = true,
            NeedToDimmingView = false,
            gachaEventInfo = gachaEventInfo,
            count = count,
            OnClose = () => Close(),
            OnRetry = Retry,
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
            OpenDialog?.InitView();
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
                OpenDialog?.UpdateEventCompleted(gachaEventInfo.isEvent && gachaEventInfo.IsEventCompleted);
                break;
        }
    }

    private void ShowPrizes(GachaResultItemInfo[] prizes)
    {
        // A draw left waiting by a lost answer is settled first, and may hold another number of prizes.
        _dialogInfo = _dialogInfo.WithPrizes(prizes) with { count = OpenDialog is null && prizes.Length > 0 ? prizes.Length : _dialogInfo.count };
        if (OpenDialog is { } dialog)
        {
            dialog.Refresh(_dialogInfo);
            return;
        }

        // The prizes are the player's already; a scene left meanwhile simply shows them no more.
        if (!SceneIsUp)
        {
            StopListening();
            return;
        }

        base.Execute();
    }

    protected override IEnumerable<DialogPicture> Pictures() => [InterfaceKit.ButtonSheet("btn"), InterfaceKit.ButtonSheet("close_btn")];

    protected override GachaResultDialog? Open() => Show(_dialogInfo);

    protected override void OnClosed(object? result) => StopListening();

    private bool SceneIsUp => Presenter?.GetContext() is { Node.IsDestroyed: false } && Dialogs.IsSetUp;

    // Nothing was granted or charged; the manager keeps the draw waiting and asks again at the next draw or start.
    private void OnDrawFailed()
    {
        if (!SceneIsUp)
        {
            StopListening();
            return;
        }

        var manager = Dialogs;
        Presenter?.ExecuteCommand(new CmdShowUnavailableServiceDialog(() =>
        {
            if (manager.ContainInStack(DialogId))
            {
                manager.Close(DialogId, null);
            }
        }));
        if (manager.GetDialog() is null && Presenter?.GetSceneView() is { } view)
        {
            view.UseTouchEvent = true;
        }

        if (OpenDialog is null)
        {
            StopListening();
        }
    }

    private void Retry()
    {
        if (PlayerStatusAccess.Ruby >= RetryPrice)
        {
            RequestGacha(isRetry: true);
        }
        else
        {
            Presenter?.ExecuteCommand(new CmdShowWarningLowGoodsDialog(GoodsType.RUBY));
        }
    }

    private void OnTouchEventHandler(string type, PointerEventData data, Node target)
    {
        // The boxes are touch areas, not buttons, so their press sounds here.
        if (type == TouchType.Pressed)
        {
            UISound.Play(GachaArt.PressSound);
        }
        else if (type == TouchType.Clicked && target.Name == GachaResultDialog.BOX_BUTTON && target.GetComponent<ItemBoxView>() is { } box)
        {
            OpenDialog?.SelectBox(box.Index);
        }
    }

    private void StopListening()
    {
        GachaManager.Instance.GachaEventHendler -= ResponseGachaEventHandler;
        IsListening = false;
    }
}
