using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Platform.Store;

/// <summary>
/// The store front on the desktop: it takes no money and sends nothing off the machine. A purchase
/// answers in the next step with the decision of <see cref="Decide"/> (a success by default), so
/// every purchase ends in a result.
/// </summary>
public sealed class DesktopStore : IInAppPurchaser
{
    public const string ReceiptPrefix = "desktop-store:";

    private int _receipts;

    public static DesktopStore Instance => GameHost.Current.Singletons.Get(static () => new DesktopStore());

    public bool IsReady { get; private set; }

    /// <summary>What the stand-in answers for a product: 0 for a success, else a failure reason.</summary>
    public Func<string, int> Decide { get; set; } = static _ => StoreErrorReason.None;

    public event Action<StorePurchaseResult>? OnPurchaseResult;

    public void InitializeIAP(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        IsReady = true;
        GameHost.Current.Scheduler.Post(() => callback(true));
    }

    public int BuyProduct(string productId, string developerPayload)
    {
        if (!IsReady)
        {
            return StoreErrorReason.NotInitialization;
        }

        var reason = Decide(productId);
        var receipt = reason == StoreErrorReason.None ? ReceiptPrefix + productId + ":" + ++_receipts : "";
        GameHost.Current.Scheduler.Post(() => OnPurchaseResult?.Invoke(new StorePurchaseResult(productId, reason == StoreErrorReason.None, reason, receipt)));
        return StoreErrorReason.None;
    }
}
