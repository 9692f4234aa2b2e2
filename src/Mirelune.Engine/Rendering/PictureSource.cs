using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Where a texture's pixels come from: the decoder it was made with, and the decode of it that
/// may be under way on a worker (<see cref="PictureDecoder"/>) until its pixels are taken.
/// </summary>
internal sealed class PictureSource(Func<SKImage>? decode)
{
    private Func<SKImage>? _decode = decode;
    private Task<SKImage>? _ahead;

    /// <summary>Whether pixels are decoding ahead, or decoded ahead and not taken yet.</summary>
    public bool IsAhead => _ahead is not null;

    /// <summary>Whether the decode ahead has finished, or failed.</summary>
    public bool IsAheadDone => _ahead is { IsCompleted: true };

    /// <summary>Whether a draw taking the pixels now would wait for the worker.</summary>
    public bool IsAheadUnderWay => _ahead is { IsCompleted: false };

    /// <summary>
    /// Starts decoding on a worker, into a raster image (in the GPU's channel order for a picture
    /// bound there); false where pixels are already on their way or there is no decoder left.
    /// </summary>
    public bool DecodeAhead(bool toGpu)
    {
        if (_ahead is not null || _decode is not { } decode)
        {
            return false;
        }

        _ahead = PictureDecoder.Run(() =>
        {
            // An encoded picture decodes only when drawn; making it a raster image decodes it here.
            var decoded = decode() ?? throw new InvalidOperationException("A texture's decoder returned no image.");
            var raster = decoded.ToRasterImage(ensurePixelData: true);
            if (!ReferenceEquals(raster, decoded))
            {
                decoded.Dispose();
            }

            return toGpu ? PicturePixels.InGpuOrder(raster) : raster;
        });
        return true;
    }

    /// <summary>The pixels, now the caller's: those decoded ahead (waited for if need be), else decoded here.</summary>
    public SKImage Take()
    {
        var decoded = _ahead is not null ? BlockingWait.For(_ahead, "the picture is drawn in this step") : _decode!() ?? throw new InvalidOperationException("A texture's decoder returned no image.");
        _ahead = null;
        return decoded;
    }

    /// <summary>The pixels of a decode ahead that is done (<see cref="IsAheadDone"/>), still held here; a worker's failure is thrown.</summary>
    public SKImage AheadPixels() => BlockingWait.For(_ahead!, "finished already");

    /// <summary>The pixels decoded ahead have been taken by the caller.</summary>
    public void Taken() => _ahead = null;

    /// <summary>The picture will never decode again: pixels made from memory, or a texture disposed.</summary>
    public void ForgetDecoder() => _decode = null;

    /// <summary>Pixels still being decoded ahead are let go once the worker is done with them.</summary>
    public void DropAhead()
    {
        if (_ahead is null)
        {
            return;
        }

        PictureDecoder.Drop(_ahead);
        _ahead.ContinueWith(static done => BlockingWait.For(done, "finished already").Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _ahead = null;
    }
}
