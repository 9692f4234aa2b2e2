namespace Mirelune.Game.Platform.Store;

/// <summary>Why the store front could not sell; 0 when it could.</summary>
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
    /// <summary>The game's server turned the booking down: nothing was booked, and nothing will be under it.</summary>
    public const int ServerError = 10;
    public const int PaymentFailed = 11;

    /// <summary>The game's server did not answer the booking: it is kept and sent again, so the purchase may still go through.</summary>
    public const int ServerPending = 12;
}
