using System.Numerics;
using Mirelune.Engine.Rendering;
using SkiaSharp;

namespace Mirelune.Engine.Assets;

/// <summary>
/// An open bundle: its manifest entry indexed by path, and the textures and sprites made from it
/// so far. One texture per picture file, shared by every sprite cut from it, decoded on first draw.
/// </summary>
internal sealed class LoadedBundle
{
    private readonly Dictionary<string, ManifestAsset> _assets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ManifestFile> _files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    private readonly DecodedPictures _pictures;

    public LoadedBundle(string folder, ManifestBundle entry, DecodedPictures pictures)
    {
        _pictures = pictures;
        Folder = folder;
        Entry = entry;
        foreach (var file in entry.Files)
        {
            if (!BundlePaths.IsPlainRelative(file.File))
            {
                throw new UnsafePathException($"The manifest lists \"{file.File}\" in bundle {entry.Name}, which is not a plain path inside its folder.");
            }

            _files[file.File] = file;
        }

        foreach (var asset in entry.Assets)
        {
            _assets[asset.Path] = asset;
        }
    }

    public string Folder { get; }

    public ManifestBundle Entry { get; }

    public ManifestAsset? Find(string path) => _assets.GetValueOrDefault(path);

    /// <summary>The full path of an asset's file; refused when it would leave the bundle folder.</summary>
    public string FilePath(ManifestAsset asset) =>
        asset.File is { } file ? BundlePaths.Resolve(Folder, file) : throw new InvalidDataException($"{asset.Path} has no file.");

    public Sprite Sprite(ManifestAsset asset)
    {
        if (_sprites.TryGetValue(asset.Path, out var cached))
        {
            return cached;
        }

        var file = asset.File is { } name && _files.TryGetValue(name, out var f)
            ? f
            : throw new InvalidDataException($"{asset.Path} names the file \"{asset.File}\", which bundle {Entry.Name} does not list.");
        var rect = asset.Rect ?? new PixelRect(0, 0, file.Width ?? 0, file.Height ?? 0);
        var size = asset.Size ?? new DesignSize(rect.W, rect.H);
        var pivot = asset.Pivot ?? new Pivot(0.5f, 0.5f);
        var sprite = new Sprite(
            Texture(file),
            new SKRectI(rect.X, rect.Y, rect.X + rect.W, rect.Y + rect.H),
            new Vector2(size.W, size.H),
            new Vector2(pivot.X, pivot.Y),
            asset.Border ?? default,
            asset.Path);
        sprite.Texture.NoteDensity(sprite.Density);
        _sprites[asset.Path] = sprite;
        return sprite;
    }

    /// <summary>The texture of an asset's whole file; its size comes from the manifest or, failing that, from the file's header.</summary>
    public Texture Picture(ManifestAsset asset)
    {
        var file = asset.File is { } name && _files.TryGetValue(name, out var f)
            ? f
            : throw new InvalidDataException($"{asset.Path} names the file \"{asset.File}\", which bundle {Entry.Name} does not list.");
        if (_textures.TryGetValue(file.File, out var made))
        {
            return made;
        }

        if (file.Width is null || file.Height is null)
        {
            using var codec = SKCodec.Create(BundlePaths.Resolve(Folder, file.File)) ?? throw new InvalidDataException($"{file.File} in bundle {Entry.Name} is not a picture.");
            file = file with { Width = codec.Info.Width, Height = codec.Info.Height };
        }

        return Texture(file);
    }

    private Texture Texture(ManifestFile file)
    {
        if (_textures.TryGetValue(file.File, out var texture))
        {
            return texture;
        }

        var path = BundlePaths.Resolve(Folder, file.File);
        if (file.Width is not { } width || file.Height is not { } height)
        {
            throw new InvalidDataException($"{file.File} in bundle {Entry.Name} has no pixel size in the manifest.");
        }

        texture = _pictures.Texture(width, height, () => Decode(path), $"{Entry.Name}/{file.File}");
        _textures[file.File] = texture;
        return texture;
    }

    /// <summary>Marks the pictures decoded from this bundle as closed or open again; a sweep lets go of closed ones that are not drawn.</summary>
    public void MarkClosed(bool closed)
    {
        foreach (var texture in _textures.Values)
        {
            texture.InClosedBundle = closed;
        }
    }

    // Decoded here into pixels the image owns. An image left encoded decodes when first drawn or
    // uploaded, and Skia keeps those pixels a second time in its own cache of decoded pictures.
    private static SKImage Decode(string path)
    {
        var encoded = SKImage.FromEncodedData(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is not a picture that can be decoded.");
        var pixels = encoded.ToRasterImage(ensurePixelData: true);
        if (!ReferenceEquals(pixels, encoded))
        {
            encoded.Dispose();
        }

        return pixels ?? throw new InvalidDataException($"{path} is not a picture that can be decoded.");
    }
}
