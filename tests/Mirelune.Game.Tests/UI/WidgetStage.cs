using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;

namespace Mirelune.Game.Tests.UI;

/// <summary>A host with one scene: a camera and a full-screen canvas to put widgets on, tapped by design-screen points.</summary>
internal sealed class WidgetStage : IDisposable
{
    /// <param name="baked">Opens the real bake of content/ to the bundle manager, for widgets that load their pictures.</param>
    /// <param name="window">Whether it draws as in the window, where pictures decode ahead on workers.</param>
    public WidgetStage(bool baked = false, bool window = false)
    {
        Host = new GameHost(new HostOptions { HasWindow = window, DrawsPixels = window, BundlesFolder = baked ? Assets.AssetsGame.BakedBundles() : null });
        if (baked)
        {
            Mirelune.Game.Assets.AssetBundleManager.Instance.UseStreamingAssetPath();
            Mirelune.Game.Assets.AssetBundleManager.Instance.Initialize(static _ => { });
        }

        Host.Scenes.Register("Stage", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            Canvas = Mirelune.Engine.UI.Canvas.Create(scene.CreateRoot("Canvas")).Node;
        });
        Host.Scenes.Load("Stage");
        Steps(2);
    }

    public GameHost Host { get; }

    public Node Canvas { get; private set; } = null!;

    public WidgetStage Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>Steps that each draw a small frame, as the window does: drawn frames are what the idle sweep counts.</summary>
    public WidgetStage Frames(int count)
    {
        using var bitmap = new SkiaSharp.SKBitmap(72, 128);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        for (var i = 0; i < count; i++)
        {
            Host.Step(canvas, new SkiaSharp.SKSizeI(72, 128));
        }

        return this;
    }

    public WidgetStage Seconds(double seconds) => Steps((int)Math.Round(seconds * 60));

    /// <summary>Presses at a point of the canvas (centre origin, y up) and, unless told, lifts there.</summary>
    public WidgetStage Tap(Vector2 at, Vector2? liftAt = null)
    {
        Press(at);
        if (liftAt is { } away)
        {
            Move(away);
        }

        return Lift(liftAt ?? at);
    }

    public WidgetStage Press(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Move, Screen(at)));
        Host.Input.Push(new PointerInput(PointerPhase.Down, Screen(at)));
        return Steps(1);
    }

    public WidgetStage Move(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Move, Screen(at)));
        return Steps(1);
    }

    public WidgetStage Lift(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Up, Screen(at)));
        return Steps(1);
    }

    public void Dispose() => Host.Dispose();

    private static Vector2 Screen(Vector2 canvas) => new(360 + canvas.X, 640 - canvas.Y);
}
