namespace Mirelune.Game.Gacha;

/// <summary>One drawn prize; item 700 is Mire.</summary>
public sealed class GachaResultItemInfo
{
    public int itemId { get; set; }

    public int count { get; set; }

    public int grade { get; set; }
}
