namespace Mirelune.Game.Assets;

/// <summary>A bundle loader's report: "LoadedAssetLoader" with the caller's id, path and result, or "LoadedAllAssetLoader" with the bundle name.</summary>
public delegate void AssetLoaderEvent(string type, string id, string? path, LoadedAsset? asset);

/// <summary>The bundle manager's report: "LoadedAssetBundle" with a bundle name, or "LoadedAllAssetBundle" without one.</summary>
public delegate void AssetBundleManagerEventHandler(string type, string? bundleName, bool success);

/// <summary>A screen loader's report: "OnReadyUseBundle" or "OnLoadCompleteAssets", and whether everything it asked for came.</summary>
public delegate void UIAssetLoaderEventHandler(string type, string? id, bool success);
