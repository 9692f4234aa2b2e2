namespace Mirelune.Game.Assets;

/// <summary>The part of a heroine's state that her model reads and writes: whether the player fixed her costume, and which.</summary>
public sealed class HeroineCostumeState
{
    public bool IsFixedCostume { get; set; }

    public string? CostumeId { get; set; }
}
