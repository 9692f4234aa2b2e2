/*
 * Names the actions that UpdateBoardGameInfo saves as counter keys, so a changed string would lose
 * its earlier counts.
 */
namespace Mirelune.Game.Flow.History;

/// <summary>The board-game actions the play history counts.</summary>
public static class BoardGameAction
{
    public const string USE_ONE_DICE = "boardGameUseOneDice";
    public const string USE_TWO_DICE = "boardGameUseTwoDice";
    public const string GET_DROP_BOX = "boardGameGetDropBox";
    public const string GO_ROUND = "boardGameGoRound";
}
