using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;
using SkiaSharp;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// The camera of a scene root: black behind, the design screen's height in view, at depth
/// <c>z</c> (from the root, or in the world). Scene cameras are told apart by their far planes,
/// which decide what each sees.
/// </summary>
internal static class SceneCamera
{
    public static Camera Create(Node root, float z, bool isLocal, float farPlane)
    {
        var node = root.CreateChild(SceneContext.MainCameraTag);
        node.Tag = SceneContext.MainCameraTag;
        if (isLocal)
        {
            node.LocalPosition = new Vector3(0, 0, z);
        }
        else
        {
            node.Position = new Vector3(0, 0, z);
        }

        var camera = node.AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.Background = SKColors.Black;
        camera.NearPlane = 0.3f;
        camera.FarPlane = farPlane;
        camera.Depth = -1f;
        camera.OrthographicSize = Config.DefaultScreenSize.Y * 0.5f / Config.PixelToUnits;
        return camera;
    }
}
