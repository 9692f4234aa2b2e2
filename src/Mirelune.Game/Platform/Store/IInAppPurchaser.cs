namespace Mirelune.Game.Platform.Store;

/// <summary>
/// The platform's store front for goods sold for real money. A purchase that starts answers its
/// outcome later, on the game thread, through <see cref="OnPurchaseResult"/>. A success stays
/// open in the store until <see cref="ConfirmPurchase"/>: the buyer confirms only once the goods
/// are granted and saved, so a grant that fails half-way is not lost with the money taken.
/// </summary>
public interface IInAppPurchaser
{
    bool IsReady { get; }

    /// <summary>The product id, whether it was bought, the failure reason (see <see cref="StoreErrorReason"/>) and the receipt of a success.</summary>
    event Action<StorePurchaseResult>? OnPurchaseResult;

    /// <summary>Prepares the store; calls back once with whether it is ready.</summary>
    void InitializeIAP(Action<bool> callback);

    /// <summary>Starts buying a product; 0 when the store's purchase flow has started, else the reason it did not.</summary>
    int BuyProduct(string productId, string developerPayload);

    /// <summary>Closes a successful purchase once its goods are granted and saved.</summary>
    void ConfirmPurchase(string receipt);
}
