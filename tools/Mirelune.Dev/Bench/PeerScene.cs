using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Mirelune.Dev.Commands;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>
/// The yardstick drawn with Raylib in a process of its own (tools/Mirelune.PeerScene): the same
/// pictures, font and placement, written into a folder for it, in a window of the game's size under
/// the same display. It is started between the halves of the window's own yardstick, so that a slow
/// spell of the machine falls on both alike.
/// </summary>
internal sealed class PeerScene : IDisposable
{
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private readonly string _program;
    private readonly DirectoryInfo _scene;
    private readonly List<double> _medians = [];
    private readonly List<double> _p99s = [];

    private PeerScene(string program, DirectoryInfo scene)
    {
        _program = program;
        _scene = scene;
    }

    /// <summary>The median of the medians of the runs so far, in milliseconds; null before any run.</summary>
    public double? Median => _medians.Count == 0 ? null : Middle(_medians);

    /// <summary>The largest 99th percentile of the runs so far.</summary>
    public double? P99 => _p99s.Count == 0 ? null : _p99s.Max();

    public IReadOnlyList<double> Medians => _medians;

    /// <summary>Builds the peer's program if need be and writes its scene; null with the reason when it cannot be had.</summary>
    public static PeerScene? Prepare(out string reason)
    {
        var root = DevOptions.RepositoryRoot();
        var project = Path.Combine(root, "tools/Mirelune.PeerScene");
        if (Run("dotnet", ["build", project, "-c", "Release", "-nologo", "-v", "quiet"], root, out _) != 0)
        {
            reason = "the peer scene did not build";
            return null;
        }

        var program = Directory.GetFiles(Path.Combine(project, "bin/Release/net10.0"), "Mirelune.PeerScene.dll", SearchOption.AllDirectories).FirstOrDefault();
        if (program is null)
        {
            reason = "the peer scene's program was not found after its build";
            return null;
        }

        var scene = Directory.CreateTempSubdirectory("mirelune-bench-peer-");
        using (var art = new YardstickArt())
        {
            WriteScene(art, scene.FullName);
        }

        reason = "";
        return new PeerScene(program, scene);
    }

    /// <summary>The pictures as PNG, the font file and the placement of everything, as the peer reads them.</summary>
    public static void WriteScene(YardstickArt art, string folder)
    {
        Save(art.Backdrop.Image, Path.Combine(folder, "backdrop.png"));
        Save(art.Layer.Image, Path.Combine(folder, "layer.png"));
        Save(art.Sprite.Image, Path.Combine(folder, "sprite.png"));
        using (var font = art.Typeface.OpenStream(out _))
        using (var file = File.Create(Path.Combine(folder, "font.ttf")))
        {
            var bytes = new byte[font.Length];
            font.Read(bytes, bytes.Length);
            file.Write(bytes);
        }

        // Raylib sizes a font by the height from its ascent to its descent and places text by its top;
        // Skia by the em and the baseline. The scene gives Raylib the size and top that match Skia's.
        using var skiaFont = new SKFont(art.Typeface, YardstickArt.TextSize);
        var metrics = skiaFont.Metrics;
        var layout = new
        {
            width = ScreenFit.DesignWidth,
            height = ScreenFit.DesignHeight,
            layerSize = YardstickArt.LayerSize,
            spriteSize = YardstickArt.SpriteSize,
            textSize = metrics.Descent - metrics.Ascent,
            degreesPerStep = YardstickArt.LayerAngle(0, 1) - YardstickArt.LayerAngle(0, 0),
            layers = Enumerable.Range(0, YardstickArt.Layers).Select(static i => new { x = YardstickArt.LayerCentre(i).X, y = YardstickArt.LayerCentre(i).Y, angle = YardstickArt.LayerAngle(i, 0) }),
            sprites = Enumerable.Range(0, YardstickArt.Sprites).Select(static i => new { x = YardstickArt.SpriteCentre(i).X, y = YardstickArt.SpriteCentre(i).Y }),
            lines = Enumerable.Range(0, YardstickArt.Lines).Select(i => new { x = YardstickArt.LineOrigin(i).X, y = YardstickArt.LineOrigin(i).Y + YardstickArt.TextSize + metrics.Ascent, text = YardstickArt.LineText(i) }),
        };
        File.WriteAllText(Path.Combine(folder, "scene.json"), JsonSerializer.Serialize(layout, Json));
    }

    /// <summary>One run of the peer in a window of <paramref name="size"/>; false with the reason when it failed. With <paramref name="shot"/> it also saves its last frame there.</summary>
    public bool Measure(SKSizeI size, int frames, int warmup, out string reason, string? shot = null)
    {
        var fit = ScreenFit.For(size);
        string[] arguments =
        [
            _program, "--scene", _scene.FullName,
            "--width", Text(size.Width), "--height", Text(size.Height),
            "--scale", Text(fit.Scale), "--offset-x", Text(fit.Offset.X), "--offset-y", Text(fit.Offset.Y),
            "--frames", Text(frames), "--warmup", Text(warmup),
            .. shot is null ? Array.Empty<string>() : ["--shot", Path.GetFullPath(shot)],
        ];
        var code = Run("dotnet", arguments, DevOptions.RepositoryRoot(), out var output);
        var line = output.LastOrDefault(static l => l.StartsWith('{'));
        if (code != 0 || line is null)
        {
            reason = $"the peer scene ended with code {code}";
            return false;
        }

        using var json = JsonDocument.Parse(line);
        _medians.Add(json.RootElement.GetProperty("medianMs").GetDouble());
        _p99s.Add(json.RootElement.GetProperty("p99Ms").GetDouble());
        reason = "";
        return true;
    }

    public void Dispose() => _scene.Delete(recursive: true);

    internal static double Middle(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Save(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private static int Run(string file, string[] arguments, string folder, out List<string> output)
    {
        var start = new ProcessStartInfo(file) { WorkingDirectory = folder, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var lines = new List<string>();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } data)
            {
                lock (lines)
                {
                    lines.Add(data);
                }
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        output = lines;
        return process.ExitCode;
    }
}
