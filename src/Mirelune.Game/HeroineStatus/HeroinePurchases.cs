using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Game.HeroineStatus;

/// <summary>Buying a costume in the heroine shop, and the purchase results the scene listens to.</summary>
public sealed class HeroinePurchases
{
    public const string PurchaseResultSuccess = "PurchaseResultSuccess";
    public const string PurchaseResultFail = "PurchaseResultFail";

    public static HeroinePurchases Instance => GameHost.Current.Singletons.Get(static () => new HeroinePurchases());

    /// <summary>The result of a purchase and the item bought.</summary>
    public event Action<string, ItemInfo>? Result;

    /// <summary>Buys one of the item in the heroine shop; the answer comes as a <see cref="Result"/>.</summary>
    public void Buy(ItemInfo item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // Until the shop takes payments nothing can be bought, and the scene hears so.
        Pending.Feature("purchases: buying a costume");
        Result?.Invoke(PurchaseResultFail, item);
    }
}
