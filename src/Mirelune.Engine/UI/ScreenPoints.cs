using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.UI;

/// <summary>Converts between design-screen pixels and an interface object's local space, through the camera that shows it.</summary>
internal static class ScreenPoints
{
    /// <summary>A design-screen pixel as a point in the object's local space (y up), or null when no camera shows it.</summary>
    public static Vector2? ToLocal(Node node, Vector2 designPixel, List<Camera> scratch)
    {
        if (CameraFor(node, scratch) is not { } camera)
        {
            return null;
        }

        var world = camera.ScreenToWorld(designPixel);
        var local = Vector3.Transform(new Vector3(world, node.Position.Z), node.WorldToLocal);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A point of the object's local space on the design screen (y down), or the point itself when no camera shows it.</summary>
    public static Vector2 ToScreen(Node node, Vector2 local, List<Camera> scratch)
    {
        var world = Vector3.Transform(new Vector3(local, 0), node.LocalToWorld);
        if (CameraFor(node, scratch) is not { } camera)
        {
            return local;
        }

        var screen = Vector3.Transform(world, camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight));
        return new Vector2(screen.X, screen.Y);
    }

    private static Camera? CameraFor(Node node, List<Camera> scratch)
    {
        scratch.Clear();
        node.World.Host.Graphics.ScreenCamerasTopFirst(scratch);
        var z = node.Position.Z;
        foreach (var camera in scratch)
        {
            if (camera.Sees(z, node.Layer))
            {
                return camera;
            }
        }

        return null;
    }
}
