using System.Globalization;

namespace Mirelune.Dev.Commands.CrashTest;

/// <summary>What one launch of the game under test said, read back: where it resumed, the dialogs it met and how its close left the server.</summary>
internal sealed class ChildRun(IReadOnlyList<string> lines)
{
    /// <summary>Where the launch resumed, with the play time its store held then; null when it never reached the game.</summary>
    public (PlayMark Mark, long Clock)? Resumed =>
        Rest(CrashChild.Resumed) is { } rest ? (PlayMark.Parse(rest), long.Parse(rest.Split(' ')[2]["clock=".Length..], CultureInfo.InvariantCulture)) : null;

    /// <summary>Each dialog met on the way into the game, by its id.</summary>
    public HashSet<string> Told =>
        [.. lines.Where(static l => l.StartsWith(CrashChild.Told + " ", StringComparison.Ordinal)).Select(static l => l[(CrashChild.Told.Length + 1)..])];

    public string LastWords => lines.LastOrDefault(static l => !l.StartsWith("play: ", StringComparison.Ordinal)) ?? "nothing";

    /// <summary>How the close left the device and the server; null when the launch did not close.</summary>
    public ChildClose? Closed()
    {
        if (Rest(CrashChild.Closed) is not { } closed)
        {
            return null;
        }

        var fields = closed.Split(' ').Select(static f => f.Split('=', 2)).Where(static f => f.Length == 2)
            .ToDictionary(static f => f[0], static f => f[1], StringComparer.Ordinal);
        return new ChildClose(
            long.Parse(fields["clock"], CultureInfo.InvariantCulture),
            long.Parse(fields["server-clock"], CultureInfo.InvariantCulture),
            [.. fields["server-differs"].Split(',', StringSplitOptions.RemoveEmptyEntries)],
            WholeSave.ReadFingerprints(Rest(CrashChild.ServerCopy) ?? ""));
    }

    private string? Rest(string word) =>
        lines.FirstOrDefault(l => l.StartsWith(word + " ", StringComparison.Ordinal)) is { } line ? line[(word.Length + 1)..] : null;
}

/// <summary>A close's report: the play time of the device's save and of the server's newest, the keys they differ in, and the server copy's fingerprints.</summary>
internal sealed record ChildClose(long DeviceClock, long ServerClock, IReadOnlyList<string> Differs, IReadOnlyDictionary<string, string> Server);
