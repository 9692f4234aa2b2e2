using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Dev.Tours.WidgetScene;

/// <summary>What each widget tour screen starts with: a camera, a canvas, a title and a way on.</summary>
internal static class WidgetFrame
{
    public static Node Build(Scene scene, string title, string? next)
    {
        var camera = scene.CreateRoot("MainCamera").AddComponent<Camera>();
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        camera.Background = new SKColor(0xFB, 0xE9, 0xE4);
        var canvas = Canvas.Create(scene.CreateRoot("Canvas")).Node;
        canvas.AddText(title, UIHelper.TEXT_FORMAT_PANEL_TITLE, at: (0, 590), name: "Title");
        if (next is not null)
        {
            var host = scene.World.Host;
            canvas.AddTextButton("Next", WidgetArt.Coral(host), "Next", at: (0, -580)).OnClick(() => host.Scenes.Load(next));
        }

        return canvas;
    }

    /// <summary>A cream panel with a heading, for one group of widgets.</summary>
    public static Node Panel(Node canvas, string heading, Vector2 size, (float X, float Y) at)
    {
        var host = canvas.World.Host;
        var panel = canvas.AddSliced(heading, WidgetArt.Kit(host, "panel"), size, at).Node;
        panel.AddText(heading, UIHelper.TEXT_FORMAT_PANEL_TEXT, at: (0, (size.Y / 2) - 28), name: heading + " heading");
        return panel;
    }
}
