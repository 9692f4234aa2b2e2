using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.BoardGame.Overlays;

/// <summary>
/// A small camera far from the board that films the heroine's animated model into a picture, which
/// the window over the board shows.
/// </summary>
public sealed class PuppetWindowView : View
{
    public const string CAMERA = "Camera";

    private RenderTexture? _texture;

    public RenderTexture? texture => _texture;

    public FrontModelView? Model { get; private set; }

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

    protected override void OnDispose()
    {
        _texture?.Dispose();
        _texture = null;
    }
}
