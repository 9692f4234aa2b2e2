/*
 * Shows the decorations in DecorationHelper.Names one at a time over the road stage, with a
 * picture of each, then pixelates the stage's main camera. Prepare registers the stages and loads
 * the road; Walk sets the shared TourStage.OnNext callback, which taps on the next button drive.
 * The callback's queue and the picture loop read the same list, so each shot's name matches what
 * shows.
 */
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.UI.Effects.Decorations;
using Mirelune.Game.UI.Effects.Pixels;

namespace Mirelune.Dev.Tours.Decorations;

/// <summary>Every weather and mood decoration over Tidehill Road, one after another, then the camera pixelated.</summary>
internal static class DecorationsTour
{
    public static Tour Tour { get; } = new("decorations", "Sunshine, rain, snow, leaves, blossom, white-out, the dream frame and pixels, over a background.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        host.Scenes.Load(RoadStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        var names = new Queue<string>(DecorationHelper.Names);
        IDecoration? current = null;
        TourStage.OnNext = stage =>
        {
            // The previous decoration is stopped and disposed before another effect starts. The
            // call that finds the queue empty also clears the last one, leaving the pixelator over
            // a bare background.
            current?.StopMotion();
            current?.Dispose();
            current = null;
            if (names.TryDequeue(out var name))
            {
                current = DecorationHelper.GetDecoration(name, stage.Node);
                current!.Create();
                current.StartMotion();
                return;
            }

            var pixels = stage.GetMainCamera()!.Node.AddComponent<Pixelator>();
            pixels.PixelSizeX = 12;
            pixels.PixelSizeY = 12;
        };

        tour.Until(Condition.Scene(RoadStage.Name)).Step(70).Shot("plain");
        foreach (var name in DecorationHelper.Names)
        {
            tour.Tap(NextButton.Name).Step(name == DecorationHelper.DecoWhiteOut ? 60 : 150).Shot(name);
        }

        tour.Tap(NextButton.Name).Step(2).Shot("pixelator");
        TourStage.OnNext = null;
    }
}
