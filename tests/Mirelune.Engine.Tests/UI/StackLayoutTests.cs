/*
 * Builds a StackLayout with two visible children and a hidden one, once down and once across, and
 * checks the fitted length and the centre of each visible child against sums worked out by hand.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class StackLayoutTests
{
    [Theory]
    [InlineData(ScrollAxes.Vertical, 0f)]
    [InlineData(ScrollAxes.Horizontal, 1f)]
    public void Children_stack_in_order_with_spacing_padding_and_alignment(ScrollAxes direction, float align)
    {
        StackLayout stack = null!;
        using var stage = UiStage.Start(canvas =>
        {
            stack = canvas.CreateChild("buttons").AddComponent<StackLayout>();
            stack.Node.Rect!.SizeDelta = new Vector2(400, 400);
            stack.Direction = direction;
            stack.Spacing = 10;
            stack.Padding = 20;
            stack.CrossAlign = align;
            stack.FitLength = true;
            foreach (var (name, length) in new[] { ("a", 100f), ("hidden", 50f), ("b", 60f) })
            {
                var image = stack.Node.CreateChild(name).AddComponent<Image>();
                image.Sprite = Sprite.Of(Texture.Solid(SKColors.Coral));
                image.AutoSize = false;
                image.Node.Rect!.SizeDelta = direction == ScrollAxes.Vertical ? new Vector2(150, length) : new Vector2(length, 150);
                // A hidden child takes no room: counted, its 50 and one more gap of 10 would make
                // the length 270.
                image.Node.SetActive(name != "hidden");
            }
        });

        var a = stack.Node.Find("a")!;
        var b = stack.Node.Find("b")!;
        if (direction == ScrollAxes.Vertical)
        {
            // 20 + 100 + 10 + 60 + 20 tall, so the top is at 105; children align to the left edge at -200.
            Assert.Equal(210f, stack.Node.Rect!.Size.Y);
            // From the top at 105, a is centred at 105 - 20 - 50 = 35 and b at 105 - 20 - 100 - 10
            // - 30 = -55. Across, -200 + 75 = -125, so the padding applies along the stack only.
            Assert.Equal(new Vector3(-125, 35, 0), a.LocalPosition);
            Assert.Equal(new Vector3(-125, -55, 0), b.LocalPosition);
        }
        else
        {
            Assert.Equal(210f, stack.Node.Rect!.Size.X);
            // From the left end at -105, a is centred at -105 + 20 + 50 = -35. An alignment of 1
            // puts the top edges at 200, so y is 200 - 75 = 125.
            Assert.Equal(new Vector3(-35, 125, 0), a.LocalPosition);
            Assert.Equal(new Vector3(55, 125, 0), b.LocalPosition);
        }
    }
}
