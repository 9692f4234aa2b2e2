namespace Mirelune.Game.BoardGame;

/// <summary>A drop lying on a square: "mire", "ruby", "np" or "actingPower", and how much. Equal when all three fields are.</summary>
public sealed record DropItemInfo
{
    public string? Type { get; set; }

    public int Quantity { get; set; }

    public int GridIndex { get; set; }
}
