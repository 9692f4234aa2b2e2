namespace Mirelune.Engine.Storage;

/// <summary>The ways the device store can fail.</summary>
public enum DeviceStoreFailure
{
    Other,

    /// <summary>Another copy of the game holds the folder.</summary>
    InUse,

    /// <summary>The folder is read-only or cannot be made.</summary>
    NotWritable,

    /// <summary>The disk has no room for the step's writes.</summary>
    DiskFull,

    /// <summary>The store became read-only while the game ran.</summary>
    ReadOnly,

    /// <summary>The disk failed to read or write.</summary>
    DiskError,
}
