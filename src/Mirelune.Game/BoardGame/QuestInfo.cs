namespace Mirelune.Game.BoardGame;

/// <summary>One quest of a board game, with the reward drawn from each of its three sets when the game began.</summary>
public sealed class QuestInfo(List<int>? obtainItemIndexes)
{
    public bool IsComplete { get; set; }

    /// <summary>The quest dialog plays the completion once and clears this.</summary>
    public bool IsNeedCompleteMotion { get; set; } = true;

    public bool IsObtainItem { get; set; }

    public List<int>? ObtainItemIndexes { get; set; } = obtainItemIndexes;
}
