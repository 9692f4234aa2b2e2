namespace Mirelune.Game.Gacha.Shop;

/// <summary>One page of the shop's carousel: a category of the current event and its costumes, in the server's order.</summary>
public sealed class GachaCostumeCategoryInfo(string name)
{
    public string name { get; } = name;

    public List<GachaCostumeItemInfo> itemlist { get; } = [];
}

/// <summary>A costume on a page: whether it is new in this event and whether the player owns it.</summary>
public sealed class GachaCostumeItemInfo
{
    public int itemId { get; init; }

    public bool isNew { get; init; }

    public bool isHas { get; set; }
}
