namespace Mirelune.Game.Assets;

/// <summary>The events of the bundle manager.</summary>
public static class AssetBundleManagerEventType
{
    public const string LOADED = "LoadedAssetBundle";
    public const string LOADED_ALL = "LoadedAllAssetBundle";
}
