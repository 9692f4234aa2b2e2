using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Resources;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>The item catalogue by item id, loaded at start from the downloaded file or from the game's enciphered copy.</summary>
public sealed class AllItemsData
{
    public const string ID_ASSET = "items.json";

    private Dictionary<int, ItemInfo>? _itemMap;

    public static AllItemsData Instance => GameHost.Current.Singletons.Get(static () => new AllItemsData());

    public int Count => _itemMap?.Count ?? 0;

    /// <summary>A downloaded file when <paramref name="isHttpUrl"/>; otherwise the enciphered copy of the locale in the bundles.</summary>
    public void Initialize(string? url, bool isHttpUrl)
    {
        if (url is null)
        {
            return;
        }

        SetItemInfo(isHttpUrl ? File.ReadAllText(url) : EncipheredCopies.ReadNationCopy(ID_ASSET));
    }

    public void Initialize(string? itemData) => SetItemInfo(itemData);

    /// <summary>Replaces the catalogue with the items of a JSON array; a later entry of an id replaces an earlier one.</summary>
    public void SetItemInfo(string? itemData)
    {
        if (itemData is null)
        {
            return;
        }

        _itemMap ??= [];
        _itemMap.Clear();
        foreach (var item in JsonConvert.DeserializeObject<List<ItemInfo>>(itemData) ?? [])
        {
            _itemMap[item.itemId] = item.Normalised();
        }
    }

    public ItemInfo? GetItemInfo(int id) => _itemMap?.GetValueOrDefault(id);

    public bool UpdateItemInfo(ItemInfo? item)
    {
        if (item is null || _itemMap is null || !_itemMap.ContainsKey(item.itemId))
        {
            return false;
        }

        _itemMap[item.itemId] = item;
        return true;
    }

    /// <summary>The part of an image address that names the picture in the server bundles: the path after its first segment.</summary>
    public static string GetItemUrl(string url) => string.Join("/", url.Split('/').Skip(4));

    public void Clear()
    {
        _itemMap?.Clear();
        _itemMap = null;
    }

    internal static string NationCode => Localization.Instance.GetCurrentNationCode();
}
