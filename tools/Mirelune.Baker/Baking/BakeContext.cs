using System.Security.Cryptography;
using Mirelune.Baker.Content;
using Mirelune.Baker.Fonts;
using Mirelune.Engine.Assets;
using SkiaSharp;

namespace Mirelune.Baker.Baking;

/// <summary>
/// What a baking step may use: the game's font, the sprite cache, and the one way to write into
/// a bundle's folder, which refuses any path that would leave it. Shared by parallel steps.
/// </summary>
public sealed class BakeContext(BakeOptions options, Lazy<InterFont> font)
{
    // One filter and the lightest compression: four times quicker than a bundle's PNG, and half again as big.
    private static readonly SKPngEncoderOptions _cachePng = new(SKPngEncoderFilterFlags.Up, 1);

    public BakeOptions Options { get; } = options;

    /// <summary>The game's font, unpacked on first use so that a bake with nothing to render never reads it.</summary>
    public InterFont Font => font.Value;

    public string BundleFolder(string bundle) => BundlePaths.Resolve(Options.BundlesFolder, bundle);

    public BakedFile Write(string bundle, string file, ReadOnlySpan<byte> bytes, int? width = null, int? height = null)
    {
        var path = BundlePaths.Resolve(BundleFolder(bundle), file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return new BakedFile(bundle, file, Hash(bytes), bytes.Length, width, height);
    }

    /// <summary>
    /// Keeps a rendered sprite for its bundle's atlas, under a name taken from its bundle and asset path.
    /// Only the atlas reads it back, so it is packed for speed: the pixels are the same either way.
    /// </summary>
    public (string File, string Hash) WriteCached(string bundle, string assetPath, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(_cachePng) ?? throw new InvalidOperationException($"{assetPath}: the rendered sprite could not be encoded.");
        var name = Hash(System.Text.Encoding.UTF8.GetBytes(bundle + "\n" + assetPath))[..24] + ".png";
        var path = Path.Combine(Options.CacheFolder, "sprites", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.Span);
        return (Path.Combine("sprites", name), Hash(png.Span));
    }

    public static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Copies a source into its bundle unchanged, as one asset of the given kind.</summary>
    public UnitOutput CopyThrough(SourceUnit unit, string kind)
    {
        var file = Write(unit.Bundle.Name, unit.BundleRelative, File.ReadAllBytes(unit.Inputs[0]));
        return UnitOutput.Of([file], [new ManifestAsset(unit.AssetPath, kind, file.File, unit.Key)]);
    }
}
