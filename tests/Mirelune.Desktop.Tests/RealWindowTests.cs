using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mirelune.Desktop.Boot;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Desktop.Tests;

/// <summary>The built game in a real window under Xvfb, clicked with real X events.</summary>
public sealed class RealWindowTests
{
    private static readonly SKColor Cream = new(0xFB, 0xF1, 0xD6);
    private static readonly SKColor SquareIdle = new(0x2B, 0x3A, 0x6B);

    [RealWindowTheory]
    [InlineData(false, "path gl", "drawing with OpenGL")]
    [InlineData(true, "path raster", "drawing with raster")]
    public void A_real_click_lands_where_it_should_on_the_design_screen_and_the_frame_shows(bool raster, string path, string announced)
    {
        using var display = XvfbDisplay.Start();
        var folder = Directory.CreateTempSubdirectory("mirelune-window-");
        var log = Path.Combine(folder.FullName, "input.log");
        var shot = Path.Combine(folder.FullName, "screen.png");
        using var game = Launch(display, log, raster);

        var window = display.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Mirelune$").Split('\n')[0].Trim();
        var geometry = Geometry(display.Run("xdotool", "getwindowgeometry", "--shell", window));
        var click = new Vector2(geometry.Width / 4, geometry.Height * 3 / 4);
        display.Run("xdotool", "mousemove", "--window", window, $"{click.X}", $"{click.Y}", "click", "1");

        var seen = WaitForLines(log, line => line.StartsWith("up ", StringComparison.Ordinal));
        var expected = ScreenFit.For(new SKSizeI(geometry.Width, geometry.Height)).ToDesign(click);
        Assert.Equal(path, seen[0]);
        AssertNear(expected, Position(seen, "down"));
        AssertNear(expected, Position(seen, "up"));

        // A few frames after the release: the square (idle colour) sits under the pointer on the cream screen.
        var under = (geometry.X + (int)click.X, geometry.Y + (int)click.Y);
        var elsewhere = (geometry.X + (geometry.Width * 3 / 4), geometry.Y + (geometry.Height / 4));
        var (squareSeen, creamSeen) = LookUntilShown(display, shot, [(under, SquareIdle), (elsewhere, Cream)]);
        Assert.Equal(SquareIdle, squareSeen);
        Assert.Equal(Cream, creamSeen);

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not close after its frames.");
        var output = game.StandardOutput.ReadToEnd();
        Assert.Equal(0, game.ExitCode);
        Assert.Contains(announced, output, StringComparison.Ordinal);
        folder.Delete(recursive: true);
    }

    private static Process Launch(XvfbDisplay display, string log, bool raster)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Mirelune"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        // Twenty seconds of frames at the display's pace: time enough to be clicked and looked at on a busy machine.
        foreach (var arg in (string[])["--debug", "--scene", PointerDemoScene.Name, "--frames", "1200", "--input-log", log, .. raster ? ["--raster"] : Array.Empty<string>()])
        {
            start.ArgumentList.Add(arg);
        }

        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        return game;
    }

    private static (int X, int Y, int Width, int Height) Geometry(string shell)
    {
        var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private static string[] WaitForLines(string path, Func<string, bool> until)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(20))
        {
            if (File.Exists(path))
            {
                using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
                if (lines.Any(until))
                {
                    return lines;
                }
            }

            WaitFor(TimeSpan.FromMilliseconds(50));
        }

        throw new TimeoutException($"The game's input log never showed the click: {(File.Exists(path) ? File.ReadAllText(path) : "no log")}");
    }

    private static Vector2 Position(string[] lines, string what)
    {
        var parts = lines.First(line => line.StartsWith(what + " ", StringComparison.Ordinal)).Split(' ');
        return new Vector2(float.Parse(parts[1], CultureInfo.InvariantCulture), float.Parse(parts[2], CultureInfo.InvariantCulture));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1f, $"expected the click at {expected} on the design screen, the game saw {actual}");
    }

    // The screen, taken again until every point shows its colour or five seconds have gone by: on a
    // busy machine the frame after the click can be slow to reach it. The colours last seen.
    private static (SKColor, SKColor) LookUntilShown(XvfbDisplay display, string shot, ((int X, int Y) At, SKColor Colour)[] points)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            display.Run("import", "-window", "root", shot);
            using var screen = SKBitmap.Decode(shot);
            var seen = points.Select(p => screen.GetPixel(p.At.X, p.At.Y)).ToArray();
            if (seen.SequenceEqual(points.Select(static p => p.Colour)) || deadline.Elapsed > TimeSpan.FromSeconds(5))
            {
                return (seen[0], seen[1]);
            }

            WaitFor(TimeSpan.FromMilliseconds(200));
        }
    }

    // The window runs on real time; these waits are for another process, not for the game's clock.
    private static void WaitFor(TimeSpan time) => Thread.Sleep(time);
}
