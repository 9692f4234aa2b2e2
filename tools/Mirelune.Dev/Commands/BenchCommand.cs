/*
 * Measures speed figures, writes each as a line of JSON and ends with a summary line and an exit
 * code. The action in Create takes one path: the server alone, the memory alone, one tour, or the
 * yardstick followed by the game's own figures. On that last path order matters, since Run hands
 * its window median to RunGame, which derives the limits of the screens from it. Measured figures
 * gather in a list of BenchFigure whose Met flags decide the exit code, while a measurement that
 * could not be taken is written with measured set to false and stays out of the list.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Mirelune.Dev.Bench;

namespace Mirelune.Dev.Commands;

/// <summary><c>bench [--frames N] [--out DIR] [--quick] [--tour NAME [--memory] [--rounds N]]</c>: the speed figures as JSON lines, then a summary.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Applied to the engine's median divided by the bare median, in memory and in the window
    /// alike: with a bare frame of 5 ms the limit falls at 6 ms.
    /// </summary>
    private const double YardstickRatioLimit = 1.2;
    private const double StepMicrosecondsLimit = 30;

    // The game's own figures.
    private const double SceneRatioLimit = 1.0;
    /// <summary>
    /// Takes the place of SceneRatioLimit when the window yardstick is the bare frame and not the
    /// peer's.
    /// </summary>
    private const double SceneWithoutPeerRatioLimit = 1.5;
    /// <summary>
    /// Judges each screen's p99, and also stands in as the limit of its median when there is no
    /// window yardstick at all.
    /// </summary>
    private const double SceneP99Limit = 16.7;
    private const double IdleBytesLimit = 1024;
    private const double LaunchSecondsLimit = 1;
    private const double WarmFrameLimit = 33;
    private const double MemoryLimit = 350;
    /// <summary>
    /// A share, not megabytes: growing from 200 MB to 220 MB is 0.10.
    /// </summary>
    private const double MemoryGrowthLimit = 0.10;
    private const double PlaythroughSecondsLimit = 300;
    private const double BakeEverythingLimit = 90;
    private const double BakeNothingLimit = 1;

    /// <summary>
    /// The named literals are needed because a playthrough that does not end has the value
    /// infinity, which the serializer otherwise refuses with an exception. The naming policy covers
    /// properties only, so the keys of the detail dictionaries are written as they are spelled.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured for each way of drawing the yardstick.", DefaultValueFactory = _ => 600 };
        var output = new Option<DirectoryInfo?>("--out") { Description = "Also saves one frame of each yardstick here as PNG." };
        var quick = new Option<bool>("--quick") { Description = "Only the yardstick and the step, without the game's own figures (which take some minutes)." };
        var tour = new Option<string?>("--tour") { Description = "Only this tour, played twice with every step drawn: its warm steps by scene, update apart from drawing, and the slowest of them." };
        var memory = new Option<bool>("--memory") { Description = "With --tour: draws into memory instead of the window." };
        var rounds = new Option<int>("--rounds") { Description = "With --tour: how many times the tour is played; the last is reported.", DefaultValueFactory = _ => 2 };
        var only = new Option<string?>("--only") { Description = "Measures one set of figures alone: \"memory\" plays the hundred days in the window and prints what holds the memory on day 10 and day 100; \"server\" takes the server's figures; \"frames\" the yardstick and the screens in the window against it." };
        // Other words fail at parsing, so the action can compare plain strings; "frames" has no
        // branch of its own at the top and is read in the last line of the action.
        only.AcceptOnlyFromAmong("memory", "server", "frames");
        var bundles = DevOptions.Bundles();
        var command = new Command("bench", "Measures the speed figures: the yardstick, bare and from engine objects, a step of 500 objects, and the game's own: its screens in the window, the idle home, the launch, memory over a hundred days, a playthrough and the bake.") { frames, output, quick, tour, memory, rounds, only, bundles };
        // The order of the tests sets which option wins: --only server or memory comes before
        // --tour, and --tour before the yardstick. With --quick, --only frames has no effect,
        // because RunGame is not called.
        command.SetAction(parse =>
        {
            if (parse.GetValue(only) == "server")
            {
                return RunServer(Console.Out);
            }

            if (parse.GetValue(only) == "memory")
            {
                return RunMemory(DevOptions.BundlesOrDefault(parse.GetValue(bundles)), Console.Out);
            }

            if (parse.GetValue(tour) is { } name)
            {
                // The second argument is true for drawing in the window, hence the negated
                // --memory. No limit is applied on this path: the exit code tells only whether the
                // tour could be timed.
                var passed = TourBench.Run(name, !parse.GetValue(memory), parse.GetValue(rounds), DevOptions.BundlesOrDefault(parse.GetValue(bundles)), Console.Out);
                Console.Out.WriteLine(passed ? $"bench: tour {name} timed" : $"bench: tour {name} could not be timed");
                return passed ? 0 : 1;
            }

            // Fewer than 50 frames are raised to 50, so --frames 10 still measures 50. This call
            // must come before RunGame, which needs the yardstick it gives out.
            var code = Run(Math.Max(50, parse.GetValue(frames)), parse.GetValue(output)?.FullName, Console.Out, out var yardstick);
            // The larger of the two codes is returned, so a miss in either half makes the process
            // end with 1.
            return parse.GetValue(quick) ? code : Math.Max(code, RunGame(DevOptions.BundlesOrDefault(parse.GetValue(bundles)), yardstick, Console.Out, framesOnly: parse.GetValue(only) == "frames"));
        });
        return command;
    }

    /// <summary>
    /// For callers that want the yardstick figures and the exit code but have no screens to hold
    /// against the window's median.
    /// </summary>
    public static int Run(int frames, string? pictures, TextWriter output) => Run(frames, pictures, output, out _);

    /// <summary>
    /// Measures the yardstick in memory, the step, and then the yardstick in the window. The out
    /// value stays null if the window could not be measured; otherwise it holds a median in
    /// milliseconds and whether that median is the peer's.
    /// </summary>
    private static int Run(int frames, string? pictures, TextWriter output, out (double Ms, bool Peer)? windowYardstick)
    {
        windowYardstick = null;
        if (pictures is not null)
        {
            YardstickBench.SavePictures(pictures);
        }

        var yardstick = YardstickBench.Run(frames);
        // Four steps are asked for per frame: 600 frames give 2400 steps, and the least, 50
        // frames, gives 200.
        var step = StepBench.Run(frames * 4);
        // The figures receive unrounded values and rounding happens as they are written, so a
        // ratio of 1.2004 is printed as 1.2.
        BenchFigure[] figures =
        [
            new("yardstick-raster", yardstick.EngineMedian / yardstick.BareMedian, "times the bare frame", YardstickRatioLimit, new Dictionary<string, object>
            {
                ["bareMedianMs"] = Round(yardstick.BareMedian),
                ["bareP99Ms"] = Round(yardstick.BareP99),
                ["engineMedianMs"] = Round(yardstick.EngineMedian),
                ["engineP99Ms"] = Round(yardstick.EngineP99),
                ["frames"] = frames,
            }),
            new("yardstick-steady-allocation", yardstick.EngineBytesPerFrame, "bytes a frame", 0, new Dictionary<string, object>()),
            new("step-500-objects", step.Median, "microseconds", StepMicrosecondsLimit, new Dictionary<string, object>
            {
                ["p99Microseconds"] = Round(step.P99),
                ["bytesPerStep"] = Round(step.Bytes),
                ["objects"] = StepBench.Objects,
            }),
        ];

        foreach (var figure in figures)
        {
            output.WriteLine(JsonSerializer.Serialize(new { figure.Figure, value = Round(figure.Value), figure.Unit, figure.Limit, figure.Met, figure.Detail }, Json));
        }

        // Collected before the window run, which adds its own name below if its ratio is not met.
        var missed = figures.Where(f => !f.Met).Select(f => f.Figure).ToList();
        // Prepared ahead of the window run because that run draws the peer's scene among its own;
        // it is disposed when the method returns.
        using var peer = PeerScene.Prepare(out var peerReason);
        if (GlYardstickBench.Run(frames, out var reason, peer, out var peerRunReason, pictures) is { } gl)
        {
            var detail = new Dictionary<string, object>
            {
                ["bareMedianMs"] = Round(gl.BareMedian),
                ["bareP99Ms"] = Round(gl.BareP99),
                ["engineMedianMs"] = Round(gl.EngineMedian),
                ["engineP99Ms"] = Round(gl.EngineP99),
                ["frames"] = frames,
            };

            // The peer's bare scene, drawn with Raylib before, between and after the halves above.
            if (peer?.Median is { } peerMs && peerRunReason.Length == 0)
            {
                // True makes RunGame use the ratio of 1.0: a peer median of 4 ms becomes a limit
                // of 4 ms for each screen.
                windowYardstick = (peerMs, true);
                detail["peerMedianMs"] = Round(peerMs);
                detail["peerP99Ms"] = Round(peer.P99 ?? double.NaN);
                detail["peerRunMedianMs"] = peer.Medians.Select(Round).ToArray();
                // The two ratios against the peer are for reading only; the figure itself is
                // judged on engine against bare.
                detail["bareTimesPeer"] = Round(gl.BareMedian / peerMs);
                detail["engineTimesPeer"] = Round(gl.EngineMedian / peerMs);
            }
            else
            {
                // Without a usable peer median the bare frame serves, and false selects the wider
                // ratio of 1.5: 4 ms bare gives the screens 6 ms.
                windowYardstick = (gl.BareMedian, false);
                // A reason from the run itself goes before the one from the preparation, which is
                // used only when the run gave none.
                detail["peer"] = peerRunReason.Length > 0 ? peerRunReason : peerReason;
            }

            var ratio = new BenchFigure("yardstick-gl", gl.EngineMedian / gl.BareMedian, "times the bare frame", YardstickRatioLimit, detail);
            output.WriteLine(JsonSerializer.Serialize(new { ratio.Figure, value = Round(ratio.Value), ratio.Unit, ratio.Limit, ratio.Met, ratio.Detail }, Json));
            if (!ratio.Met)
            {
                missed.Add(ratio.Figure);
            }
        }
        else
        {
            // Only reported: missed is left alone, so the exit code then rests on the in-memory
            // yardstick and the step.
            output.WriteLine(JsonSerializer.Serialize(new { figure = "yardstick-gl", measured = false, reason }, Json));
        }

        var verdict = missed.Count == 0 ? "every figure met" : $"missed: {string.Join(", ", missed)}";
        // The invariant culture keeps a decimal point in the summary whatever the machine's
        // settings.
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: yardstick {yardstick.EngineMedian:0.00} ms against {yardstick.BareMedian:0.00} ms bare ({yardstick.EngineMedian / yardstick.BareMedian:0.00}x, limit {YardstickRatioLimit}), {yardstick.EngineBytesPerFrame:0} bytes a steady frame, a step of 500 objects {step.Median:0.0} us (limit {StepMicrosecondsLimit}); {verdict}"));
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>The game's own figures, each a JSON line; the screens are held against the peer's bare scene drawn in the window (the bare Skia yardstick when the peer could not run).</summary>
    private static int RunGame(string? bundles, (double Ms, bool Peer)? yardstick, TextWriter output, bool framesOnly = false)
    {
        var figures = new List<BenchFigure>();
        // Each figure is written as soon as it is measured: the whole run takes some minutes.
        void Add(BenchFigure figure)
        {
            figures.Add(figure);
            output.WriteLine(JsonSerializer.Serialize(new { figure.Figure, value = Round(figure.Value), figure.Unit, figure.Limit, figure.Met, figure.Detail }, Json));
        }

        // Writes the line without touching the list, so in RunGame an unmeasured figure does not
        // change the verdict.
        void Unmeasured(string figure, string reason) => output.WriteLine(JsonSerializer.Serialize(new { figure, measured = false, reason }, Json));

        // Memory first, while the process holds nothing of the other runs.
        if (!framesOnly)
        {
            AddMemory(bundles, Add, Unmeasured);
        }

        var root = DevOptions.RepositoryRoot();
        if (SceneBench.Run(bundles, out var reason) is { } scenes)
        {
            // These are plain text lines among the JSON and are not figures, so they do not enter
            // the verdict themselves.
            foreach (var failure in scenes.Failures)
            {
                output.WriteLine($"bench: {failure}");
            }

            foreach (var place in scenes.Places)
            {
                // Three cases: a peer median of 4 ms gives 4 ms, a bare median of 4 ms gives 6 ms,
                // and no yardstick gives the fixed 16.7 ms.
                var limit = yardstick is { } y ? y.Ms * (y.Peer ? SceneRatioLimit : SceneWithoutPeerRatioLimit) : SceneP99Limit;
                Add(new($"frame-{place.Figure}", place.Median, "ms median", limit, new Dictionary<string, object>
                {
                    ["p99Ms"] = Round(place.P99),
                    ["p99Met"] = place.P99 < SceneP99Limit,
                    ["frames"] = place.Frames,
                    ["yardstickMs"] = Round(yardstick?.Ms ?? double.NaN),
                    ["against"] = yardstick is { Peer: true } ? "peer" : "bare",
                    ["timesYardstick"] = Round(place.Median / (yardstick?.Ms ?? double.NaN)),
                }));
                // The p99 becomes a figure of its own only at or above its limit, so that the
                // verdict can name it. A screen with a p99 of 12 ms has one line, with p99Met true
                // in its detail; one with 20 ms gets a second line ending in -p99.
                if (place.P99 >= SceneP99Limit)
                {
                    Add(new($"frame-{place.Figure}-p99", place.P99, "ms", SceneP99Limit, new Dictionary<string, object>()));
                }
            }

            Add(new("longest-warm-frame", scenes.LongestWarmFrame, "ms", WarmFrameLimit, new Dictionary<string, object> { ["where"] = scenes.LongestWhere }));
            Add(new("idle-home-allocation", scenes.IdleBytes, "bytes a step", IdleBytesLimit, new Dictionary<string, object> { ["medianFrameMs"] = Round(scenes.IdleMedian) }));
        }
        else
        {
            // One line stands for the screens, the longest warm frame and the idle home together,
            // since they come from the same run.
            Unmeasured("frames", reason);
        }

        // The verdict then covers the screen run alone, as the memory was skipped above and the
        // rest is skipped here.
        if (framesOnly)
        {
            return Verdict(figures, output);
        }

        // The reason variable is shared by the calls in this method and overwritten by each, so it
        // has to be used before the next one.
        if (GameBench.Launch(root, bundles, out reason) is { } launch)
        {
            Add(new("launch-to-first-frame", launch, "s, slowest of three", LaunchSecondsLimit, new Dictionary<string, object>()));
        }
        else
        {
            Unmeasured("launch-to-first-frame", reason);
        }

        var playthrough = GameBench.Playthrough(bundles);
        // Infinity can never come under the limit, so a playthrough that stopped early counts as
        // missed however quick it was; the seconds really spent stay in the detail.
        Add(new("playthrough-headless", playthrough.Ended ? playthrough.Seconds : double.PositiveInfinity, "s", PlaythroughSecondsLimit, new Dictionary<string, object> { ["seconds"] = playthrough.Seconds, ["ended"] = playthrough.Ended }));

        // One run supplies both bake figures, so a failure leaves a single "bake" line for the
        // two.
        if (GameBench.Bake(root, out reason) is { } bake)
        {
            Add(new("bake-everything", bake.Everything, "s", BakeEverythingLimit, new Dictionary<string, object> { ["cores"] = Environment.ProcessorCount }));
            Add(new("bake-nothing", bake.Nothing, "s", BakeNothingLimit, new Dictionary<string, object>()));
        }
        else
        {
            Unmeasured("bake", reason);
        }

        // Given the same two callbacks as the memory run, so the server's figures join the list
        // that the verdict below reads.
        ServerBench.Run(Add, Unmeasured);
        return Verdict(figures, output);
    }

    /// <summary>
    /// Judges only what is in the list, and must be called after the last figure has been added.
    /// </summary>
    private static int Verdict(List<BenchFigure> figures, TextWriter output)
    {
        var missed = figures.Where(static f => !f.Met).Select(static f => f.Figure).ToList();
        output.WriteLine(missed.Count == 0 ? "bench: the game's figures are all met" : $"bench: the game missed {string.Join(", ", missed)}");
        return missed.Count == 0 ? 0 : 1;
    }

    /// <summary>The memory figure alone, with what held the memory on each of its two days.</summary>
    private static int RunMemory(string? bundles, TextWriter output)
    {
        // Filled by the callback below; its count later tells a run without figures from one that
        // met them.
        var figures = new List<BenchFigure>();
        AddMemory(
            bundles,
            figure =>
            {
                figures.Add(figure);
                output.WriteLine(JsonSerializer.Serialize(new { figure.Figure, value = Round(figure.Value), figure.Unit, figure.Limit, figure.Met, figure.Detail }, Json));
            },
            (figure, reason) => output.WriteLine(JsonSerializer.Serialize(new { figure, measured = false, reason }, Json)));
        var missed = figures.Where(static f => !f.Met).Select(static f => f.Figure).ToList();
        output.WriteLine(figures.Count == 0 ? "bench: memory was not measured" : missed.Count == 0 ? "bench: the memory figures are met" : $"bench: missed {string.Join(", ", missed)}");
        // Here an empty list gives 1: when the figure asked for alone was not measured, the
        // command does not succeed.
        return figures.Count > 0 && missed.Count == 0 ? 0 : 1;
    }

    /// <summary>The server's figures alone.</summary>
    private static int RunServer(TextWriter output)
    {
        // Works as RunMemory does: figures are written as they arrive, and having none at all ends
        // with 1.
        var figures = new List<BenchFigure>();
        ServerBench.Run(
            figure =>
            {
                figures.Add(figure);
                output.WriteLine(JsonSerializer.Serialize(new { figure.Figure, value = Round(figure.Value), figure.Unit, figure.Limit, figure.Met, figure.Detail }, Json));
            },
            (figure, reason) => output.WriteLine(JsonSerializer.Serialize(new { figure, measured = false, reason }, Json)));
        var missed = figures.Where(static f => !f.Met).Select(static f => f.Figure).ToList();
        output.WriteLine(figures.Count == 0 ? "bench: the server was not measured" : missed.Count == 0 ? "bench: the server's figures are met" : $"bench: missed {string.Join(", ", missed)}");
        return figures.Count > 0 && missed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Shared by RunGame and RunMemory, whose callbacks decide where figures are kept. One run in
    /// the window gives both figures, or a single unmeasured line.
    /// </summary>
    private static void AddMemory(string? bundles, Action<BenchFigure> add, Action<string, string> unmeasured)
    {
        if (GameBench.MemoryInWindow(bundles, out var reason) is { } memory)
        {
            add(new("memory-in-window", memory.LateMegabytes, "MB", MemoryLimit, new Dictionary<string, object> { ["day10Mb"] = Round(memory.EarlyMegabytes), ["days"] = memory.Days, ["day10"] = memory.EarlyHolders, ["day100"] = memory.LateHolders }));
            // The late figure over the early one, less 1: going from 200 MB to 230 MB gives 0.15,
            // above the limit of 0.10.
            add(new("memory-growth-10-to-100-days", (memory.LateMegabytes / memory.EarlyMegabytes) - 1, "share", MemoryGrowthLimit, new Dictionary<string, object>()));
        }
        else
        {
            // An empty reason means the run gave no cause of its own, so a general one is written.
            unmeasured("memory-in-window", reason.Length > 0 ? reason : "the run did not reach its hundredth day");
        }
    }

    /// <summary>
    /// Three decimals, for output only; NaN and infinity pass through unchanged.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
