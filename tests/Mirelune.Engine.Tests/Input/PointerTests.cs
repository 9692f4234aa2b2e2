/*
 * Drives pointer and wheel input through a running host and checks which component hears it. Start
 * loads a scene made by Build: a full-size scroller holding a button with an icon, and a hidden
 * cover beside it. The tests queue input on the host, call Step to have it handled, and then read
 * what Clicks and Dragger recorded.
 */
using System.Numerics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Input;

public sealed class PointerTests
{
    private sealed class Clicks : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEventData data) => Seen.Add("down");

        public void OnPointerUp(PointerEventData data) => Seen.Add("up");

        public void OnPointerClick(PointerEventData data) => Seen.Add("click");
    }

    private sealed class Dragger : Component, IDragHandler
    {
        public float Moved { get; private set; }

        public void OnDrag(PointerEventData data) => Moved += data.Delta.Y;
    }

    private static (Clicks Button, Node Cover, Dragger Scroll) Build(Scene scene)
    {
        scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
        var canvas = Canvas.Create(scene.CreateRoot("Canvas"));
        var scroll = canvas.Node.CreateChild("scroll").AddComponent<Dragger>();
        scroll.Node.EnsureRect().Fill();
        // This transparent image fills the scroller, which gives the pointer something to hit
        // beside the button.
        var backdrop = scroll.Node.AddComponent<Image>();
        backdrop.AutoSize = false;
        backdrop.Sprite = Sprite.Of(Texture.Solid(SKColors.Transparent));
        var button = scroll.Node.CreateChild("button");
        button.AddComponent<Image>().Sprite = Sprite.Of(Texture.Solid(SKColors.Coral), 4f / 200f);
        var clicks = button.AddComponent<Clicks>();
        var icon = button.CreateChild("icon").AddComponent<Image>();
        icon.Sprite = Sprite.Of(Texture.Solid(SKColors.White), 4f / 50f);
        // The cover is a later sibling of the scroller, so once active it lies over the button. It
        // starts inactive to leave the button free in the other tests.
        var cover = canvas.Node.CreateChild("cover");
        cover.AddComponent<Image>().Sprite = Sprite.Of(Texture.Solid(SKColors.Transparent), 4f / 200f);
        cover.SetActive(false);
        return (clicks, cover, scroll);
    }

    private static readonly Vector2 Centre = new(360, 640);

    [Fact]
    public void A_tap_on_a_child_bubbles_to_the_button_as_down_up_click()
    {
        using var host = TestHost.Start();
        var (button, _, _) = Start(host);
        // The tap lands on the icon, which has no handler, and is passed up to its parent.
        Tap(host, Centre);
        Assert.Equal(["down", "up", "click"], button.Seen);
    }

    [Fact]
    public void A_covered_button_cannot_be_tapped_even_by_a_transparent_picture()
    {
        using var host = TestHost.Start();
        var (button, cover, _) = Start(host);
        cover.SetActive(true);
        Tap(host, Centre);
        Assert.Empty(button.Seen);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_drags_its_scroller_and_does_not_click()
    {
        using var host = TestHost.Start();
        var (button, _, scroll) = Start(host);
        host.Input.Push(new PointerInput(PointerPhase.Down, Centre));
        // The offsets are measured from the press: the moves are 30 and then 20, which add up to
        // 50. The release at the same place adds nothing.
        host.Input.Push(new PointerInput(PointerPhase.Move, Centre + new Vector2(0, 30)));
        host.Input.Push(new PointerInput(PointerPhase.Move, Centre + new Vector2(0, 50)));
        host.Input.Push(new PointerInput(PointerPhase.Up, Centre + new Vector2(0, 50)));
        host.Step();

        Assert.Equal(["down", "up"], button.Seen);
        Assert.Equal(50f, scroll.Moved);
    }

    [Fact]
    public void The_wheel_drags_what_can_only_be_dragged()
    {
        using var host = TestHost.Start();
        var (_, _, scroll) = Start(host);
        // The point lies off the button. The scroller has no wheel handler, only a drag handler,
        // so a notch of -1 arrives there as a drag of one negative WheelStep.
        host.Input.Push(new WheelInput(new Vector2(100, 100), -1));
        host.Step();
        Assert.Equal(-InputSystem.WheelStep, scroll.Moved);
    }

    /// <summary>
    /// The tuple is filled by the scene callback, not by Load's result, so the scene must have been
    /// built within these two steps or the caller gets nulls.
    /// </summary>
    private static (Clicks, Node, Dragger) Start(Engine.Hosting.GameHost host)
    {
        (Clicks, Node, Dragger) built = default;
        host.Scenes.Register("Test", scene => built = Build(scene));
        host.Scenes.Load("Test");
        host.Step();
        host.Step();
        return built;
    }

    /// <summary>
    /// Press and release are queued together, so a single step handles the whole tap in order.
    /// </summary>
    private static void Tap(Engine.Hosting.GameHost host, Vector2 at)
    {
        host.Input.Push(new PointerInput(PointerPhase.Down, at));
        host.Input.Push(new PointerInput(PointerPhase.Up, at));
        host.Step();
    }
}
