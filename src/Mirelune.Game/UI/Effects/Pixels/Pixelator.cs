using Mirelune.Engine.Rendering;
using Mirelune.Engine.Rendering.Effects;
using Mirelune.Engine.Scenes;

namespace Mirelune.Game.UI.Effects.Pixels;

/// <summary>
/// Pixelates everything its camera draws, in blocks of <see cref="PixelSizeX"/> by
/// <see cref="PixelSizeY"/> design pixels; a size of 1 or less leaves that direction sharp. Added
/// to a camera's object; disabling it takes the effect away.
/// </summary>
public sealed class Pixelator : Component
{
    private const string Source = """
        uniform shader content;
        uniform float2 size;
        uniform float _PixelateX;
        uniform float _PixelateY;

        half4 main(float2 p) {
            float2 perDesign = size / float2(720.0, 1280.0);
            float2 block = max(float2(_PixelateX, _PixelateY), float2(1.0)) * perDesign;
            float2 cell = (floor(p / block) + 0.5) * block;
            float2 at = float2(_PixelateX > 1.0 ? cell.x : p.x, _PixelateY > 1.0 ? cell.y : p.y);
            return content.eval(min(at, size - 0.5));
        }
        """;

    private ShaderEffect? _material;
    private Camera? _camera;

    public int PixelSizeX { get; set; }

    public int PixelSizeY { get; set; }

    protected override void OnEnable()
    {
        _camera = Node.GetComponent<Camera>() ?? throw new InvalidOperationException($"A pixelator goes on a camera's object; '{Node.Path}' has no camera.");
        _material = new ShaderEffect(Source);
        _camera.PostEffect = _material;
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => _material?.Set("_PixelateX", PixelSizeX).Set("_PixelateY", PixelSizeY);

    protected override void OnDisable() => Release();

    protected override void OnDestroy() => Release();

    private void Release()
    {
        if (_camera is { } camera && ReferenceEquals(camera.PostEffect, _material))
        {
            camera.PostEffect = null;
        }

        _material?.Dispose();
        _material = null;
    }
}
