using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Platform.Store;

/// <summary>
/// The store front on the desktop: it takes no money and sends nothing off the machine. A panel
/// says so and lets the player end the purchase as bought, cancelled or failed; a host without a
/// screen answers through <see cref="Decide"/>. Every purchase ends in a result, and a success
/// stays unconfirmed until the buyer confirms it.
/// </summary>
public sealed class DesktopStore : IInAppPurchaser
{
    public const string ReceiptPrefix = "desktop-store:";

    /// <summary>The panel's buttons, in order: bought, cancelled, failed.</summary>
    public static readonly string[] ButtonKeys = ["store_standin_buy", "store_standin_cancel", "store_standin_fail"];

    private static readonly int[] _panelReasons = [StoreErrorReason.None, StoreErrorReason.UserCancelled, StoreErrorReason.PaymentFailed];

    private readonly HashSet<string> _unconfirmed = [];
    private int _receipts;

    public static DesktopStore Instance => GameHost.Current.Singletons.Get(static () => new DesktopStore());

    public bool IsReady { get; private set; }

    /// <summary>Answers a purchase without the panel when set: 0 for a success, else a failure reason.</summary>
    public Func<string, int>? Decide { get; set; }

    /// <summary>Receipts of successes that the buyer has not yet confirmed.</summary>
    public IReadOnlyCollection<string> UnconfirmedReceipts => _unconfirmed;

    public event Action<StorePurchaseResult>? OnPurchaseResult;

    public void InitializeIAP(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        IsReady = true;
        GameHost.Current.Scheduler.Post(() => callback(true));
    }

    public int BuyProduct(string productId, string developerPayload)
    {
        if (OnPurchaseResult is null)
        {
            return StoreErrorReason.UnableEventHandler;
        }

        if (!IsReady)
        {
            return StoreErrorReason.NotInitialization;
        }

        if (!InAppProducts.Contains(productId))
        {
            return StoreErrorReason.UnknownItem;
        }

        if (Decide is { } decide)
        {
            var reason = decide(productId);
            GameHost.Current.Scheduler.Post(() => Answer(productId, reason));
            return StoreErrorReason.None;
        }

        var name = Storage.Catalogue.AllItemsData.Instance.GetItemInfo(int.TryParse(productId, out var id) ? id : -1)?.name ?? productId;

        // A phone's store sheet stands over the game's own waiting screen; here the panel is the sheet, so
        // the waiting screen steps aside while it asks and comes back with the answer.
        var loading = Storage.Server.GlobalLoadingView.Instance;
        var wasWaiting = loading.isShow;
        if (wasWaiting)
        {
            loading.Hide();
        }

        var panel = new CmdShowSimpleDialog(
            new SimpleDialogRequest(string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("store_standin_message"), name), ButtonKeys) { Background = SimpleDialogBackgrounds.Middle, ButtonY = -220, BackButton = 1 },
            index =>
            {
                if (wasWaiting && !loading.isShow)
                {
                    loading.Show();
                }

                Answer(productId, _panelReasons[Math.Clamp(index, 0, 2)]);
            });
        ApplicationContext.Instance.ExecuteCommand(panel);
        if (panel.Dialog is null)
        {
            Log.Warning(nameof(DesktopStore), "The store panel could not open; the purchase ends as failed.");
            GameHost.Current.Scheduler.Post(() => Answer(productId, StoreErrorReason.Unknown));
        }

        return StoreErrorReason.None;
    }

    public void ConfirmPurchase(string receipt) => _unconfirmed.Remove(receipt);

    private void Answer(string productId, int reason)
    {
        var receipt = "";
        if (reason == StoreErrorReason.None)
        {
            receipt = ReceiptPrefix + productId + ":" + ++_receipts;
            _unconfirmed.Add(receipt);
        }

        OnPurchaseResult?.Invoke(new StorePurchaseResult(productId, reason == StoreErrorReason.None, reason, receipt));
    }
}
