using Mirelune.Game.Storage.Server;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Shop.MireShop;

/// <summary>
/// One reading of the offer list: the offers of each tab in the reply's order. A reply that is not
/// a list reads as nothing; an offer that does not convert, or names no tab, is left out.
/// </summary>
public sealed class MireShopItemModel
{
    public const string ID_REQUEST_MIRESHOP_DATA = "id_request_mireshop_data";
    public const int CategoryCount = 4;

    private Dictionary<int, List<PackageItemInfo>>? _categoryItemMap;

    public bool IsLoaded => _categoryItemMap is not null;

    /// <summary>Asks the server for the offers; the callback hears whether a list was read. Errors go to the network dialog, whose retry asks again.</summary>
    public void LoadData(Action<bool> callback) =>
        UIHttpRequester.Instance.RequestAsyncGet(ID_REQUEST_MIRESHOP_DATA, APIList.ITEM_PACKAGE_ITEMS,
            (id, result) => callback(ProcessJsonData(result.GetJsonData(ID_REQUEST_MIRESHOP_DATA))), checkerror: true, loading: true);

    public bool ProcessJsonData(string? jsonData)
    {
        if (string.IsNullOrEmpty(jsonData))
        {
            return false;
        }

        JArray array;
        try
        {
            array = JArray.Parse(jsonData);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }

        _categoryItemMap = Enumerable.Range(0, CategoryCount).ToDictionary(c => c, _ => new List<PackageItemInfo>());
        foreach (var element in array.OfType<JObject>())
        {
            if (Offer(element) is { } offer && _categoryItemMap.TryGetValue(offer.category, out var list))
            {
                list.Add(offer);
            }
        }

        return true;
    }

    // One row of the wrong shape (a name for a number, a number past the range) is that row's loss, not the shop's.
    private static PackageItemInfo? Offer(JObject element)
    {
        try
        {
            return element.ToObject<PackageItemInfo>();
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>The offers of a tab, or none before a reading or for a tab that does not exist.</summary>
    public IReadOnlyList<PackageItemInfo>? GetItems(int category) => _categoryItemMap?.GetValueOrDefault(category);

    public void Clear() => _categoryItemMap = null;
}
