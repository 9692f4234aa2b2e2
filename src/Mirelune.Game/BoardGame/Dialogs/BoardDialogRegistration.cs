/*
 * Maps the board's dialog classes to the DIALOG_ID constants of their commands, so a command and
 * its registration share one id and cannot drift apart. A dialog added to the board needs its line
 * in this chain too.
 */
using Mirelune.Game.Framework.Areas;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>The board game's dialogs, by the ids their commands open them with.</summary>
internal sealed class BoardDialogRegistration : IAreaRegistration
{
    public void Register(GameRegistry registry) => registry
        .Dialog<DiceRouletteDialog>(CmdShowDiceRoulette.DIALOG_ID)
        .Dialog<FixedDiceDialog>(CmdShowFixedDice.DIALOG_ID)
        .Dialog<BoardGameEndDialog>(CmdShowBoardGameEndDialog.DIALOG_ID)
        .Dialog<NightPointShopDialog>(CmdShowNightPointShop.DIALOG_ID)
        .Dialog<BoardGameQuestDialog>(CmdShowBoardGameQuest.DIALOG_ID)
        .Dialog<BoardMapDialog>(CmdShowBoardMapDialog.DIALOG_ID)
        .Dialog<ConversationDialog>(CmdShowConversationDialog.DIALOG_ID)
        .Dialog<ClothesObtainDialog>(CmdShowClothesObtainDialog.DIALOG_ID);
}
