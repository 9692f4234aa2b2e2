namespace Mirelune.Game.BoardGame;

/// <summary>The board quests and their rewards: one entry from each of three sets, drawn when the game starts.</summary>
public static class QuestConst
{
    /// <summary>Reach the quest marker's square.</summary>
    public const int TYPE_MOVE = 0;

    /// <summary>Remove an enemy.</summary>
    public const int TYPE_REMOVE = 1;

    private static readonly IReadOnlyList<ObtainmentItemInfo> _stones = [new(408, 0, 2), new(409, 0, 1)];
    private static readonly IReadOnlyList<ObtainmentItemInfo> _nightPoints = [new(702, 0, 5)];

    /// <summary>By quest type, the three reward sets.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<IReadOnlyList<ObtainmentItemInfo>>> OBTAINMENT_ITEMS =
    [
        [_stones, [.. Enumerable.Range(200, 7).Select(static milk => new ObtainmentItemInfo(milk, 0, 2))], _nightPoints],
        [_stones, [new(700, 0, 500), new(700, 0, 1000), new(700, 0, 1500)], _nightPoints],
    ];
}
