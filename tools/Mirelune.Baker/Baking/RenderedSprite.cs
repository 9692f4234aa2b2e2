using Mirelune.Engine.Assets;

namespace Mirelune.Baker.Baking;

/// <summary>
/// A sprite rendered by its source and waiting in the bake cache for its bundle's atlas. The atlas
/// is packed again whenever any of these changes, which costs far less than rendering.
/// </summary>
public sealed record RenderedSprite(string Bundle, ManifestAsset Asset, string CacheFile, string PngHash, int Width, int Height);
