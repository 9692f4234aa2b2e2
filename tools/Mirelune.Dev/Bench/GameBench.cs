using System.Diagnostics;
using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Flow;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The figures of the whole game: memory in the window over a hundred game days, a playthrough
/// without a window, the launch to the first frame, and baking everything and then nothing.
/// </summary>
internal static class GameBench
{
    public const int EarlyDay = 10;
    public const int LateDay = 100;

    public sealed record Memory(double EarlyMegabytes, double LateMegabytes, int Days, IReadOnlyDictionary<string, object> EarlyHolders, IReadOnlyDictionary<string, object> LateHolders);

    /// <summary>The loner plays in the window; the process's memory is read, after a full collection, on the tenth and the hundredth game day.</summary>
    public static Memory? MemoryInWindow(string? bundles, out string reason)
    {
        using (var probe = WindowScreens.TryOpen(out reason))
        {
            if (probe is null)
            {
                return null;
            }
        }

        MemoryScreen? screen = null;
        var options = new AutoplayOptions
        {
            Seed = 1,
            Days = LateDay + 1,
            Bundles = bundles,
            OutFolder = Path.Combine(Path.GetTempPath(), "mirelune-bench-memory"),
            Screen = () => screen = new MemoryScreen(WindowScreens.TryOpen(out var failure) ?? throw new TourFailure(failure)),
        };
        var report = AutoplayRun.Play(options, TextWriter.Null);
        return screen is { Early: { } early, Late: { } late } ? new Memory(early, late, report.Days, screen.EarlyHolders, screen.LateHolders) : null;
    }

    /// <summary>Seconds for the loner's whole playthrough without a window, and whether it reached the epilogue.</summary>
    public static (double Seconds, bool Ended) Playthrough(string? bundles)
    {
        var report = AutoplayRun.Play(
            new AutoplayOptions { Seed = 1, Days = 1100, Bundles = bundles, OutFolder = Path.Combine(Path.GetTempPath(), "mirelune-bench-playthrough") },
            TextWriter.Null);
        return (report.Seconds, report.Ending == "epilogue" && report.Stalls == 0);
    }

    /// <summary>The built game asked to close after its first frame, on a new data folder and twice again on it; the slowest of the three, in seconds.</summary>
    public static double? Launch(string root, string? bundles, out string reason)
    {
        var game = Directory.Exists(Path.Combine(root, "src/Mirelune.Desktop/bin/Release/net10.0"))
            ? Directory.GetFiles(Path.Combine(root, "src/Mirelune.Desktop/bin/Release/net10.0"), "Mirelune.dll", SearchOption.AllDirectories).FirstOrDefault()
            : null;
        if (game is null)
        {
            reason = "the game is not built in Release (./play builds it)";
            return null;
        }

        var data = Directory.CreateTempSubdirectory("mirelune-bench-launch-");
        try
        {
            var slowest = 0.0;
            for (var run = 0; run < 3; run++)
            {
                var watch = Stopwatch.StartNew();
                var code = Run("dotnet", [game, "--frames", "1", "--data", data.FullName], root, bundles is null ? null : ("MIRELUNE_BUNDLES", Path.GetFullPath(bundles)));
                if (code != 0)
                {
                    reason = $"the game ended with code {code}";
                    return null;
                }

                slowest = Math.Max(slowest, watch.Elapsed.TotalSeconds);
            }

            reason = "";
            return slowest;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Seconds to bake all the content into an empty folder, then to bake it again with nothing changed.</summary>
    public static (double Everything, double Nothing)? Bake(string root, out string reason)
    {
        if (Run("dotnet", ["build", "tools/Mirelune.Baker", "-c", "Release", "-nologo", "-v", "quiet"], root) != 0)
        {
            reason = "the baker did not build";
            return null;
        }

        var baker = Directory.GetFiles(Path.Combine(root, "tools/Mirelune.Baker/bin/Release/net10.0"), "Mirelune.Baker.dll", SearchOption.AllDirectories).First();
        var output = Directory.CreateTempSubdirectory("mirelune-bench-bake-");
        try
        {
            string[] bake = [baker, "bake", "--content", Path.Combine(root, "content"), "--out", output.FullName];
            var watch = Stopwatch.StartNew();
            if (Run("dotnet", bake, root) != 0)
            {
                reason = "the bake failed";
                return null;
            }

            var everything = watch.Elapsed.TotalSeconds;
            watch.Restart();
            Run("dotnet", bake, root);
            reason = "";
            return (everything, watch.Elapsed.TotalSeconds);
        }
        finally
        {
            output.Delete(recursive: true);
        }
    }

    private static int Run(string file, string[] arguments, string folder, (string Name, string Value)? variable = null)
    {
        var start = new ProcessStartInfo(file) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (variable is { } v)
        {
            start.Environment[v.Name] = v.Value;
        }

        using var process = Process.Start(start)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>A screen that reads the process's memory once the game has run ten days, and again at a hundred; it draws one step in ten.</summary>
    private sealed class MemoryScreen(ITourScreen inner) : ITourScreen
    {
        private const int DrawEvery = 10;

        private readonly float[] _sound = new float[AudioFormat.SampleRate / 60 * AudioFormat.Channels];
        private DateTime? _first;
        private long _steps;

        public double? Early { get; private set; }

        public double? Late { get; private set; }

        public IReadOnlyDictionary<string, object> EarlyHolders { get; private set; } = new Dictionary<string, object>();

        public IReadOnlyDictionary<string, object> LateHolders { get; private set; } = new Dictionary<string, object>();

        public string Name => inner.Name;

        // The mixer feeds a device, as in the game: music and voices are decoded when played, and
        // each step takes a step's worth of samples from it, as the device would.
        public HostOptions Prepare(HostOptions options) => inner.Prepare(options) with { HasAudioDevice = true };

        public void Attach(GameHost host)
        {
            inner.Attach(host);

            // The game lets a picture go once no frame has drawn it for ten seconds; drawing one step
            // in ten would stretch that to a hundred seconds of play, so here it counts in drawn frames.
            if (host.Assets is { } assets)
            {
                assets.Pictures.IdleFrames = DecodedPictures.DefaultIdleFrames / DrawEvery;
            }
        }

        public void Step(GameHost host)
        {
            // A hundred days is some fifty thousand steps: one in ten is drawn in the window, which
            // keeps every picture the game shows on the screen's side while the run stays short.
            if (++_steps % DrawEvery == 0)
            {
                inner.Step(host);
            }
            else
            {
                host.Step();
            }

            host.Audio.Render(_sound);

            if (host.Singletons.Peek<CalendarManager>() is not { } calendar || calendar.date == default)
            {
                return;
            }

            _first ??= calendar.date.Date;
            var days = (calendar.date.Date - _first.Value).TotalDays;
            if (Early is null && days >= EarlyDay)
            {
                Early = Megabytes();
                EarlyHolders = Holders(host);
            }
            else if (Late is null && days >= LateDay)
            {
                Late = Megabytes();
                LateHolders = Holders(host);
            }
        }

        public SKBitmap Capture(GameHost host) => inner.Capture(host);

        public void Dispose() => inner.Dispose();

        /// <summary>What holds the memory: the managed heap, the process's own figures, the decoded pictures, the GPU cache and the open bundles.</summary>
        private static Dictionary<string, object> Holders(GameHost host)
        {
            const double Mb = 1024.0 * 1024.0;
            var gc = GC.GetGCMemoryInfo();
            var holders = new Dictionary<string, object>
            {
                ["managedHeapMb"] = Math.Round(GC.GetTotalMemory(false) / Mb, 1),
                ["gcCommittedMb"] = Math.Round(gc.TotalCommittedBytes / Mb, 1),
            };
            foreach (var line in File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status") : [])
            {
                var parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
                if (parts is ["VmRSS" or "RssAnon" or "RssFile" or "RssShmem", var value] && value.EndsWith(" kB", StringComparison.Ordinal)
                    && long.TryParse(value[..^3], System.Globalization.CultureInfo.InvariantCulture, out var kb))
                {
                    holders[$"{parts[0]}Mb"] = Math.Round(kb / 1024.0, 1);
                }
            }

            if (host.Assets is { } assets)
            {
                holders["decodedPictures"] = assets.Pictures.Count;
                holders["decodedPictureMb"] = Math.Round(assets.Pictures.Bytes / Mb, 1);
                holders["largestDecodedPictureMb"] = Math.Round(assets.Pictures.LargestBytes / Mb, 1);
                holders["picturesReleased"] = assets.Pictures.Released;
                holders["decodedPictureKeptMb"] = Math.Round(assets.Pictures.Held.Sum(KeptBytes) / Mb, 1);
                holders["decodedPictureNames"] = string.Join(' ', assets.Pictures.Held.OrderByDescending(static t => t.Width * t.Height).Select(static t => $"{t.Name}:{Math.Round(4.0 * t.Width * t.Height / Mb, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)}/{Math.Round(KeptBytes(t) / Mb, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
                holders["openBundles"] = assets.OpenCount;
            }

            if (host.Graphics.Gpu is { } gpu)
            {
                gpu.GetResourceCacheUsage(out var resources, out var bytes);
                holders["gpuCacheResources"] = resources;
                holders["gpuCacheMb"] = Math.Round(bytes / Mb, 1);
            }

            MemoryProbe.AddCollector(holders);
            MemoryProbe.AddMappings(holders);
            MemoryProbe.AddAllocator(holders);
            MemoryProbe.AddSkia(holders, host.Graphics.Gpu);
            MemoryProbe.AddSqlite(holders);
            return holders;
        }

        // The bytes a decoded picture holds now: on the GPU at the size it is kept at there; still in
        // memory at its full size while its upload is yet to come.
        private static double KeptBytes(Texture texture) =>
            texture.IsDecoded ? 4.0 * texture.Width * texture.Height / (texture.Reduction * texture.Reduction) : 4.0 * texture.Width * texture.Height;

        private static double Megabytes()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var self = Process.GetCurrentProcess();
            return self.WorkingSet64 / (1024.0 * 1024.0);
        }
    }
}
