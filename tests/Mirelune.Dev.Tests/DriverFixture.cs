/*
 * Sets up a headless game host and a tour driver for tests that tap buttons. The constructor
 * registers Build as a scene, loads it and lets the driver run until that scene is reached, so a
 * test starts with the screen in place. Each button's handler adds its own name to Tapped, which
 * shows whether a tap got through, how often and in what order.
 */
using System.Numerics;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tests;

/// <summary>A screen of three buttons: one in the open, one under a transparent cover, one switched off; and the taps each got.</summary>
internal sealed class DriverFixture : IDisposable
{
    public DriverFixture()
    {
        Out = Directory.CreateTempSubdirectory("mirelune-driver-").FullName;
        Host = new GameHost(new HostOptions());
        Host.Scenes.Register("Buttons", Build);
        Host.Scenes.Load("Buttons");
        Driver = new TourDriver(Host, new HeadlessScreen(), Out);
        Driver.Until(Condition.Scene("Buttons"));
    }

    public GameHost Host { get; }

    public TourDriver Driver { get; }

    public string Out { get; }

    public List<string> Tapped { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Out, recursive: true);
    }

    private void Build(Scene scene)
    {
        scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
        var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
        canvas.AddButton("Open", "Press me", 100, 100, 300, 100, () => Tapped.Add("Open"));
        canvas.AddButton("Covered", "Under glass", 100, 400, 300, 100, () => Tapped.Add("Covered"));
        // Added after the covered button and larger on every side: x 50 to 450 and y 350 to 550
        // around 100 to 400 and 400 to 500.
        canvas.AddImage("Glass", Sprite.Of(Texture.Solid(SKColors.Transparent)), 50, 350, 400, 200);
        var drawer = canvas.CreateChild("Drawer").Place(0, 700, 720, 300);
        drawer.AddButton("Hidden", "In the drawer", 100, 50, 300, 100, () => Tapped.Add("Hidden"));
        drawer.SetActive(false);
    }
}
