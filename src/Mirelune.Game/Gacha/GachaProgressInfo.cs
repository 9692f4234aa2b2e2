namespace Mirelune.Game.Gacha;

/// <summary>
/// The saved state of the draw under way. The draw's id, count, owned costumes and price are kept
/// with it, so that a draw interrupted at any point is sent again under the same id and granted once.
/// </summary>
public sealed class GachaProgressInfo
{
    public string? state { get; set; }

    public bool isRetry { get; set; }

    public string? drawId { get; set; }

    public int count { get; set; }

    public List<int>? costumeList { get; set; }

    /// <summary>The ruby this draw costs, the repeat discount already taken.</summary>
    public int price { get; set; }
}
