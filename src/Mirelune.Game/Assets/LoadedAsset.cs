namespace Mirelune.Game.Assets;

/// <summary>
/// What an asynchronous load delivered: one object for kind "Asset", a list for "SubAsset" and
/// "AllAsset". A path that names nothing gives no object or an empty list.
/// </summary>
public sealed record LoadedAsset(string AssetType, object? Asset, IReadOnlyList<object>? Assets)
{
    public static LoadedAsset Single(object? asset) => new(AssetLoader.TYPE_ASSET, asset, null);

    public static LoadedAsset List(IReadOnlyList<object> assets, string type) => new(type, null, assets);

    /// <summary>Whether anything arrived.</summary>
    public bool HasContent => Asset is not null || Assets is { Count: > 0 };
}
