using System.Diagnostics.CodeAnalysis;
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
    private readonly PictureSource _source;
    private PictureUpload? _upload;
    private SKImage? _image;
    private SKShader? _shader;

    public Texture(int width, int height, Func<SKImage> decode)
    {
        Width = width;
        Height = height;
        _source = new PictureSource(decode);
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
        _source = new PictureSource(null);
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
    internal bool IsAheadDone => _upload is not null || _source.IsAheadDone;

    /// <summary>Whether nothing would be decoded ahead for this picture now.</summary>
    internal bool IsIdleAhead => !_source.IsAhead && _upload is null;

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
                var ahead = _source.IsAhead;
                if (_source.IsAheadUnderWay)
                {
                    _pictures?.WaitedFor(this);
                }

                var decoded = _source.Take();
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
                    _source.ForgetDecoder();
                }
                else if (!ahead)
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
            if (_pictures?.Uploads is not { } uploads || !_source.IsAheadDone
                || (reduction == 1 && PixelBytes <= bytes)
                || PictureUpload.Begin(_source.AheadPixels(), reduction, uploads, _pictures.Gpu) is not { } upload)
            {
                _ = Image;
                return PixelBytes;
            }

            _source.Taken();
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
        if (_pictures is null || (_image is null && !_source.IsAhead && _upload is null))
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
        _source.DropAhead();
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

    // Decoded pixels become the picture held: uploaded whole where there is a GPU, and kept as
    // small as asked where that can be done.
    [MemberNotNull(nameof(_image))]
    private void Keep(SKImage decoded, int reduction)
    {
        var gpu = _pictures?.Gpu;
        _image = gpu is not null ? PicturePixels.OnGpu(decoded, gpu) : decoded;
        Reduction = 1;
        if (reduction > 1 && PicturePixels.Reduced(_image, reduction, gpu) is { } reduced)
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

    /// <summary>
    /// Starts decoding the pixels on a worker thread, for a large picture set up under a loading
    /// cover: its first draw then finds them ready instead of decoding them inside a frame.
    /// </summary>
    public void DecodeAhead()
    {
        if (_image is not null || _upload is not null || !_source.DecodeAhead(toGpu: _pictures?.Gpu is not null))
        {
            return;
        }

        // The pixels decoded ahead count from now: a picture set up and never drawn is let go when idle.
        if (_pictures is not null)
        {
            _pictures.Decoded(this);
            LastDrawn = _pictures.Frame;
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
        _source.ForgetDecoder();
        _source.DropAhead();
    }
}
