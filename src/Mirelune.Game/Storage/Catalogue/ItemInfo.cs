/*
 * Holds one catalogue entry as Newtonsoft.Json fills it, with the effects, rewards and platform
 * prices nested in it as records. CrateFromJson reads a single entry and passes it through
 * Normalised, which forces the flags of one special item after the text has set them.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Mirelune.Game.Storage.Catalogue;

/// <summary>One entry of the item catalogue: consumables, currencies, costumes, presents and packages alike.</summary>
public sealed class ItemInfo
{
    /// <summary>The item that is never sold and never used several at once, whatever the catalogue says.</summary>
    public const int SingleUseItemId = 223;

    public int itemId { get; set; }

    public string? name { get; set; }

    public int type { get; set; }

    public int purchasableGoodsType { get; set; }

    public int price { get; set; }

    public string? imageSmallUrl { get; set; }

    public string? imageLargeUrl { get; set; }

    public string? imageFullUrl { get; set; }

    public string? descriptionShort { get; set; }

    public string? descriptionLong { get; set; }

    public int buyable { get; set; }

    public long regDate { get; set; }

    public List<EffectInfo>? effectInfo { get; set; }

    public List<RewardInfo>? rewardInfo { get; set; }

    /// <summary>
    /// Populate writes the default 1 when the JSON lacks this member, and the initializer gives the
    /// same 1 to an item built in code. An explicit 0 in the text is kept.
    /// </summary>
    [DefaultValue(1)]
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Populate)]
    public int canMultiUse { get; set; } = 1;

    [DefaultValue(1)]
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Populate)]
    public int sellable { get; set; } = 1;

    public string? characterId { get; set; }

    public Platform? platform { get; set; }

    /// <summary>
    /// The JSON literal null gives null, while malformed text throws a JsonException to the caller.
    /// </summary>
    public static ItemInfo? CrateFromJson(string jsonStr) => JsonConvert.DeserializeObject<ItemInfo>(jsonStr)?.Normalised();

    public string CheckValues() => $"itemId {itemId}, name {name}, type {type}, goods {purchasableGoodsType}, price {price}, sellable {sellable}, canMultiUse {canMultiUse}";

    /// <summary>
    /// Changes this instance and returns it, so the call can follow a deserialise directly. An
    /// entry with itemId 223 and sellable 1 comes out with sellable 0 and canMultiUse 0; other
    /// items pass unchanged.
    /// </summary>
    internal ItemInfo Normalised()
    {
        if (itemId == SingleUseItemId)
        {
            sellable = 0;
            canMultiUse = 0;
        }

        return this;
    }
}

public sealed record EffectInfo(string? effectTarget, int minValue, int maxValue)
{
    public string CheckValues() => $"effectTarget {effectTarget}, {minValue} to {maxValue}";
}

public sealed record RewardInfo(int itemId, int count, int duration)
{
    public string CheckValues() => $"itemId {itemId}, count {count}, duration {duration}";
}

public sealed record Platform(PlatformValue? ios, PlatformValue? aos);

public sealed record PlatformValue(int price);
