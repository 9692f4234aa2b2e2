using Newtonsoft.Json;

namespace Mirelune.Game.Gacha;

/// <summary>One gacha event as the catalogue file describes it; its status and costume rows are refreshed from the server.</summary>
public sealed class GachaEventInfo
{
    public const string EVENT_STATUS_COMPLETED = "completed";

    public string? created { get; set; }

    public int eventId { get; set; }

    public bool isEvent { get; set; }

    public string? eventSpecial { get; set; }

    public string? title { get; set; }

    public string? description { get; set; }

    public string? warning { get; set; }

    public string? imageUrl { get; set; }

    /// <summary>The draw offers: element 0 is the multi draw, element 1 the single draw.</summary>
    public List<PriceInfo>? prices { get; set; }

    public List<CommonItem>? itemTable { get; set; }

    public List<CostumeItem>? costumeTable { get; set; }

    public string? eventStatus { get; set; }

    [JsonIgnore]
    public bool IsEventCompleted => string.Equals(eventStatus, EVENT_STATUS_COMPLETED, StringComparison.Ordinal);

    /// <summary>The record read from <paramref name="jsonStr"/>, or null when it cannot be read as one.</summary>
    public static GachaEventInfo? CrateFromJson(string? jsonStr) => GachaJson.Read<GachaEventInfo>(jsonStr);

    public sealed class PriceInfo
    {
        public int price { get; set; }

        public int count { get; set; }
    }

    /// <summary>An item prize, and a row of the probability list.</summary>
    public sealed class CommonItem
    {
        public int itemId { get; set; }

        public int count { get; set; }

        public float rate { get; set; }

        public int grade { get; set; }
    }

    public sealed class CostumeItem
    {
        public int itemId { get; set; }

        public string? category { get; set; }

        public bool _isNew { get; set; }

        public bool isPaid { get; set; }

        public int count { get; set; }

        public float rate { get; set; }

        public int grade { get; set; }

        public CommonItem GetCommonItemInfo() => new() { itemId = itemId, count = count, rate = rate, grade = grade };
    }
}
