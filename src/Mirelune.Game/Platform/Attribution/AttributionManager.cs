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

    public const string PURCHASE_EVENT = "attribution_purchase";

    /// <summary>The values of the last purchase event, by parameter name; null before the first.</summary>
    public IReadOnlyDictionary<string, string>? LastPurchase { get; private set; }

    /// <summary>
    /// A real-money purchase started: its currency, price, quantity and shop, as the attribution
    /// service counts them. On the desktop the event is kept and logged, and nothing leaves the machine.
    /// </summary>
    public void ReportPurchase(int price, int quantity, string storeId)
    {
        LastPurchase = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["attribution_currency"] = currencyCode,
            ["attribution_revenue"] = price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["attribution_quantity"] = quantity.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["attribution_content_type"] = storeId,
        };
        Log.Debug(nameof(AttributionManager), $"{PURCHASE_EVENT} would be sent with {string.Join(", ", LastPurchase.Select(static p => p.Key + "=" + p.Value))}; nothing was sent.");
    }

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
