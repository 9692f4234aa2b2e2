using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

namespace Mirelune.PeerScene;

/// <summary>
/// The bench's yardstick scene drawn with Raylib, as the peer a player could have had instead of our
/// engine. The bench writes the pictures, the font and the placement into a folder and starts this
/// with the window's size and fit; one JSON line comes back with the median and 99th percentile.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (Arguments.Parse(args) is not { } arguments)
        {
            Console.Error.WriteLine("usage: --scene DIR --width W --height H --scale S --offset-x X --offset-y Y --frames N --warmup N [--shot FILE.png]");
            return 2;
        }

        var scene = JsonSerializer.Deserialize<SceneLayout>(File.ReadAllText(Path.Combine(arguments.Scene, "scene.json")), SceneLayout.Json);
        if (scene is null)
        {
            Console.Error.WriteLine("the scene's placement could not be read");
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // The game's window asks for a swap interval of one and draws as fast as it is let; so does this.
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(arguments.Width, arguments.Height, "Mirelune peer scene");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no window could be opened");
            return 3;
        }

        Raylib.SetTargetFPS(0);
        try
        {
            var timing = Draw(scene, arguments);
            Console.Out.WriteLine(JsonSerializer.Serialize(timing, SceneLayout.Json));
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static Timing Draw(SceneLayout scene, Arguments arguments)
    {
        var backdrop = Load(Path.Combine(arguments.Scene, "backdrop.png"));
        var layer = Load(Path.Combine(arguments.Scene, "layer.png"));
        var sprite = Load(Path.Combine(arguments.Scene, "sprite.png"));

        // The font's atlas is rasterised at the size the text appears in the window, as Skia draws it.
        var fontPixels = Math.Max(8, (int)MathF.Round(scene.TextSize * arguments.Scale));
        var font = Raylib.LoadFontEx(Path.Combine(arguments.Scene, "font.ttf"), fontPixels, null, 0);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var camera = new Camera2D(new Vector2(arguments.OffsetX, arguments.OffsetY), Vector2.Zero, 0, arguments.Scale);
        long step = 0;

        void Frame(string? shot = null)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginMode2D(camera);
            Raylib.DrawTexturePro(backdrop, Source(backdrop), new Rectangle(0, 0, scene.Width, scene.Height), Vector2.Zero, 0, Color.White);
            var half = scene.LayerSize / 2;
            for (var i = 0; i < scene.Layers.Length; i++)
            {
                var centre = scene.Layers[i];
                var angle = (centre.Angle + (step * scene.DegreesPerStep)) % 360f;
                Raylib.DrawTexturePro(layer, Source(layer), new Rectangle(centre.X, centre.Y, scene.LayerSize, scene.LayerSize), new Vector2(half, half), -angle, Color.White);
            }

            var spriteHalf = scene.SpriteSize / 2;
            foreach (var centre in scene.Sprites)
            {
                Raylib.DrawTexturePro(sprite, Source(sprite), new Rectangle(centre.X - spriteHalf, centre.Y - spriteHalf, scene.SpriteSize, scene.SpriteSize), Vector2.Zero, 0, Color.White);
            }

            foreach (var line in scene.Lines)
            {
                Raylib.DrawTextEx(font, line.Text, new Vector2(line.X, line.Y), scene.TextSize, 0, Color.Black);
            }

            Raylib.EndMode2D();
            if (shot is not null)
            {
                // Read before the swap, while the frame is still the one drawn into.
                Rlgl.DrawRenderBatchActive();
                using var image = new ScreenImage();
                Raylib.ExportImage(image.Image, shot);
            }

            Raylib.EndDrawing();
            step++;
        }

        for (var i = 0; i < arguments.Warmup; i++)
        {
            Frame();
        }

        var samples = new double[arguments.Frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        if (arguments.Shot is { } shot)
        {
            Frame(shot);
        }

        Raylib.UnloadFont(font);
        Raylib.UnloadTexture(backdrop);
        Raylib.UnloadTexture(layer);
        Raylib.UnloadTexture(sprite);
        Array.Sort(samples);
        return new Timing(samples[samples.Length / 2], samples[Math.Min(samples.Length - 1, (int)(samples.Length * 0.99))], samples.Length);
    }

    private static Texture2D Load(string path)
    {
        var texture = Raylib.LoadTexture(path);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private static Rectangle Source(Texture2D texture) => new(0, 0, texture.Width, texture.Height);

    /// <summary>What the last frame left in the window, read back.</summary>
    private sealed class ScreenImage : IDisposable
    {
        public Image Image { get; } = Raylib.LoadImageFromScreen();

        public void Dispose() => Raylib.UnloadImage(Image);
    }

    private sealed record Arguments(string Scene, int Width, int Height, float Scale, float OffsetX, float OffsetY, int Frames, int Warmup, string? Shot)
    {
        public static Arguments? Parse(string[] args)
        {
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var i = 0; i + 1 < args.Length; i += 2)
            {
                values[args[i]] = args[i + 1];
            }

            bool Int(string name, out int value) => int.TryParse(values.GetValueOrDefault(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= 0;
            bool Float(string name, out float value) => float.TryParse(values.GetValueOrDefault(name), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
            return values.TryGetValue("--scene", out var scene) && Directory.Exists(scene)
                && Int("--width", out var width) && width > 0 && Int("--height", out var height) && height > 0
                && Float("--scale", out var scale) && scale > 0 && Float("--offset-x", out var x) && Float("--offset-y", out var y)
                && Int("--frames", out var frames) && frames > 0 && Int("--warmup", out var warmup)
                ? new Arguments(scene, width, height, scale, x, y, frames, warmup, values.GetValueOrDefault("--shot"))
                : null;
        }
    }
}

/// <summary>The median and 99th percentile of the frames drawn, in milliseconds.</summary>
internal sealed record Timing(double MedianMs, double P99Ms, int Frames);

/// <summary>Where the yardstick puts its pictures and text, in design pixels, as the bench writes it.</summary>
internal sealed record SceneLayout(float Width, float Height, float LayerSize, float SpriteSize, float TextSize, float DegreesPerStep, SceneLayout.Placed[] Layers, SceneLayout.Point[] Sprites, SceneLayout.Line[] Lines)
{
    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    internal sealed record Placed(float X, float Y, float Angle);

    internal sealed record Point(float X, float Y);

    internal sealed record Line(float X, float Y, string Text);
}
