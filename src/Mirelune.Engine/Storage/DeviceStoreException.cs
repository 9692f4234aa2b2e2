namespace Mirelune.Engine.Storage;

/// <summary>
/// The device store cannot be opened or written. The message is meant for the player as it stands:
/// it says what is wrong with which folder and what to do about it.
/// </summary>
public sealed class DeviceStoreException : IOException
{
    public DeviceStoreException(string message, Exception innerException, DeviceStoreFailure failure)
        : base(message, innerException) => Failure = failure;

    public DeviceStoreException(string message)
        : base(message)
    {
    }

    public DeviceStoreException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public DeviceStoreException()
    {
    }

    /// <summary>What went wrong, for a game that words it in its own texts.</summary>
    public DeviceStoreFailure Failure { get; } = DeviceStoreFailure.Other;
}
