/*
 * Checks when a layout fault seen at a tap becomes a tour failure. The constructor loads a scene
 * with two labels, one of which the test moves between taps on a driver that checks layout on tap.
 * An overlap must be found the same at two taps running before the driver throws, so words in
 * motion don't fail a tour. Dispose closes the host before deleting the folder the driver was
 * given.
 */
using System.Numerics;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;

namespace Mirelune.Dev.Tests;

public sealed class TapLayoutCheckTests : IDisposable
{
    private readonly string _out = Directory.CreateTempSubdirectory("mirelune-taplayout-").FullName;
    private readonly GameHost _host = new(new HostOptions());
    private Label _moving = null!;

    public TapLayoutCheckTests()
    {
        _host.Scenes.Register("Words", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
            Words(canvas, "Locked", 0);
            // Each label is 40 high, so a centre 6 lower leaves the two boxes sharing 34 units:
            // the scene starts with an overlap.
            _moving = Words(canvas, "Lantern Park", -6);
        });
        _host.Scenes.Load("Words");
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_out, recursive: true);
    }

    [Fact]
    public void Before_a_tap_a_fault_counts_once_two_taps_running_find_it_on_a_screen_at_rest()
    {
        var driver = new TourDriver(_host, new HeadlessScreen(), _out) { ChecksLayoutOnTap = true };
        driver.Until(Condition.Scene("Words"));

        // Sliding past as a menu opens: seen at one tap, gone or moved by the next.
        driver.TapAt(new Vector2(10, 10));
        // Still overlapping, but at -3 instead of -6, so this tap must not count it as the fault
        // seen before.
        _moving.Node.LocalPosition = new Vector3(0, -3, 0);
        driver.TapAt(new Vector2(10, 10));
        // 200 apart clears the 40-high boxes. This clean tap makes the return to -6 a new
        // sighting, so the next tap passes and only the one after it throws.
        _moving.Node.LocalPosition = new Vector3(0, -200, 0);
        driver.TapAt(new Vector2(10, 10));

        // At rest over the other word.
        _moving.Node.LocalPosition = new Vector3(0, -6, 0);
        driver.TapAt(new Vector2(10, 10));
        var failure = Assert.Throws<TourFailure>(() => driver.TapAt(new Vector2(10, 10)));
        Assert.Contains("LayoutOverlap", failure.Message, StringComparison.Ordinal);
    }

    private static Label Words(Node canvas, string text, float y)
    {
        var label = canvas.CreateChild(text).AddComponent<Label>();
        label.Node.Rect!.SizeDelta = new Vector2(240, 40);
        label.Node.LocalPosition = new Vector3(0, y, 0);
        label.Format = new TextFormat { Size = 24, Wrap = false };
        label.Text = text;
        return label;
    }
}
