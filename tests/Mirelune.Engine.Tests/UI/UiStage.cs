using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

/// <summary>A host with a camera and a full-screen canvas, and the finger that plays on it.</summary>
internal sealed class UiStage : IDisposable
{
    private UiStage(GameHost host, Node canvas)
    {
        Host = host;
        Canvas = canvas;
    }

    public GameHost Host { get; }

    /// <summary>The canvas object; its centre is the middle of the design screen.</summary>
    public Node Canvas { get; }

    public static UiStage Start(Action<Node> build, IPlatform? platform = null)
    {
        var host = new GameHost(new HostOptions { Platform = platform });
        Node canvas = null!;
        host.Scenes.Register("Stage", scene =>
        {
            var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
            camera.Node.LocalPosition = new Vector3(0, 0, -10);
            camera.Background = new SKColor(0xFF, 0xF6, 0xE8);
            canvas = Engine.UI.Canvas.Create(scene.CreateRoot("Canvas")).Node;
            build(canvas);
        });
        host.Scenes.Load("Stage");
        host.Step();
        host.Step();
        return new UiStage(host, canvas);
    }

    public UiStage Tap(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    /// <summary>Presses, moves in even steps (one per game step), and lifts at the end unless told to hold.</summary>
    public UiStage Drag(Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, from));
        Host.Step();
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.Push(new PointerInput(PointerPhase.Move, Vector2.Lerp(from, to, i / (float)steps)));
            Host.Step();
        }

        if (release)
        {
            Host.Input.Push(new PointerInput(PointerPhase.Up, to));
            Host.Step();
        }

        return this;
    }

    /// <summary>Holds the finger still for a moment, then lifts it where it is.</summary>
    public UiStage Lift()
    {
        Steps(10);
        Host.Input.Push(new PointerInput(PointerPhase.Up, Host.Input.PointerPosition));
        Host.Step();
        return this;
    }

    public UiStage Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Host.Input.Push(new KeyInput(key, true, modifiers));
        Host.Input.Push(new KeyInput(key, false, modifiers));
        Host.Step();
        return this;
    }

    public UiStage Type(string text)
    {
        Host.Input.Push(new TextInput(text));
        Host.Step();
        return this;
    }

    public UiStage Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(ScreenFit.DesignWidth, ScreenFit.DesignHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Host.Step(canvas, new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight));
        return bitmap;
    }

    /// <summary>Draws a frame and writes it where a developer can look at it.</summary>
    public void Screenshot(string name)
    {
        using var bitmap = Draw();
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-widgets");
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The exceptions that callbacks threw, which a run without a window must not have.</summary>
    public IEnumerable<string> Exceptions => Host.Problems.Seen.Where(p => p.Kind == Engine.Diagnostics.ProblemKind.Exception).Select(p => p.Detail);

    public void Dispose() => Host.Dispose();
}
