namespace Mirelune.Game.Assets;

/// <summary>
/// One asset request: the bundle, the key the loaded asset is kept under (often the bare asset id),
/// its path inside the bundle, and whether it is a sheet loaded with its sprites.
/// </summary>
public sealed record AssetInfo(string Bundle, string Id, string Path, bool SubAsset = false);
