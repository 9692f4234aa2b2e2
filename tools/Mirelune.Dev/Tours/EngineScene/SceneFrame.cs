using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using SkiaSharp;

namespace Mirelune.Dev.Tours.EngineScene;

/// <summary>What every engine tour screen starts with: a camera, a full-screen canvas and a title.</summary>
internal static class SceneFrame
{
    public static Node Build(Scene scene, string title)
    {
        var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        camera.Background = new SKColor(0xFD, 0xEE, 0xF0);
        var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
        canvas.AddLabel("Title", title, 20, 30, 680, 80, 44);
        return canvas;
    }

    /// <summary>The world point shown at a design-screen point by the main camera.</summary>
    public static Vector3 World(Vector2 design) =>
        new((design.X - 360f) / SpriteRenderer.PixelsPerUnit, (640f - design.Y) / SpriteRenderer.PixelsPerUnit, 0);
}
