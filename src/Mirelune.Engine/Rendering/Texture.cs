using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// A picture in memory. Pixels are decoded the first time something draws it, so a screen that
/// only lays itself out (or a run without a window that never looks) costs nothing but the size.
/// </summary>
public sealed class Texture : IDisposable
{
    private Func<SKImage>? _decode;
    private SKImage? _image;

    public Texture(int width, int height, Func<SKImage> decode)
    {
        Width = width;
        Height = height;
        _decode = decode;
    }

    private Texture(SKImage image)
    {
        Width = image.Width;
        Height = image.Height;
        _image = image;
    }

    /// <summary>Pixel width of the stored picture.</summary>
    public int Width { get; }

    /// <summary>Pixel height of the stored picture.</summary>
    public int Height { get; }

    public bool IsDecoded => _image is not null;

    public bool IsDisposed { get; private set; }

    /// <summary>The decoded image; decodes on first use.</summary>
    public SKImage Image
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (_image is null)
            {
                _image = _decode!() ?? throw new InvalidOperationException("A texture's decoder returned no image.");
                _decode = null;
            }

            return _image;
        }
    }

    public static Texture FromImage(SKImage image) => new(image);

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
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        _image?.Dispose();
        _image = null;
        _decode = null;
    }
}
