namespace Mirelune.Game.BoardGame;

/// <summary>
/// What can drop on the board, with percent weights for the item and then its quantity. Acting
/// power never drops while it is unlimited.
/// </summary>
public sealed class DropItemData(bool isInfinityActingPower)
{
    public IReadOnlyList<DropItem> dropItemArray { get; } = isInfinityActingPower
        ? [Mire(45), Ruby(), NightPoints(25)]
        : [Mire(40), Ruby(), NightPoints(20), ActingPower()];

    private static DropItem Mire(int weight) => new(700, weight, Quarters(500, 1000, 1500, 2000));

    private static DropItem Ruby() => new(701, 30, Quarters(15, 30, 45, 60));

    private static DropItem NightPoints(int weight) => new(702, weight, Quarters(5, 10, 15, 20));

    private static DropItem ActingPower() => new(703, 10, Quarters(2, 4, 6, 8));

    private static IReadOnlyList<DropItemDetail> Quarters(params int[] quantities) => [.. quantities.Select(static q => new DropItemDetail(q, 25))];
}

/// <summary>An item that can drop, its weight, and the weighted quantities it comes in.</summary>
public sealed record DropItem(int ItemId, int Probability, IReadOnlyList<DropItemDetail> Details);

/// <summary>One quantity of a dropped item and its weight.</summary>
public sealed record DropItemDetail(int Quantity, int Probability);
