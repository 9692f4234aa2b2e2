using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>What baking one source made: files in its bundle, assets for the manifest, and sprites for the atlas.</summary>
public sealed record UnitOutput(IReadOnlyList<BakedFile> Files, IReadOnlyList<ManifestAsset> Assets, IReadOnlyList<RenderedSprite> Sprites)
{
    public static UnitOutput Of(IReadOnlyList<BakedFile> files, IReadOnlyList<ManifestAsset> assets) => new(files, assets, []);
}
