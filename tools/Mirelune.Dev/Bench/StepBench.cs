/*
 * Measures the time and allocation of engine steps with pixel drawing turned off. It builds one
 * scene of images under a canvas, steps the host once after loading, then times the steps and
 * counts their bytes in two separate passes.
 */
using System.Numerics;
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>A step without drawing on a screen of 500 objects, a fifth of them turning every step.</summary>
internal static class StepBench
{
    public const int Objects = 500;

    /// <summary>
    /// Times are in microseconds. Steps must be at least 4, or the allocation pass has zero runs to
    /// divide by.
    /// </summary>
    public static (double Median, double P99, double Bytes) Run(int steps)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var sprite = Sprite.Of(Texture.Solid(SKColors.White));
        host.Scenes.Register("Objects", scene =>
        {
            scene.CreateRoot("MainCamera").AddComponent<Camera>().Node.LocalPosition = new Vector3(0, 0, -10);
            var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;

            // The canvas and the camera count among the 500.
            for (var i = 0; i < Objects - 2; i++)
            {
                // Twenty to a row: item 47 lands in column 7, row 2, at 252, 100. Items 0, 5 and
                // so on to 495 spin, which makes 100.
                var image = canvas.AddImage($"Item{i}", sprite, i % 20 * 36, i / 20 * 50, 32, 32);
                if (i % 5 == 0)
                {
                    image.Node.AddComponent<Spin>();
                }
            }
        });
        host.Scenes.Load("Objects");
        host.Step();
        var (median, p99) = Timings.Measure(steps / 4, steps, () => host.Step());
        var bytes = Timings.AllocatedPerRun(steps / 4, () => host.Step());
        return (median * 1000, p99 * 1000, bytes);
    }
}
