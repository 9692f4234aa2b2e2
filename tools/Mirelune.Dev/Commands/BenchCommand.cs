using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Mirelune.Dev.Bench;

namespace Mirelune.Dev.Commands;

/// <summary><c>bench [--frames N] [--out DIR]</c>: the speed figures as JSON lines, then a summary.</summary>
internal static class BenchCommand
{
    private const double YardstickRatioLimit = 1.2;
    private const double StepMicrosecondsLimit = 30;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured for each way of drawing the yardstick.", DefaultValueFactory = _ => 600 };
        var output = new Option<DirectoryInfo?>("--out") { Description = "Also saves one frame of each yardstick here as PNG." };
        var command = new Command("bench", "Measures the speed figures: the yardstick, bare and from engine objects, and a step of 500 objects.") { frames, output };
        command.SetAction(parse => Run(Math.Max(50, parse.GetValue(frames)), parse.GetValue(output)?.FullName, Console.Out));
        return command;
    }

    public static int Run(int frames, string? pictures, TextWriter output)
    {
        if (pictures is not null)
        {
            YardstickBench.SavePictures(pictures);
        }

        var yardstick = YardstickBench.Run(frames);
        var step = StepBench.Run(frames * 4);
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

        var missed = figures.Where(f => !f.Met).Select(f => f.Figure).ToList();
        if (GlYardstickBench.Run(frames, out var reason) is { } gl)
        {
            var ratio = new BenchFigure("yardstick-gl", gl.EngineMedian / gl.BareMedian, "times the bare frame", YardstickRatioLimit, new Dictionary<string, object>
            {
                ["bareMedianMs"] = Round(gl.BareMedian),
                ["bareP99Ms"] = Round(gl.BareP99),
                ["engineMedianMs"] = Round(gl.EngineMedian),
                ["engineP99Ms"] = Round(gl.EngineP99),
                ["frames"] = frames,
            });
            output.WriteLine(JsonSerializer.Serialize(new { ratio.Figure, value = Round(ratio.Value), ratio.Unit, ratio.Limit, ratio.Met, ratio.Detail }, Json));
            if (!ratio.Met)
            {
                missed.Add(ratio.Figure);
            }
        }
        else
        {
            output.WriteLine(JsonSerializer.Serialize(new { figure = "yardstick-gl", measured = false, reason }, Json));
        }

        var verdict = missed.Count == 0 ? "every figure met" : $"missed: {string.Join(", ", missed)}";
        output.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"bench: yardstick {yardstick.EngineMedian:0.00} ms against {yardstick.BareMedian:0.00} ms bare ({yardstick.EngineMedian / yardstick.BareMedian:0.00}x, limit {YardstickRatioLimit}), {yardstick.EngineBytesPerFrame:0} bytes a steady frame, a step of 500 objects {step.Median:0.0} us (limit {StepMicrosecondsLimit}); {verdict}"));
        return missed.Count == 0 ? 0 : 1;
    }

    private static double Round(double value) => Math.Round(value, 3);
}
