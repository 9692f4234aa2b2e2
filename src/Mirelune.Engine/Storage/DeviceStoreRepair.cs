namespace Mirelune.Engine.Storage;

/// <summary>
/// The store's file was damaged when it was opened: the damaged files were moved, untouched, to
/// <paramref name="AsideFolder"/>, and the store was rebuilt from the <paramref name="Salvaged"/>
/// entries that could still be read. <paramref name="Reason"/> is what was wrong, for the log.
/// </summary>
public sealed record DeviceStoreRepair(string Reason, string AsideFolder, int Salvaged);
