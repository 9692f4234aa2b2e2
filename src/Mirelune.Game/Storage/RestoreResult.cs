namespace Mirelune.Game.Storage;

/// <summary>How fetching and restoring the server's save ended.</summary>
public enum RestoreResult
{
    /// <summary>Every key of the save was converted and written.</summary>
    Restored,

    /// <summary>The account has no save on the server; nothing changed.</summary>
    NoSave,

    /// <summary>The request failed, or the save could not be read or converted; nothing was written.</summary>
    Failed,
}
