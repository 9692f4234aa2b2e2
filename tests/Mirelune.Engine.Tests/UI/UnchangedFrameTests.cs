/*
 * Checks when StepDrawingChanges really draws a frame and when it leaves the last one standing.
 * Each test builds a small screen, steps it with a canvas on offer, and reads the returned bool,
 * which is true for a step that drew. The first frame has to be drawn before a quiet spell can be
 * counted. Steps made through UiStage helpers such as Tap and Type offer no canvas, so what they
 * change stays pending until the next drawing step.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class UnchangedFrameTests
{
    private static readonly SKSizeI Screen = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    [Fact]
    public void A_window_draws_a_frame_only_when_what_it_shows_changed()
    {
        Label words = null!;
        Image band = null!;
        using var stage = UiStage.Start(canvas =>
        {
            band = canvas.CreateChild("band").AddComponent<Image>();
            band.Sprite = Sprite.Of(Texture.Solid(SKColors.Navy));
            band.AutoSize = false;
            band.Node.Rect!.SizeDelta = new Vector2(400, 76);
            words = band.Node.CreateChild("words").AddComponent<Label>();
            words.Node.Rect!.SizeDelta = new Vector2(400, 60);
            words.Format = new TextFormat { Size = 35 };
            words.Text = "Click to start";
            words.Effects.Glow = SKColors.Black;
        });
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        var asked = 0;
        // The canvas is handed over through a callback, so asked shows whether it was fetched at
        // all. After one drawn and one skipped step it must be 1.
        bool Step() => stage.Host.StepDrawingChanges(() =>
        {
            asked++;
            return canvas;
        }, Screen);

        Assert.True(Step());
        Assert.False(Step());
        Assert.Equal(1, asked);

        // The order matters: hiding the band also hides the words inside it, so the changes to the
        // words come first. RedrawNext is last because it asks for a frame with nothing changed.
        foreach (var change in new Action[]
        {
            () => words.Alpha = 0.6f,
            () => words.Text = "Ready",
            () => words.Effects.Glow = SKColors.White,
            () => words.Effects.VisibleCharacters = 2,
            () => band.Node.LocalPosition += new Vector3(0, 10, 0),
            () => band.Node.SetActive(false),
            () => stage.Host.Graphics.RedrawNext(),
        })
        {
            change();
            // One change is worth exactly one frame: the next step must draw and the one after
            // must not.
            Assert.True(Step());
            Assert.False(Step());
        }

        // A change that nothing could tell of still shows within half a second.
        Assert.Equal(2, Enumerable.Range(0, 2 * stage.Host.Graphics.MaxStepsUndrawn).Count(_ => Step()));
    }

    // The new player's form waits on its name fields for as long as the player thinks.
    [Fact]
    public void A_name_field_is_drawn_again_only_as_its_caret_blinks_and_its_text_changes()
    {
        InputField field = null!;
        using var stage = UiStage.Start(canvas =>
        {
            field = canvas.CreateChild("name").AddComponent<InputField>();
            field.Node.Rect!.SizeDelta = new Vector2(400, 64);
            field.Placeholder = "Haru";
        });
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        // Count runs the sequence one item at a time, so this makes the given number of steps and
        // returns how many of them drew.
        int Drawn(int steps) => Enumerable.Range(0, steps).Count(_ => stage.Host.StepDrawingChanges(() => canvas, Screen));

        Drawn(1);
        // Twenty steps must stay below MaxStepsUndrawn, or the forced redraw would be counted
        // here.
        Assert.Equal(0, Drawn(20));

        // Focused, the caret blinks twice a second: a frame each time it comes and goes.
        stage.Tap(new Vector2(360, 640));
        Drawn(1);
        // The range leaves room for where in its blink the caret is when counting starts.
        Assert.InRange(Drawn(120), 3, 5);

        stage.Type("Sora");
        Assert.Equal(1, Drawn(1));
        field.ReleaseFocus();
        Drawn(1);
        Assert.Equal(0, Drawn(20));
    }

    [Fact]
    public void A_screen_with_an_item_that_cannot_tell_what_it_draws_is_drawn_every_step()
    {
        using var stage = UiStage.Start(canvas =>
        {
            // One such item is enough to keep the whole screen drawing, even though nothing moves
            // between the steps.
            var line = canvas.CreateChild("trail").AddComponent<GradientLine>();
            line.Line.Add(Vector2.Zero);
        });
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.True(stage.Host.StepDrawingChanges(() => canvas, Screen)));
    }
}
