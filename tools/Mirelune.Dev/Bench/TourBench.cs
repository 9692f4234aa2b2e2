using System.Globalization;
using Mirelune.Desktop;
using Mirelune.Dev.Tours;

namespace Mirelune.Dev.Bench;

/// <summary>
/// One tour played over with every step drawn and its update and drawing timed apart; the last
/// round (warm, when there are two or more) is reported scene by scene, with its slowest steps, to
/// find what a slow frame spends.
/// </summary>
internal static class TourBench
{
    private const int Slowest = 15;

    /// <summary>Writes the report; false when the tour failed or no window could be had.</summary>
    public static bool Run(string name, bool window, int rounds, string? bundles, TextWriter output)
    {
        if (TourTable.All.FirstOrDefault(t => t.Name == name) is not { } tour)
        {
            output.WriteLine($"bench: there is no tour called \"{name}\"");
            return false;
        }

        var screens = new List<SplitTimedScreen>();
        var folder = Directory.CreateTempSubdirectory("mirelune-tour-bench-");

        // Every round plays in the same window, as the game keeps one for its whole run: a round
        // in a window of its own would find the GPU cold again and build every program anew.
        TourWindow? shared = null;
        try
        {
            if (window)
            {
                shared = TourWindow.Open(raster: false, out var failure);
                if (shared is null)
                {
                    output.WriteLine($"bench: {failure}");
                    return false;
                }
            }

            for (var round = 0; round < Math.Max(1, rounds); round++)
            {
                var runner = new TourRunner(output, folder.FullName, () => Open(shared, screens), bundles, checkHelpPictures: !window);
                if (!runner.Run(tour))
                {
                    return false;
                }
            }
        }
        finally
        {
            shared?.Dispose();
            folder.Delete(recursive: true);
        }

        var warm = screens[^1].Samples;
        foreach (var group in warm.GroupBy(static s => s.Where + (s.Settled ? "" : " (changing)")).OrderByDescending(static g => g.Count()))
        {
            var total = group.Select(static s => s.Milliseconds).Order().ToList();
            var draws = group.Select(static s => s.DrawMs).Order().ToList();
            var updates = group.Select(static s => s.UpdateMs).Order().ToList();
            output.WriteLine(Line($"{group.Key}: {total.Count} steps, median {At(total, 0.5):0.00} ms (update {At(updates, 0.5):0.00}, draw {At(draws, 0.5):0.00}), 99th {At(total, 0.99):0.00}, longest {total[^1]:0.0}"));
        }

        output.WriteLine("slowest warm steps:");
        foreach (var sample in warm.OrderByDescending(static s => s.Milliseconds).Take(Slowest).OrderBy(static s => s.Step))
        {
            var decoded = sample.DecodedHere > 0 ? $", {sample.DecodedHere} decoded here (last {sample.LastDecodedHere ?? "unnamed"})" : "";
            var waited = sample.WaitedHere > 0 ? $", {sample.WaitedHere} waited for (last {sample.LastWaitedHere ?? "unnamed"})" : "";
            var paused = sample.PausedMs > 0 ? Line($", {sample.PausedMs:0.0} ms paused by the collector") : "";
            paused += sample.Collections is { } collections ? $" ({collections})" : "";
            output.WriteLine(Line($"  step {sample.Step} in {sample.Where}{(sample.Settled ? "" : " (changing)")}: update {sample.UpdateMs:0.0} ms, draw {sample.DrawMs:0.0} ms, {sample.Bytes / 1024} KB allocated{paused}{decoded}{waited}"));
        }

        // Every warm step that decoded a picture on the game's thread, by scene: those are the ones
        // a picture readied ahead would spare.
        var decodingHere = warm.Where(static s => s.DecodedHere > 0).ToList();
        output.WriteLine(Line($"pictures decoded on the game's thread: {decodingHere.Sum(static s => s.DecodedHere)} in {decodingHere.Count} warm steps"));
        foreach (var sample in decodingHere.OrderByDescending(static s => s.Milliseconds).Take(Slowest).OrderBy(static s => s.Step))
        {
            output.WriteLine(Line($"  step {sample.Step} in {sample.Where}: {sample.Milliseconds:0.0} ms, {sample.DecodedHere} (last {sample.LastDecodedHere ?? "unnamed"})"));
        }

        // A picture decoded ahead but drawn before its worker was done costs the frame the rest of
        // its decode: readied too late, or drawn by something that should not draw it yet.
        var waiting = warm.Where(static s => s.WaitedHere > 0).ToList();
        output.WriteLine(Line($"pictures waited for on the game's thread: {waiting.Sum(static s => s.WaitedHere)} in {waiting.Count} warm steps"));
        foreach (var sample in waiting.OrderByDescending(static s => s.Milliseconds).Take(Slowest).OrderBy(static s => s.Step))
        {
            output.WriteLine(Line($"  step {sample.Step} in {sample.Where}: {sample.Milliseconds:0.0} ms, {sample.WaitedHere} (last {sample.LastWaitedHere ?? "unnamed"})"));
        }

        return true;
    }

    private static SplitTimedScreen Open(TourWindow? window, List<SplitTimedScreen> screens)
    {
        PreviousGame.Collect();
        var screen = window is not null ? SplitTimedScreen.InWindow(window) : SplitTimedScreen.InMemory();
        screens.Add(screen);
        return screen;
    }

    private static double At(List<double> sorted, double share) => sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * share))];

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
