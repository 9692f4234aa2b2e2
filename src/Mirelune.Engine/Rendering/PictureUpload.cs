using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Decoded pixels on their way to the GPU a band of rows at a time, drawn into a texture of the
/// size the picture is kept at, so that no one frame pays for a whole atlas page. The texture is
/// handed out only once every band is in: until then the picture is not drawn at all.
/// </summary>
internal sealed class PictureUpload : IDisposable
{
    /// <summary>
    /// The fewest rows written at a time, and what every band but the last is a multiple of; even,
    /// so that a halved band averages the same rows the whole picture would.
    /// </summary>
    public const int MinBandRows = 64;

    private readonly SKImage _pixels;
    private readonly SKPixmap _source;
    private readonly SKSurface _target;
    private readonly int _reduction;
    private readonly GRContext? _gpu;
    private int _row;

    private PictureUpload(SKImage pixels, SKPixmap source, SKSurface target, int reduction, GRContext? gpu)
    {
        _pixels = pixels;
        _source = source;
        _target = target;
        _reduction = reduction;
        _gpu = gpu;
    }

    /// <summary>The bytes of decoded pixels not written yet.</summary>
    public long BytesLeft => (long)_source.RowBytes * (_source.Height - _row);

    public bool IsDone => _row >= _source.Height;

    /// <summary>
    /// Starts the way of <paramref name="pixels"/>, which it then owns, into a surface from
    /// <paramref name="surfaces"/>: halved there when the picture is kept at half size or less (the
    /// rest of the reduction is done once it is whole). Null, owning nothing, when the pixels are
    /// not in memory or no surface can be had: the caller uploads the old way.
    /// </summary>
    public static PictureUpload? Begin(SKImage pixels, int reduction, Func<SKImageInfo, SKSurface?> surfaces, GRContext? gpu)
    {
        if (pixels.PeekPixels() is not { } source)
        {
            return null;
        }

        var halved = reduction > 1;
        var info = new SKImageInfo(
            halved ? Math.Max(1, (pixels.Width + 1) / 2) : pixels.Width,
            halved ? Math.Max(1, (pixels.Height + 1) / 2) : pixels.Height,
            SKColorType.Rgba8888,
            pixels.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        if (surfaces(info) is not { } target)
        {
            source.Dispose();
            return null;
        }

        // An odd picture's halved last row or column is only half covered by its bands, and stays clear as the whole picture's would.
        target.Canvas.Clear(SKColors.Transparent);
        return new PictureUpload(pixels, source, target, reduction, gpu);
    }

    /// <summary>
    /// Draws the next band of about <paramref name="bytes"/> of decoded pixels (a multiple of
    /// <see cref="MinBandRows"/> rows, at least one, or what is left) and sends it off; answers the bytes written.
    /// </summary>
    public long Write(long bytes)
    {
        if (IsDone)
        {
            return 0;
        }

        // Whole multiples of the fewest rows: bands of a height seen before find the texture of the
        // last one in Skia's cache again, where any other height would have the GPU make a new one.
        var rows = (int)Math.Min(Math.Max(bytes / _source.RowBytes / MinBandRows, 1) * MinBandRows, _source.Height - _row);

        // Uploaded apart, the band is no entry of Skia's cache of drawn pictures: its texture is
        // let go with it, and only a band of the same size reuses it before the frame's end.
        using (var band = _source.ExtractSubset(new SKRectI(0, _row, _source.Width, _row + rows)))
        using (var pixels = SKImage.FromPixels(band))
        using (var uploaded = _gpu is not null ? pixels.ToTextureImage(_gpu, mipmapped: false, budgeted: false) : null)
        using (var paint = new SKPaint { BlendMode = SKBlendMode.Src })
        {
            var image = uploaded ?? pixels;
            var canvas = _target.Canvas;
            canvas.Save();
            if (_reduction > 1)
            {
                // Drawn at half size with smooth filtering, each target pixel is exactly the average
                // of a two by two block of the band: the same as halving the whole picture.
                canvas.Scale(0.5f);
                canvas.DrawImage(image, 0, _row, DrawContext.Linear, paint);
            }
            else
            {
                canvas.DrawImage(image, 0, _row, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            }

            canvas.Restore();

            // Sent now, while the band's pixels are sure to be there.
            _target.Flush();
        }

        _row += rows;
        return (long)rows * _source.RowBytes;
    }

    /// <summary>
    /// Writes what is left and answers the whole picture and how many times smaller it is kept
    /// (which may be less than asked where the GPU has no room to reduce it further); the upload is over.
    /// </summary>
    public SKImage Finish(out int reduction)
    {
        while (!IsDone)
        {
            Write(BytesLeft);
        }

        var image = _target.Snapshot();
        Dispose();
        reduction = Math.Min(_reduction, 2);
        if (_reduction > 2 && PicturePixels.Reduced(image, _reduction / 2, _gpu) is { } smaller)
        {
            image.Dispose();
            reduction = _reduction;
            return smaller;
        }

        return image;
    }

    public void Dispose()
    {
        _target.Dispose();
        _source.Dispose();
        _pixels.Dispose();
    }
}
