using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Dev.Tours;

/// <summary>Where objects sit on the 720 by 1280 design screen (y down from the top left), as the cameras show them.</summary>
internal static class ScreenPoints
{
    /// <summary>The topmost screen camera that sees the object, or null.</summary>
    public static Camera? CameraFor(GameHost host, Node node)
    {
        var cameras = new List<Camera>();
        host.Graphics.ScreenCamerasTopFirst(cameras);
        return cameras.Find(c => c.Sees(node.Position.Z, node.Layer));
    }

    public static Vector2 ToDesign(Camera camera, Vector3 world)
    {
        var unit = ScreenFit.DesignHeight / (2f * camera.OrthographicSize);
        var eye = camera.Node.Position;
        return new Vector2(
            ((world.X - eye.X) * unit) + (ScreenFit.DesignWidth / 2f),
            (ScreenFit.DesignHeight / 2f) - ((world.Y - eye.Y) * unit));
    }

    /// <summary>The design-screen box around an object's rectangle (or its sprite), or null when it has neither.</summary>
    public static (Vector2 Min, Vector2 Max)? Bounds(Camera camera, Node node)
    {
        (float Left, float Bottom, float Width, float Height) local;
        if (node.Rect is { } rect)
        {
            local = rect.Local;
        }
        else if (node.GetComponent<SpriteRenderer>() is { Sprite: not null } sprite)
        {
            var b = sprite.LocalBounds();
            local = (b.Left, -b.Bottom, b.Width, b.Height);
        }
        else
        {
            return null;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(local.Left, local.Bottom), (local.Left + local.Width, local.Bottom), (local.Left, local.Bottom + local.Height), (local.Left + local.Width, local.Bottom + local.Height)])
        {
            var point = ToDesign(camera, Vector3.Transform(new Vector3(x, y, 0), node.LocalToWorld));
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return (min, max);
    }

    public static bool OnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X <= ScreenFit.DesignWidth && point.Y <= ScreenFit.DesignHeight;
}
