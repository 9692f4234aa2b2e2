namespace Mirelune.Game.Inventory.Items;

/// <summary>The item type codes of the catalogue's "type" field.</summary>
public static class ItemType
{
    public const uint ITEM = 1;
    public const uint GOODS = 2;
    public const uint DRESS = 3;
    public const uint PRESENT = 4;
    public const uint PACKAGE = 5;

    private static readonly string[] _ids = ["ITEM", "GOODS", "DRESS", "PRESENT", "PACKAGE"];

    /// <summary>"ITEM" to "PACKAGE"; the empty text for any other code.</summary>
    public static string GetID(uint type) => type is >= ITEM and <= PACKAGE ? _ids[type - 1] : "";

    /// <summary>The display text of a type; the empty text for an unknown code, without asking the text table.</summary>
    public static string GetString(uint type) => GetID(type) is { Length: > 0 } id ? ItemTexts.Get(id.ToLowerInvariant()) ?? "" : "";
}
