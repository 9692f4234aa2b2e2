namespace Mirelune.Game.Platform.Store;

/// <summary>
/// Why the store front could not sell; 0 when it could. The numbers up to 12 are the store front's
/// and the shops choose their words by them; the game's own reasons take numbers after those.
/// </summary>
public static class StoreErrorReason
{
    public const int None = 0;
    public const int NotInitialization = 1;
    public const int Initializing = 2;
    public const int UnknownItem = 3;
    public const int UnableEventHandler = 4;
    public const int NetworkUnavailable = 5;
    public const int NotSupported = 6;
    public const int UserCancelled = 7;
    public const int Unknown = 8;

    /// <summary>The store holds a purchase of this product still pending, or saw the same transaction twice.</summary>
    public const int ReceiptUnckecked = 9;

    /// <summary>The game's server turned the booking down: nothing was booked, and nothing will be under it.</summary>
    public const int ServerError = 10;
    public const int PaymentFailed = 11;

    /// <summary>The store's receipt did not bear its signature out.</summary>
    public const int SignatureInvalid = 12;

    /// <summary>The game's server did not answer the booking: it is kept and sent again, so the purchase may still go through.</summary>
    public const int ServerPending = 13;
}
