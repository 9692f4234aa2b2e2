/*
 * Loads the special-item text and keeps its sections in one SpecificItem for the getters. Both
 * Initialize overloads end in SetItemInfo, which parses the text and passes each known key to
 * SetItemInfoByKey, where the section is converted to its own type. Loads can follow one another,
 * a later one overriding the sections it brings. Until a section is loaded, its getter returns
 * null, so callers must allow for that.
 */
using Mirelune.Engine.Hosting;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>
/// The special-item catalogue: fixed selections of catalogue items by section (costumes per
/// heroine, convenience shop, presents, daily rewards, recovery items, runes). A load replaces only
/// the sections its text holds.
/// </summary>
public sealed class SpecificItemData
{
    public const string ID_ASSET = "all-items.json";
    public const string KEY_DRESS_ITEMS = "dress-items";
    public const string KEY_CONVENIENCE_ITEMS = "convenience-items";
    public const string KEY_PRESENT_ITEMS = "present-items";
    public const string KEY_DAILY_REWARD = "daily-reward";
    public const string KEY_RECOVERY_ITEMS = "recovery-items";
    public const string KEY_RUNE_ITEMS = "rune-items";

    private SpecificItem? _items;

    public static SpecificItemData Instance => GameHost.Current.Singletons.Get(static () => new SpecificItemData());

    /// <summary>
    /// With isHttpUrl true, url is opened as a file path; with false, its text is not used and the
    /// enciphered copy is read instead. A null url loads nothing.
    /// </summary>
    public void Initialize(string? url, bool isHttpUrl)
    {
        if (url is not null)
        {
            SetItemInfo(isHttpUrl ? File.ReadAllText(url) : EncipheredCopies.ReadNationCopy(ID_ASSET));
        }
    }

    public void Initialize(string? itemData) => SetItemInfo(itemData);

    public void SetItemInfo(string? itemData)
    {
        _items ??= new SpecificItem();
        if (itemData is null)
        {
            return;
        }

        // Text that is not a JSON object throws here, before any section has changed.
        var catalogue = JObject.Parse(itemData);
        foreach (var key in new[] { KEY_DRESS_ITEMS, KEY_CONVENIENCE_ITEMS, KEY_PRESENT_ITEMS, KEY_DAILY_REWARD, KEY_RECOVERY_ITEMS, KEY_RUNE_ITEMS })
        {
            // Sections are converted one after another, so one that fails to convert throws with
            // the earlier ones already replaced and the later ones untouched.
            SetItemInfoByKey(key, catalogue);
        }
    }

    public void SetItemInfoByKey(string key, JObject jsonObj)
    {
        ArgumentNullException.ThrowIfNull(jsonObj);
        _items ??= new SpecificItem();
        // A missing key leaves the section as it was. A key present with the JSON value null is
        // still a token, so it goes on to the switch and sets the section to null.
        if (jsonObj[key] is not { } section)
        {
            return;
        }

        // Each case builds a new collection and swaps it in whole, without merging: present items
        // [1, 2] followed by a load with [3] leave only 3. A list handed out earlier keeps its old
        // content. A key outside the six changes nothing.
        switch (key)
        {
            case KEY_DRESS_ITEMS:
                _items.dressItemlist = section.ToObject<Dictionary<string, List<int>>>();
                break;
            case KEY_CONVENIENCE_ITEMS:
                _items.convenienceItemlist = section.ToObject<List<ConvenienceItem>>();
                break;
            case KEY_PRESENT_ITEMS:
                _items.presentItemlist = section.ToObject<List<int>>();
                break;
            case KEY_DAILY_REWARD:
                _items.dailyRewardlist = section.ToObject<List<DailyReward>>();
                break;
            case KEY_RECOVERY_ITEMS:
                _items.recoveryItemlist = section.ToObject<List<int>>();
                break;
            case KEY_RUNE_ITEMS:
                _items.runeItemlist = section.ToObject<List<RuneItemInfo>>();
                break;
        }
    }

    /// <summary>
    /// Null stands both for an unknown heroine and for a section not loaded. The list is the stored
    /// one, not a copy, so a caller that changes it changes the catalogue.
    /// </summary>
    public List<int>? GetHeroineDressItem(string heroineId) => _items?.dressItemlist?.GetValueOrDefault(heroineId);

    /// <summary>
    /// The entries come in the order of the text; sortIndex is not applied here, and the same holds
    /// for the daily rewards.
    /// </summary>
    public List<ConvenienceItem>? GetConvenienceItemInfo() => _items?.convenienceItemlist;

    public List<int>? GetPresentItems() => _items?.presentItemlist;

    public List<DailyReward>? GetDailyRewardItems() => _items?.dailyRewardlist;

    public List<int>? GetRecoveryItems() => _items?.recoveryItemlist;

    public List<RuneItemInfo>? GetRuneItemInfo() => _items?.runeItemlist;
}

/// <summary>The six sections of the special-item catalogue; a section never loaded is null.</summary>
public sealed class SpecificItem
{
    /// <summary>
    /// Heroine id to the ids of her costume items.
    /// </summary>
    public Dictionary<string, List<int>>? dressItemlist { get; set; }

    public List<ConvenienceItem>? convenienceItemlist { get; set; }

    public List<int>? presentItemlist { get; set; }

    public List<DailyReward>? dailyRewardlist { get; set; }

    public List<int>? recoveryItemlist { get; set; }

    public List<RuneItemInfo>? runeItemlist { get; set; }
}

public sealed record ConvenienceItem(int itemId, int category, int sortIndex);

public sealed record DailyReward(int itemId, int count, int sortIndex);

/// <summary>One rune of the special-item catalogue, with its enhancement tables.</summary>
public sealed record RuneItemInfo(
    List<int>? intensionRate, List<int>? intensionRateUsingAdjuvan, List<int>? intensionPrice, List<int>? intensionStoneCount,
    int itemId, string? name, int purchasePrice, string? imageSmallUrl, string? imageLargeUrl, List<RuneEffectInfo>? effectInfos);

public sealed record RuneEffectInfo(List<int>? value, int effectId, string? description);
