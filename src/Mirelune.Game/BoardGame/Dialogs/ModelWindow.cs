using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Assets.Models;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// A heroine's model filmed away from the board by a camera of its own, so that a dialog can show
/// her inside a picture frame, drawn in its own order among the dialog's pictures. The models are
/// shared: the window only borrows them and hands them back.
/// </summary>
public sealed class ModelWindow : Component
{
    private readonly List<FrontModelView> _held = [];
    private Camera? _camera;

    public RenderTexture? Texture { get; private set; }

    /// <summary>A window of <paramref name="size"/> design pixels at a world place no board camera looks at.</summary>
    public static ModelWindow Create(Scene scene, string name, Vector2 worldPosition, Vector2 size)
    {
        var node = scene.CreateRoot(name);
        node.Position = new Vector3(worldPosition, -10);
        var window = node.AddComponent<ModelWindow>();
        window.Texture = new RenderTexture((int)size.X, (int)size.Y);
        window._camera = node.AddComponent<Camera>();
        window._camera.OrthographicSize = size.Y / 200f;
        window._camera.Clear = CameraClear.SolidColor;
        window._camera.Background = SKColors.Transparent;
        window._camera.Depth = -10;
        window._camera.TargetTexture = window.Texture;
        return window;
    }

    /// <summary>Puts a model in front of the camera at a local place and scale, visible.</summary>
    public void Hold(FrontModelView model, Vector3 position, float scale)
    {
        model.Node.SetParent(Node, keepWorldPlacement: false);
        model.Node.LocalPosition = new Vector3(position.X, position.Y, 10 + position.Z);
        model.Node.LocalScale = new Vector3(scale, scale, 1);
        model.SetVisible(true);
        if (!_held.Contains(model))
        {
            _held.Add(model);
        }
    }

    /// <summary>A picture of the window for a dialog's canvas, at the texture's size.</summary>
    public RawImage AddPicture(Node parent, string name, Vector2 at)
    {
        var node = parent.CreateChild(name);
        node.Layer = Layers.UI;
        node.LocalPosition = new Vector3(at, 0);
        var image = node.AddComponent<RawImage>();
        image.RenderTexture = Texture;
        image.RaycastTarget = false;
        node.EnsureRect().SizeDelta = new Vector2(Texture?.Width ?? 0, Texture?.Height ?? 0);
        return image;
    }

    /// <summary>Gives every borrowed model back to nobody, hidden, so that closing the window leaves them alive.</summary>
    public void Release()
    {
        foreach (var model in _held.Where(static m => !m.Node.IsDestroyed))
        {
            model.SetVisible(false);
            model.Node.SetParent(null, keepWorldPlacement: false);
        }

        _held.Clear();
    }

    protected override void OnDestroy()
    {
        Release();
        Texture?.Dispose();
        Texture = null;
    }
}
