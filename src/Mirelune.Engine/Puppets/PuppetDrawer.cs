using SkiaSharp;

namespace Mirelune.Engine.Puppets;

/// <summary>
/// Draws a puppet's last pose onto a canvas under a given matrix from model space. Rigid parts are
/// images under their part's matrix, mesh parts textured triangles; parts outside the canvas's clip
/// are left out. A part clipped by another is drawn inside a layer right after it, only where the
/// other has paint; the layer spans no more than the other part.
/// </summary>
public sealed class PuppetDrawer : IDisposable
{
    private readonly Puppet _puppet;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _clipped = new() { IsAntialias = true, BlendMode = SKBlendMode.SrcATop };
    private readonly SKPaint _fade = new();
    private readonly int[][] _clippedBy;

    public PuppetDrawer(Puppet puppet)
    {
        _puppet = puppet;
        var parts = puppet.Rig.Parts;
        _clippedBy = new int[parts.Length][];
        for (var i = 0; i < parts.Length; i++)
        {
            var mask = i;
            _clippedBy[i] = [.. puppet.Rig.DrawOrder.Where(k => parts[k].Clip == mask)];
        }
    }

    public void Draw(SKCanvas canvas, SKMatrix modelToCanvas)
    {
        var rig = _puppet.Rig;
        var pose = _puppet.Pose;
        var count = canvas.Save();
        canvas.Concat(in modelToCanvas);
        if (_puppet.Opacity < 1f)
        {
            if (!pose.TryGetBounds(out var whole))
            {
                canvas.RestoreToCount(count);
                return;
            }

            _fade.Color = SKColors.White.WithAlpha((byte)Math.Clamp(MathF.Round(_puppet.Opacity * 255f), 0, 255));
            SaveLayer(canvas, whole, _fade);
        }

        foreach (var i in rig.DrawOrder)
        {
            if (rig.Parts[i].Clip >= 0)
            {
                continue;
            }

            // A part that does not show, or lies wholly outside the target (her legs in a window
            // that frames her face), costs nothing; nor do the parts clipped by it.
            if (!pose.TryGetPartBounds(i, out var bounds) || canvas.QuickReject(bounds))
            {
                continue;
            }

            if (_clippedBy[i].Length == 0)
            {
                DrawPart(canvas, i, _paint);
                continue;
            }

            SaveLayer(canvas, bounds, null);
            DrawPart(canvas, i, _paint);
            foreach (var k in _clippedBy[i])
            {
                DrawPart(canvas, k, _clipped);
            }

            canvas.Restore();
            canvas.Restore();
        }

        canvas.RestoreToCount(count);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _clipped.Dispose();
        _fade.Dispose();
    }

    // A layer's cost goes with its size, and one without bounds covers the whole target: a clip
    // layer for an eye would clear and blend everything above and left of it. This one spans what
    // is drawn into it, on whole pixels and two more each way, inside the clip.
    private static void SaveLayer(SKCanvas canvas, SKRect model, SKPaint? paint)
    {
        var matrix = canvas.TotalMatrix;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.SaveLayer(LayerBounds(matrix.MapRect(model), canvas.DeviceClipBounds), paint);
        canvas.SetMatrix(in matrix);
    }

    /// <summary>The target pixels a layer takes for what is drawn into <paramref name="drawn"/>, inside the clip.</summary>
    internal static SKRect LayerBounds(SKRect drawn, SKRectI clip) => new(
        MathF.Max(clip.Left, MathF.Floor(drawn.Left) - 2f),
        MathF.Max(clip.Top, MathF.Floor(drawn.Top) - 2f),
        MathF.Min(clip.Right, MathF.Ceiling(drawn.Right) + 2f),
        MathF.Min(clip.Bottom, MathF.Ceiling(drawn.Bottom) + 2f));

    private void DrawPart(SKCanvas canvas, int i, SKPaint paint)
    {
        var pose = _puppet.Pose;
        var opacity = pose.Opacity[i];
        if (pose.Skins[i] is not { } skin || opacity < 1f / 255f)
        {
            return;
        }

        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(opacity * 255f));
        if (skin.IsMesh)
        {
            paint.Shader = _puppet.Rig.Pages[skin.Page].Shader;
            NativeVertices.Draw(canvas, pose.Vertices[i], skin.TexCoords, skin.Indices, paint);
            paint.Shader = null;
            return;
        }

        var m = pose.World[i];
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);
        canvas.Save();
        canvas.Concat(in matrix);
        var page = _puppet.Rig.Pages[skin.Page];
        var image = page.Image;
        canvas.DrawImage(image, page.ToImage(skin.Source), skin.Rect, Rendering.DrawContext.Linear, paint);
        canvas.Restore();
    }
}
