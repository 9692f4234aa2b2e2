/*
 * Holds the scene written out for the peer benchmark to the Skia yardstick it is compared with.
 * One test writes the scene to a temporary folder, then reads back the JSON, pictures and font and
 * checks them against YardstickArt's own counts, text, positions and angles. The other checks how
 * several timed runs are reduced to one figure.
 */
using System.Text.Json;
using Mirelune.Dev.Bench;
using SkiaSharp;

namespace Mirelune.Dev.Tests;

public sealed class PeerSceneTests
{
    [Fact]
    public void The_written_scene_places_and_turns_everything_as_the_skia_yardstick_does()
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-peer-scene-");
        try
        {
            // The art is disposed before anything is read back, so the checks below rest on the
            // written files alone.
            using (var art = new YardstickArt())
            {
                PeerScene.WriteScene(art, folder.FullName);
            }

            using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.FullName, "scene.json")));
            var scene = json.RootElement;
            var layers = scene.GetProperty("layers").EnumerateArray().ToArray();
            Assert.Equal(YardstickArt.Layers, layers.Length);
            Assert.Equal(YardstickArt.Sprites, scene.GetProperty("sprites").GetArrayLength());
            var lines = scene.GetProperty("lines").EnumerateArray().ToArray();
            Assert.Equal(YardstickArt.Lines, lines.Length);
            Assert.Equal(YardstickArt.LineText(7), lines[7].GetProperty("text").GetString());

            // The peer turns a layer by its starting angle plus a fixed step, wrapped at a full turn:
            // after many steps it must still stand where the Skia drawing puts it.
            var perStep = scene.GetProperty("degreesPerStep").GetSingle();
            // Each pair is a layer and a step. Step 0 checks the starting angle alone, and 10,000
            // steps would show an error in the step size that one step hides.
            foreach (var (i, step) in new[] { (0, 0L), (5, 1L), (11, 479L), (3, 10_000L) })
            {
                var angle = (layers[i].GetProperty("angle").GetSingle() + (step * perStep)) % 360f;
                // The tolerance, in degrees, allows for single-precision rounding in the
                // multiplied and wrapped angle.
                Assert.Equal(YardstickArt.LayerAngle(i, step), angle, 0.01f);
                Assert.Equal(YardstickArt.LayerCentre(i).X, layers[i].GetProperty("x").GetSingle());
            }

            // The pictures and the font are the ones the Skia yardstick draws.
            using var layer = SKBitmap.Decode(Path.Combine(folder.FullName, "layer.png"));
            Assert.Equal((int)YardstickArt.LayerSize, layer.Width);
            using var backdrop = SKBitmap.Decode(Path.Combine(folder.FullName, "backdrop.png"));
            Assert.Equal(1280, backdrop.Height);
            using var font = SKTypeface.FromFile(Path.Combine(folder.FullName, "font.ttf"));
            Assert.NotNull(font);
            Assert.True(font.GlyphCount > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The runs come unsorted: 30, 11, 12 has 12 in the middle, where the mean would be about 17.7.
    /// An even count takes the mean of the middle two, so 13 and 11 give 12.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12.0 }, 12.0)]
    [InlineData(new[] { 30.0, 11.0, 12.0 }, 12.0)]
    [InlineData(new[] { 13.0, 11.0 }, 12.0)]
    public void A_slow_run_of_the_peer_does_not_move_its_median(double[] runs, double median) =>
        Assert.Equal(median, PeerScene.Middle(runs));
}
