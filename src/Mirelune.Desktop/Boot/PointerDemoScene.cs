/*
 * Builds a scene in code from a camera, a canvas, a background that fills it and a small square.
 * Build only creates the nodes; from then on FollowPointer, attached to the square, reads the
 * host's pointer in each update and moves and recolours its own node.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Desktop.Boot;

/// <summary>A cream screen with a square that follows the mouse and changes colour while the button is held.</summary>
internal static class PointerDemoScene
{
    public const string Name = "PointerDemo";

    public static void Build(Scene scene)
    {
        var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        camera.Background = SKColors.Black;

        var canvas = Canvas.Create(scene.CreateRoot("Canvas"));
        var background = canvas.Node.CreateChild("background").AddComponent<Image>();
        background.Sprite = Sprite.Of(Texture.Solid(new SKColor(0xFB, 0xF1, 0xD6)));
        // Sizing from the sprite is off, so that the rectangle stretched by Fill decides the size.
        background.AutoSize = false;
        background.Node.Rect!.Fill();

        var square = canvas.Node.CreateChild("square").AddComponent<Image>();
        square.Sprite = Sprite.Of(Texture.Solid(SKColors.White), 4f / 96f);
        square.Node.AddComponent<FollowPointer>();
    }

    private sealed class FollowPointer : Component
    {
        private static readonly SKColor Idle = new(0x2B, 0x3A, 0x6B);
        private static readonly SKColor Held = new(0xE8, 0x6A, 0x5C);

        protected override void OnUpdate()
        {
            var input = Host.Input;
            // The canvas's origin is the screen's centre, with y up.
            var local = new Vector2(input.PointerPosition.X - (ScreenFit.DesignWidth / 2f), (ScreenFit.DesignHeight / 2f) - input.PointerPosition.Y);
            // A pointer at (0, 0) lands at minus half the design width and plus half the design
            // height, the top left corner.
            Node.LocalPosition = new Vector3(local, 0);
            // Needs an Image on the same node, which Build adds before this component.
            Node.GetComponent<Image>()!.Color = input.PointerHeld ? Held : Idle;
        }
    }
}
