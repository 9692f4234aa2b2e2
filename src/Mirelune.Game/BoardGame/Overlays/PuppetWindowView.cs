using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// A small camera far from the board that films the heroine's animated model into a picture, which
/// the window over the board shows. While a dialog has borrowed the model, the camera rests and the
/// window keeps her last picture, rather than an empty frame.
/// </summary>
public sealed class PuppetWindowView : View
{
    public const string CAMERA = "Camera";

    private RenderTexture? _texture;
    private Camera? _camera;

    public RenderTexture? texture => _texture;

    public FrontModelView? Model { get; private set; }

    /// <summary>Whether the camera films the window's picture anew each frame.</summary>
    public bool IsFilming => _camera is { Enabled: true };

    public void Create(int width, int height)
    {
        _texture = new RenderTexture(width, height);
        var node = Node.CreateChild(Node.Name + CAMERA);
        node.LocalPosition = new Vector3(0, 0, -10);
        var camera = node.AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColor;
        camera.Background = new SKColor(0xFF, 0xF3, 0xE0);
        camera.NearPlane = 0.3f;
        camera.FarPlane = 10;
        camera.Depth = -2;
        camera.OrthographicSize = 2.7f;
        camera.TargetTexture = _texture;
        _camera = camera;
    }

    public RenderTexture? GetTexture() => _texture;

    public void SetPuppet(FrontModelView? model, Vector3 scale, Vector3 position)
    {
        if (model is null)
        {
            return;
        }

        Model = model;
        model.Node.SetParent(Node);
        model.Node.LocalScale = scale;
        model.Node.LocalPosition = position;
        model.SetVisible(true);
    }

    /// <summary>Checked after every step's updates, so that the frame drawn next never films her absence.</summary>
    protected override void OnLateUpdate()
    {
        if (_camera is not null)
        {
            _camera.Enabled = !IsModelLent;
        }
    }

    private bool IsModelLent => Model is { } model && !model.Node.IsDestroyed && model.Node.Parent != Node;

    protected override void OnDispose()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
