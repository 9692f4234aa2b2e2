using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.Settings.Options;

/// <summary>Where a pointer on the design screen lies for an object: in the world of the camera that shows it, or in the object's own space.</summary>
internal static class PointerSpace
{
    public static Vector2 ToWorld(Node node, Vector2 designPixel)
    {
        var cameras = new List<Camera>();
        node.World.Host.Graphics.ScreenCamerasTopFirst(cameras);
        var camera = cameras.Find(c => c.Sees(node.Position.Z, node.Layer));
        return camera?.ScreenToWorld(designPixel)
            ?? new Vector2((designPixel.X - (ScreenFit.DesignWidth / 2f)) / 100f, ((ScreenFit.DesignHeight / 2f) - designPixel.Y) / 100f);
    }

    public static Vector2 ToLocal(Node node, Vector2 designPixel)
    {
        var world = ToWorld(node, designPixel);
        var local = Vector3.Transform(new Vector3(world, node.Position.Z), node.WorldToLocal);
        return new Vector2(local.X, local.Y);
    }
}
