namespace Mirelune.Game.Inventory.Items;

/// <summary>The currency an item is bought with: the catalogue's "purchasableGoodsType" field.</summary>
public static class GoodsType
{
    public const uint MIRE = 1;
    public const uint RUBY = 2;
    public const uint REWARD = 3;
    public const uint MONEY = 4;
    public const uint NP = 5;

    private static readonly string[] _ids = ["MIRE", "RUBY", "REWARD", "MONEY", "NP"];

    /// <summary>"MIRE" to "NP"; the empty text for any other code.</summary>
    public static string GetId(uint type) => type is >= MIRE and <= NP ? _ids[type - 1] : "";

    /// <summary>The display text of a currency; the empty text for an unknown code, without asking the text table.</summary>
    public static string GetString(uint type) => GetId(type) is { Length: > 0 } id ? ItemTexts.Get(id.ToLowerInvariant()) ?? "" : "";
}
