using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// A picture in memory. Pixels are decoded the first time something draws it, so a screen that
/// only lays itself out (or a run without a window that never looks) costs nothing but the size.
/// One that belongs to <see cref="DecodedPictures"/> may let its pixels go while idle and decodes
/// them again on the next draw.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly DecodedPictures? _pictures;
    private Func<SKImage>? _decode;
    private Task<SKImage>? _ahead;
    private PictureUpload? _upload;
    private SKImage? _image;
    private SKShader? _shader;

    public Texture(int width, int height, Func<SKImage> decode)
    {
        Width = width;
        Height = height;
        _decode = decode;
    }

    internal Texture(int width, int height, Func<SKImage> decode, DecodedPictures pictures, string? name)
        : this(width, height, decode)
    {
        _pictures = pictures;
        Name = name;
    }

    private Texture(SKImage image)
    {
        Width = image.Width;
        Height = image.Height;
        _image = image;
    }

    /// <summary>Where the picture comes from, such as its bundle and file, for the bench; null for pictures made in memory.</summary>
    public string? Name { get; }

    /// <summary>Pixel width of the stored picture.</summary>
    public int Width { get; }

    /// <summary>Pixel height of the stored picture.</summary>
    public int Height { get; }

    public bool IsDecoded => _image is not null;

    /// <summary>A picture of one clear colour: drawing it changes no pixel (a hit catcher's, say).</summary>
    public bool IsClear { get; private init; }

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// How many times narrower and shorter than <see cref="Width"/> by <see cref="Height"/> the image
    /// held now is: 1, or 2 or 4 for a picture kept at the size the screen shows it (see
    /// <see cref="DecodedPictures.ShownScale"/>). Source rectangles stay in the full picture's pixels;
    /// whoever draws from <see cref="Image"/> divides them by this.
    /// </summary>
    public int Reduction { get; private set; } = 1;

    /// <summary>
    /// The fewest of this picture's pixels that make one design pixel in any sprite cut from it, or 0
    /// when nothing says: only a picture whose density is known is ever kept smaller.
    /// </summary>
    internal float Density { get; private set; }

    /// <summary>Whether pixels decoding ahead are there to be taken (or part taken on), or the worker failed (the next draw then reports why).</summary>
    internal bool IsAheadDone => _upload is not null || _ahead is { IsCompleted: true };

    /// <summary>Whether nothing would be decoded ahead for this picture now.</summary>
    internal bool IsIdleAhead => _ahead is null && _upload is null;

    /// <summary>Whether pixels decoded ahead are taken on a band at a time (on their way to the GPU) rather than whole.</summary>
    internal bool TakesOnInPieces => _pictures?.Uploads is not null;

    /// <summary>Whether a drawing that only finds what a camera shows is under way for this picture's pictures.</summary>
    internal bool IsGathering => _pictures?.Gathering is not null;

    /// <summary>Whether the bundle this picture comes from is closed: a sweep lets it go sooner.</summary>
    internal bool InClosedBundle { get; set; }

    /// <summary>The frame of its pictures in which this was last drawn.</summary>
    internal long LastDrawn { get; private set; }

    internal long PixelBytes => 4L * Width * Height;

    /// <summary>How many holds (<see cref="DecodedPictures.Keep"/>) keep this picture from the idle sweep.</summary>
    internal int Holds { get; set; }

    /// <summary>Counts as drawn in the current frame: a picture that a preparation still waits for.</summary>
    internal void KeepWhileAwaited()
    {
        if (_pictures is not null)
        {
            LastDrawn = _pictures.Frame;
        }
    }

    /// <summary>
    /// The decoded image; decodes on first use, and again after a release. Hold it no longer than
    /// the drawing at hand: a released picture's next image is a new one.
    /// </summary>
    public SKImage Image
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (_image is null && _pictures?.Gathering is { } gathering)
            {
                // Looked at by a drawing that only finds what a camera will show: the pixels start
                // decoding on a worker and the drawing goes on with a stand-in.
                DecodeAhead();
                if (!gathering.Contains(this))
                {
                    gathering.Add(this);
                }

                return _pictures.StandIn;
            }

            if (_image is null && _upload is not null)
            {
                // Drawn before all its bands are in: the rest go now, and it is drawn whole.
                FinishUpload();
            }

            if (_image is null)
            {
                // A draw that comes before the worker has finished waits for it rather than decoding twice.
                var ahead = _ahead;
                if (ahead is { IsCompleted: false })
                {
                    _pictures?.WaitedFor(this);
                }

                var decoded = ahead is not null ? BlockingWait.For(ahead, "the picture is drawn in this step") : _decode!() ?? throw new InvalidOperationException("A texture's decoder returned no image.");
                _ahead = null;
                var reduction = _pictures?.ReductionFor(this) ?? 1;
                // Kept whole, it goes to the GPU in one upload; kept smaller, it is halved on its way there.
                if (reduction > 1 && _pictures?.Uploads is { } uploads && PictureUpload.Begin(decoded, reduction, uploads, _pictures.Gpu) is { } upload)
                {
                    _upload = upload;
                    FinishUpload();
                }
                else
                {
                    Keep(decoded, reduction);
                }

                if (_pictures is null)
                {
                    _decode = null;
                }
                else if (ahead is null)
                {
                    _pictures.Decoded(this);
                }
            }

            if (_pictures is not null)
            {
                LastDrawn = _pictures.Frame;
            }

            return _image;
        }
    }

    /// <summary>
    /// Takes on pixels decoded ahead (<see cref="IsAheadDone"/>): on their way to the GPU, the next
    /// band of about <paramref name="bytes"/>, the picture being whole once the last is in; else,
    /// or where all of it fits, the whole picture. Answers the bytes taken on. A worker's failure
    /// is thrown here too.
    /// </summary>
    internal long TakeOn(long bytes)
    {
        if (_upload is null)
        {
            // One kept whole that fits what is left goes in one upload, with nothing drawn on its way.
            var reduction = _pictures?.ReductionFor(this) ?? 1;
            if (_pictures?.Uploads is not { } uploads || _ahead is not { IsCompleted: true } ahead
                || (reduction == 1 && PixelBytes <= bytes)
                || PictureUpload.Begin(BlockingWait.For(ahead, "finished already"), reduction, uploads, _pictures.Gpu) is not { } upload)
            {
                _ = Image;
                return PixelBytes;
            }

            _ahead = null;
            _upload = upload;
        }

        var written = _upload.Write(bytes);
        if (_upload.IsDone)
        {
            FinishUpload();
        }

        KeepWhileAwaited();
        return written;
    }

    /// <summary>
    /// The picture as a clamped, smoothly filtered shader, made once for each decode and let go with
    /// the pixels: a shader kept elsewhere would hold a released picture's pixels alive.
    /// </summary>
    public SKShader Shader
    {
        get
        {
            var image = Image;
            if (_image is null)
            {
                return _pictures!.StandInShader;
            }

            return _shader ??= Reduction == 1
                ? image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Linear)
                : image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Linear, SKMatrix.CreateScale(Reduction, Reduction));
        }
    }

    /// <summary>
    /// Lets go of the decoded pixels of a picture that can decode them again; the next draw does.
    /// Pictures made from pixels in memory keep them.
    /// </summary>
    public void Release()
    {
        if (_pictures is null || (_image is null && _ahead is null && _upload is null))
        {
            return;
        }

        _pictures.Forget(this);
        _upload?.Dispose();
        _upload = null;
        _shader?.Dispose();
        _shader = null;
        _image?.Dispose();
        _image = null;
        DropAhead();
    }

    /// <summary>
    /// Lets go of the decoded pixels now, as <see cref="Release"/> does, unless a hold keeps them or
    /// the frame being drawn has drawn them: for a screen done with a large picture, which would
    /// otherwise stay decoded until the idle sweep. Answers whether the pixels went.
    /// </summary>
    public bool ReleaseUnlessInUse()
    {
        if (_pictures is null || Holds > 0 || LastDrawn >= _pictures.Frame)
        {
            return false;
        }

        Release();
        return true;
    }

    public static Texture FromImage(SKImage image) => new(image);

    /// <summary>A rectangle of the full picture's pixels in the pixels of the image held now.</summary>
    public SKRect ToImage(SKRect source)
    {
        if (Reduction == 1)
        {
            return source;
        }

        var scale = 1f / Reduction;
        return new SKRect(source.Left * scale, source.Top * scale, source.Right * scale, source.Bottom * scale);
    }

    internal void NoteDensity(float density)
    {
        if (density > 0 && (Density == 0 || density < Density))
        {
            Density = density;
        }
    }

    // Halved as many times as asked, each time by drawing at half size with smooth filtering, which
    // on a half-size target averages each two by two block exactly. On the GPU where the picture
    // is, in memory otherwise; null where no target can be had, and the picture stays as it is.
    internal static SKImage? Reduced(SKImage image, int reduction, GRContext? gpu)
    {
        var current = image;
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        for (var done = 1; done < reduction; done *= 2)
        {
            var info = new SKImageInfo(Math.Max(1, (current.Width + 1) / 2), Math.Max(1, (current.Height + 1) / 2), SKColorType.Rgba8888, current.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            using var surface = (gpu is not null && current.IsTextureBacked ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
            if (surface is null)
            {
                if (!ReferenceEquals(current, image))
                {
                    current.Dispose();
                }

                return null;
            }

            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(0.5f);
            surface.Canvas.DrawImage(current, 0, 0, DrawContext.Linear, paint);
            surface.Canvas.Flush();
            var next = surface.Snapshot();
            if (!ReferenceEquals(current, image))
            {
                current.Dispose();
            }

            current = next;
        }

        return current;
    }

    // Decoded pixels become the picture held: uploaded whole where there is a GPU, and kept as
    // small as asked where that can be done.
    [MemberNotNull(nameof(_image))]
    private void Keep(SKImage decoded, int reduction)
    {
        var gpu = _pictures?.Gpu;
        _image = gpu is not null ? OnGpu(decoded, gpu) : decoded;
        Reduction = 1;
        if (reduction > 1 && Reduced(_image, reduction, gpu) is { } reduced)
        {
            _image.Dispose();
            _image = reduced;
            Reduction = reduction;

            // The whole picture's upload is left in Skia's cache, where only a picture of the very same size could reuse it.
            _pictures?.LeftUpload();
        }
    }

    [MemberNotNull(nameof(_image))]
    private void FinishUpload()
    {
        _image = _upload!.Finish(out var reduction);
        _upload = null;
        Reduction = reduction;

        // Each band's upload is left in Skia's cache, where only a band of the very same size could reuse it.
        _pictures?.LeftUpload();
    }

    // The pixels move to the GPU and the copy in memory goes: drawn from there, a picture costs its
    // size once, not once here and once more in Skia's cache of uploads. Where the upload fails, the
    // picture is drawn from memory as before.
    private static SKImage OnGpu(SKImage decoded, GRContext gpu)
    {
        if (decoded.IsTextureBacked || decoded.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded || ReferenceEquals(uploaded, decoded))
        {
            return decoded;
        }

        decoded.Dispose();
        return uploaded;
    }

    /// <summary>
    /// Starts decoding the pixels on a worker thread, for a large picture set up under a loading
    /// cover: its first draw then finds them ready instead of decoding them inside a frame.
    /// </summary>
    public void DecodeAhead()
    {
        if (_image is not null || _ahead is not null || _upload is not null || _decode is not { } decode)
        {
            return;
        }

        var toGpu = _pictures?.Gpu is not null;
        _ahead = Decoder.Run(() =>
        {
            // An encoded picture decodes only when drawn; making it a raster image decodes it here.
            var decoded = decode() ?? throw new InvalidOperationException("A texture's decoder returned no image.");
            var raster = decoded.ToRasterImage(ensurePixelData: true);
            if (!ReferenceEquals(raster, decoded))
            {
                decoded.Dispose();
            }

            return toGpu ? InGpuOrder(raster) : raster;
        });

        // The pixels decoded ahead count from now: a picture set up and never drawn is let go when idle.
        if (_pictures is not null)
        {
            _pictures.Decoded(this);
            LastDrawn = _pictures.Frame;
        }
    }

    // The GPU takes pixels in its own channel order without turning each one round on the way,
    // several times faster under a software driver; done on the worker for a picture bound there.
    // The decoded pixels are the texture's own (it disposes them once uploaded), so they are turned
    // round where they lie: a fresh block of many megabytes would cost more in first touches than
    // the turning itself.
    private static SKImage InGpuOrder(SKImage raster)
    {
        if (raster.ColorType != SKColorType.Bgra8888 || raster.PeekPixels() is not { } pixels)
        {
            return raster;
        }

        using (pixels)
        {
            var info = pixels.Info.WithColorType(SKColorType.Rgba8888);
            if (!pixels.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes))
            {
                return raster;
            }

            using var turned = new SKPixmap(info, pixels.GetPixels(), pixels.RowBytes);
            return SKImage.FromPixels(turned, static (_, owner) => ((SKImage)owner!).Dispose(), raster);
        }
    }

    /// <summary>Writes the picture as a PNG file, replacing one of that name; the folder must exist.</summary>
    public void WritePng(string path)
    {
        using var png = Image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>A texture of one colour, for solid fills, letter boxes and placeholders.</summary>
    public static Texture Solid(SKColor color, int width = 4, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return new Texture(SKImage.FromBitmap(bitmap)) { IsClear = color.Alpha == 0 };
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        Release();
        _shader?.Dispose();
        _shader = null;
        _image?.Dispose();
        _image = null;
        _decode = null;
        DropAhead();
    }

    // Pictures decoded ahead are decoded on a few threads of the game's own, not the pool's. A
    // page's pixels are a block of many megabytes; freed on the game's thread after the upload,
    // such blocks stay with the allocator of the thread that made them, and every pool thread
    // would keep its own. A picture let go before its worker gets to it is skipped, so a queue
    // left behind by a screen no longer shown does not hold up the next screen's pictures.
    internal static class Decoder
    {
        /// <summary>
        /// How many threads decode: two where there are four cores or more, which leaves the game's
        /// thread and the GL driver's their own; three from eight cores on; one below four.
        /// </summary>
        public static int Workers { get; } = Environment.ProcessorCount switch
        {
            >= 8 => 3,
            >= 4 => 2,
            _ => 1,
        };

        // Started after the count above, which the threads are made from.
        private static readonly BlockingCollection<Job> _work = Start();

        public static Task<SKImage> Run(Func<SKImage> decode)
        {
            var job = new Job(decode);
            _work.Add(job);
            return job.Done;
        }

        /// <summary>
        /// Tells the worker that no one waits for this decode any more: one not started yet is
        /// never run, and its task ends cancelled; one under way finishes as usual.
        /// </summary>
        public static void Drop(Task<SKImage> done) => (done.AsyncState as Job)?.Drop();

        private static BlockingCollection<Job> Start()
        {
            var work = new BlockingCollection<Job>();
            for (var i = 0; i < Workers; i++)
            {
                var thread = new Thread(() =>
                {
                    foreach (var job in work.GetConsumingEnumerable())
                    {
                        job.Run();
                    }
                })
                {
                    IsBackground = true,
                    Name = "Picture decoder",
                };
                thread.Start();
            }

            return work;
        }

        private sealed class Job
        {
            private const int Queued = 0;
            private const int Dropped = 1;
            private const int Started = 2;

            private readonly TaskCompletionSource<SKImage> _done;
            private Func<SKImage>? _decode;
            private int _state;

            public Job(Func<SKImage> decode)
            {
                _decode = decode;
                _done = new TaskCompletionSource<SKImage>(this, TaskCreationOptions.RunContinuationsAsynchronously);
            }

            public Task<SKImage> Done => _done.Task;

            public void Drop()
            {
                if (Interlocked.CompareExchange(ref _state, Dropped, Queued) == Queued)
                {
                    _decode = null;
                    _done.TrySetCanceled();
                }
            }

            // Each job is taken by exactly one worker; the state says whether it still runs.
            public void Run()
            {
                if (Interlocked.CompareExchange(ref _state, Started, Queued) != Queued)
                {
                    return;
                }

                var decode = _decode!;
                _decode = null;
                try
                {
                    _done.SetResult(decode());
                }
                catch (Exception e)
                {
                    _done.SetException(e);
                }
            }
        }
    }

    // Pixels still being decoded ahead are let go once the worker is done with them.
    private void DropAhead()
    {
        if (_ahead is null)
        {
            return;
        }

        Decoder.Drop(_ahead);
        _ahead.ContinueWith(static done => BlockingWait.For(done, "finished already").Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _ahead = null;
    }
}
