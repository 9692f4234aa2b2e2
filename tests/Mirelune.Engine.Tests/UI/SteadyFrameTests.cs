/*
 * Measures the managed memory that an idle screen of widgets allocates per hundred steps. The
 * steps without drawing must allocate nothing; the drawn ones are compared with the same frames
 * after the widgets are switched off. AllocatedOver100 does the measuring, and the stage must be
 * left untouched between its warm-up and its count.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Engine.Tests.UI;

public sealed class SteadyFrameTests
{
    [Fact]
    public void An_idle_screen_with_a_scroll_view_a_list_and_a_focused_field_allocates_nothing()
    {
        using var stage = UiStage.Start(canvas =>
        {
            var view = ScrollView.Create(canvas, "news", new Vector2(600, 300));
            view.Node.LocalPosition = new Vector3(0, 400, 0);
            view.SetContentSize(new Vector2(600, 900));
            var list = RecyclingList.Create(canvas, "friends", new Vector2(600, 500));
            list.FixedSize(80).Cells(
                content =>
                {
                    var cell = content.CreateChild("friend");
                    var label = cell.CreateChild("name").AddComponent<Label>();
                    label.Node.Rect!.Fill();
                    label.Format = new TextFormat { Size = 28 };
                    return cell;
                },
                (cell, index) => cell.GetComponentInChildren<Label>()!.Text = $"Friend {index}");
            // Far more rows than fit in 500 pixels at 80 each, so the list has to reuse its cells.
            list.Reload(10_000);
            var field = canvas.CreateChild("name").AddComponent<InputField>();
            field.Node.Rect!.SizeDelta = new Vector2(400, 64);
            field.Node.LocalPosition = new Vector3(0, -400, 0);
            field.Text = "Haruka";
        });
        // The field sits 400 below the centre of the canvas, which is y 640 + 400 = 1040 on the
        // screen. Focus matters because it keeps the field busy while idle.
        stage.Tap(new Vector2(360, 1040));
        Assert.True(stage.Host.Input.Focus is InputField);

        Assert.Equal(0, AllocatedOver100(() => stage.Host.Step()));

        // Drawing costs the widgets nothing beyond what the same frame costs without them.
        using var bitmap = new SKBitmap(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        using var canvas = new SKCanvas(bitmap);
        var size = new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        var withWidgets = AllocatedOver100(() => stage.Host.Step(canvas, size));
        // Stage, bitmap and canvas stay the same, so the second figure is what drawing costs by
        // itself. It need not be zero.
        foreach (var child in stage.Canvas.Children)
        {
            child.SetActive(false);
        }

        var without = AllocatedOver100(() => stage.Host.Step(canvas, size));
        Assert.Equal(without, withWidgets);
    }

    /// <summary>
    /// The first hundred calls are not counted: they let one-time work such as JIT compilation and
    /// filling caches finish. The counter covers the current thread only, so allocations on other
    /// threads do not show.
    /// </summary>
    private static long AllocatedOver100(Action step)
    {
        for (var i = 0; i < 100; i++)
        {
            step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            step();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
