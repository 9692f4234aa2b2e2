using Mirelune.Baker.Baking;
using Mirelune.Engine.Assets;
using SkiaSharp;

namespace Mirelune.Baker.Content;

/// <summary>A PNG or JPEG source: copied as it is, and listed as a sprite of its own file at the bundle's density.</summary>
public static class PictureBaker
{
    public static UnitOutput Bake(SourceUnit unit, BakeContext context)
    {
        var bytes = File.ReadAllBytes(unit.Inputs[0]);
        using var codec = SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new BakeException(unit.Display, 0, "this is not a picture that can be read.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var file = context.Write(unit.Bundle.Name, unit.BundleRelative, bytes, width, height);
        var asset = new ManifestAsset(unit.AssetPath, AssetKind.Sprite, file.File, unit.Key)
        {
            Rect = new PixelRect(0, 0, width, height),
            Size = new DesignSize(width / unit.Bundle.Scale, height / unit.Bundle.Scale),
            Pivot = new Pivot(0.5f, 0.5f),
        };
        return UnitOutput.Of([file], [asset]);
    }
}
