using System.Numerics;
using SkiaSharp;

namespace Mirelune.Engine.Rendering.Effects;

/// <summary>
/// Draws part of a frame into an offscreen picture and then onto the real target through a shader
/// effect. The picture covers the area in target pixels, cut to what the target shows; it is kept
/// between frames and grows when needed.
/// </summary>
internal sealed class EffectPass : IDisposable
{
    private readonly SKPaint _paint = new();
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private SKRectI _full;
    private SKRectI _drawn;
    private SKCanvas? _savedCanvas;
    private Matrix4x4 _savedView;
    private SKMatrix _savedMatrix;

    public bool IsOpen => _savedCanvas is not null;

    /// <summary>Starts sending drawing offscreen for an area of the target, in target pixels. False when none of it shows.</summary>
    public bool Begin(DrawContext context, SKRect area)
    {
        var target = context.Canvas;
        _full = SKRectI.Round(area);
        _drawn = _full;
        _drawn.Intersect(target.DeviceClipBounds);
        if (_drawn.Width <= 0 || _drawn.Height <= 0)
        {
            return false;
        }

        EnsureSurface(context.Gpu, _drawn.Size);
        var canvas = _surface!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        _savedMatrix = target.TotalMatrix;
        (_savedCanvas, _savedView) = context.Retarget(canvas, context.View * Matrix4x4.CreateTranslation(-_drawn.Left, -_drawn.Top, 0));
        return true;
    }

    /// <summary>Puts drawing back on the target and lays the offscreen picture over it through the effect.</summary>
    public void End(DrawContext context, ShaderEffect effect)
    {
        if (_savedCanvas is null)
        {
            return;
        }

        context.Retarget(_savedCanvas, _savedView);
        _savedCanvas = null;
        var target = context.Canvas;
        using var picture = _surface!.Snapshot(SKRectI.Create(_drawn.Width, _drawn.Height));

        // The effect sees pixels from the whole area's top left; the picture holds only the part drawn.
        using var content = picture.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, DrawContext.Linear, SKMatrix.CreateTranslation(_drawn.Left - _full.Left, _drawn.Top - _full.Top));
        using var shader = effect.Build(content, _full.Size, SKMatrix.CreateTranslation(_full.Left, _full.Top));
        _paint.Shader = shader;
        target.Save();
        target.ResetMatrix();
        target.DrawRect(_drawn, _paint);
        target.Restore();
        target.SetMatrix(_savedMatrix);
        _paint.Shader = null;
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        _paint.Dispose();
    }

    private void EnsureSurface(GRContext? gpu, SKSizeI size)
    {
        if (_surface is not null && _surfaceSize.Width >= size.Width && _surfaceSize.Height >= size.Height)
        {
            return;
        }

        _surface?.Dispose();
        _surfaceSize = new SKSizeI(Math.Max(size.Width, _surfaceSize.Width), Math.Max(size.Height, _surfaceSize.Height));
        var info = new SKImageInfo(_surfaceSize.Width, _surfaceSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface = (gpu is null ? null : SKSurface.Create(gpu, false, info)) ?? SKSurface.Create(info);
    }
}
