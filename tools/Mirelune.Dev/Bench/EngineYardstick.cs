/*
 * Builds the yardstick picture as engine nodes, from the same YardstickArt figures that
 * BareYardstick draws with. Build adds a camera, a canvas holding the backdrop and the layers, the
 * sprites as roots of their own, and a second canvas for the text. It is a one-time setup for a
 * scene, as a second call would add another full set of nodes.
 */
using System.Numerics;
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>The yardstick built from engine objects: a canvas with the picture, the layers and the text, and sixty world sprites.</summary>
internal static class EngineYardstick
{
    public const string SceneName = "Yardstick";

    public static void Build(Scene scene, YardstickArt art)
    {
        var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
        var backdrop = canvas.CreateChild("Backdrop").AddComponent<Image>();
        backdrop.AutoSize = false;
        backdrop.Sprite = Sprite.Of(art.Backdrop);
        backdrop.Node.Rect!.Fill();

        var layer = Sprite.Of(art.Layer);
        for (var i = 0; i < YardstickArt.Layers; i++)
        {
            var centre = YardstickArt.LayerCentre(i);
            var image = canvas.AddImage($"Layer{i}", layer, 0, 0, YardstickArt.LayerSize, YardstickArt.LayerSize);
            // With the pivot in the middle, the position below is the layer's centre. YardstickArt
            // measures y downwards and the node upwards, so a centre at (300, 200) becomes (300,
            // -200).
            image.Node.Rect!.Pivot = new Vector2(0.5f, 0.5f);
            image.Node.LocalPosition = new Vector3(centre.X, -centre.Y, 0);
            image.Node.AddComponent<LayerTurn>().Index = i;
        }

        var sprite = Sprite.Of(art.Sprite);
        for (var i = 0; i < YardstickArt.Sprites; i++)
        {
            var node = scene.CreateRoot($"Sprite{i}");
            // The sprites stand outside the canvas, so their design-screen centres need converting
            // to world positions.
            node.LocalPosition = SceneFrame.World(new Vector2(YardstickArt.SpriteCentre(i).X, YardstickArt.SpriteCentre(i).Y));
            var renderer = node.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = 1;
        }

        var lines = scene.CreateRoot("Text");
        // Order 2 puts the text above the sprites, which have order 1.
        var text = Canvas.Create(lines, sortingOrder: 2).Node;
        // Without wrapping, text wider than its 680 box stays on one line, as a text blob does.
        var format = new TextFormat { Size = YardstickArt.TextSize, Align = TextAlign.TopLeft, Wrap = false, RichText = false };
        for (var i = 0; i < YardstickArt.Lines; i++)
        {
            var origin = YardstickArt.LineOrigin(i);
            var label = text.AddLabel($"Line{i}", YardstickArt.LineText(i), origin.X, origin.Y, 680, 40, YardstickArt.TextSize, SKColors.Black);
            label.Format = format;
        }
    }
}
