using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>The four mini-games of the board's squares, by the ids their commands open them with.</summary>
internal sealed class BoardMiniGameRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<MinigameCountDialog>(CmdShowMinigameCount.DIALOG_ID)
        .Dialog<MinigameStatusupDialog>(CmdShowMinigameStatusup.DIALOG_ID)
        .Dialog<MinigameEatDialog>(CmdShowMinigameEat.DIALOG_ID)
        .Dialog<MinigameShuffleDialog>(CmdShowMinigameShuffle.DIALOG_ID);
}
