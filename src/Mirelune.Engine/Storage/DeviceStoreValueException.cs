namespace Mirelune.Engine.Storage;

/// <summary>
/// A stored value that cannot be read as what was asked for: a number or bytes where text belongs,
/// or a page of the file that no longer reads. <see cref="Printable"/> is the value as far as it
/// can be shown, to be kept aside.
/// </summary>
public sealed class DeviceStoreValueException : IOException
{
    public DeviceStoreValueException(string key, string holds, string printable, Exception? inner = null)
        : base($"'{key}' holds {holds} where text belongs.", inner)
    {
        Key = key;
        Printable = printable;
    }

    public DeviceStoreValueException(string message)
        : base(message)
    {
    }

    public DeviceStoreValueException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public DeviceStoreValueException()
    {
    }

    public string Key { get; } = "";

    public string Printable { get; } = "";
}
