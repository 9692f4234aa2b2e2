using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Platform.Attribution;

/// <summary>
/// Install attribution: started on every start of the splash scene, and told the currency that
/// store prices are counted in. On the desktop there is no attribution service, so a start is only
/// counted and logged and nothing leaves the machine; the currency code is kept for the purchase flow.
/// </summary>
public sealed class AttributionManager
{
    public static AttributionManager Instance => GameHost.Current.Singletons.Get(static () => new AttributionManager());

    /// <summary>The store's price currency: "USD" until the locale names another.</summary>
    public string currencyCode { get; private set; } = "USD";

    /// <summary>How often the service was started in this process.</summary>
    public int Starts { get; private set; }

    public void Initialize()
    {
        Starts++;
        Log.Debug(nameof(AttributionManager), "Install attribution has no service on this computer; nothing was reported.");
        SetCurrencyCode();
    }

    /// <summary>A real-money purchase started, as the attribution service counts them; on the desktop only logged.</summary>
    public void ReportPurchase(string productId) =>
        Log.Debug(nameof(AttributionManager), $"A purchase of {productId} in {currencyCode} would be reported for attribution; nothing was sent.");

    /// <summary>Korean prices count in won and Japanese in yen; any other locale keeps the code it had.</summary>
    public void SetCurrencyCode()
    {
        var localization = Localization.Instance;
        if (localization.IsKOR())
        {
            currencyCode = "KRW";
        }
        else if (localization.IsJPN())
        {
            currencyCode = "JPY";
        }
    }
}
