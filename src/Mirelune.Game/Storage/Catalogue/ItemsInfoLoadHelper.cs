namespace Mirelune.Game.Storage.Catalogue;

/// <summary>Reads the item and special-item copies from the bundle "itemsinfo", deciphered, for the start-up that hands them to the catalogues.</summary>
public sealed class ItemsInfoLoadHelper : IDisposable
{
    private Dictionary<string, string>? _cachedItemsInfo;

    /// <summary>File name ("items.json", "all-items.json") to its plain text; null before a load.</summary>
    public IReadOnlyDictionary<string, string>? CachedItemsInfo => _cachedItemsInfo;

    /// <summary>Fills the table; <paramref name="callback"/> hears false when the game has no bundles. A copy that is missing or does not decipher is left out.</summary>
    public void LoadFromAssetBundles(Action<bool>? callback)
    {
        if (Mirelune.Engine.Hosting.GameHost.Current.Assets is null)
        {
            callback?.Invoke(false);
            return;
        }

        _cachedItemsInfo = [];
        foreach (var name in new[] { AllItemsData.ID_ASSET, SpecificItemData.ID_ASSET })
        {
            if (EncipheredCopies.Read(EncipheredCopies.ItemsFolder + name) is { } text)
            {
                _cachedItemsInfo[name] = text;
            }
        }

        callback?.Invoke(true);
    }

    public void ClearCachedItemsInfo()
    {
        _cachedItemsInfo?.Clear();
        _cachedItemsInfo = null;
    }

    public void Dispose() => ClearCachedItemsInfo();
}
