/*
 * Checks that a puppet with its automatics, a looping motion, an expression and a look target all
 * at work can be updated, drawn and hit-tested without allocating. Run is called twice with the
 * same puppet and drawer, first to warm up and then to be measured.
 */
using System.Numerics;
using Mirelune.Engine.Puppets;
using SkiaSharp;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class AllocationTests
{
    [Fact]
    public void A_steady_step_and_draw_allocate_nothing()
    {
        using var puppet = FixtureRig.Puppet();
        puppet.Blinker.Enabled = true;
        puppet.Breathing = true;
        puppet.PlayMotion("wave", 1, MotionPriority.Normal);
        puppet.SetExpression("open");
        puppet.LookAt.Target = new Vector2(0.3f, -0.2f);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var drawer = new PuppetDrawer(puppet);
        var matrix = SKMatrix.CreateScale(1.5f, 1.5f);

        // Two seconds of steps let first-use allocations happen and the half-second expression
        // fade finish before counting.
        Run(puppet, drawer, surface.Canvas, matrix, 120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(puppet, drawer, surface.Canvas, matrix, 600);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    internal static void Run(Puppet puppet, PuppetDrawer drawer, SKCanvas canvas, SKMatrix matrix, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // The loudness cycles from 0 to 0.018, so the mouth keeps getting new input.
            puppet.Mouth.SetLoudness(i % 7 * 0.003f);
            puppet.Update(1f / 60f);
            drawer.Draw(canvas, matrix);
            _ = puppet.HitTest(new Vector2(5, 5));
        }
    }
}
