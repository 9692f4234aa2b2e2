namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>
/// What the server has been given across the launches: after each close, the server must hold the
/// device's save, unless it already held a newer one, and what it holds never goes back to an
/// older save. Saves are ordered by the play time they were saved at.
/// </summary>
internal sealed class ServerLedger
{
    /// <summary>The play time of the newest save the server has held; -1 before the first upload.</summary>
    public long Newest { get; private set; } = -1;

    /// <summary>
    /// A close ended with the device's save at play time <paramref name="device"/>; the server's newest
    /// copy differs from it in <paramref name="differs"/> (none when it is that save). The failure in words, or null.
    /// </summary>
    public string? Closed(long device, IReadOnlyCollection<string> differs)
    {
        if (differs.Count == 0)
        {
            var older = device < Newest ? $"the close uploaded a save of play time {device} over the server's newer one of {Newest}" : null;
            Newest = Math.Max(Newest, device);
            return older;
        }

        return device >= Newest
            ? $"after the close the server's copy is not the device's save, which is as new or newer: it differs in {string.Join(", ", differs)}"
            : null;
    }
}
