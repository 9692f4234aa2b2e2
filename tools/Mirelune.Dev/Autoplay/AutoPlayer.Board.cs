using System.Numerics;
using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Board;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// A night on the board game, from the home command: the start page's Go and the first heroine's
/// card, a few throws of the single die held and let go on its roulette with each turn played out
/// as its tour plays it, then leaving through her parting lines and the rewards.
/// </summary>
internal sealed partial class AutoPlayer
{
    // Throws on one night before the player has had enough.
    private const int BoardThrows = 4;

    // Steps the finger rests on the roulette before it lets go.
    private const int RouletteHoldSteps = 80;

    // Where the first heroine's card lies on the start page.
    private static readonly Vector2 FirstCard = new(155, 640);

    // Game seconds the board may take to be set out, with its server's answers.
    private const double BoardPatience = 40;

    private void PlayBoard()
    {
        if (!Await(Texts.Get("boardgame_start_go"), shown: true))
        {
            return;
        }

        Step(20);
        TapIfShown(Texts.Get("boardgame_start_go"));
        Step(10);
        _driver.TapAt(FirstCard);
        var until = _driver.GameSeconds + BoardPatience;
        while (BoardTours.Presenter() is not { IsReady: true } || _driver.Host.Scenes.Find(Game.Framework.Scenes.SceneController.LoadingScene) is not null)
        {
            if (_driver.GameSeconds >= until)
            {
                return;
            }

            WaitForServer();
            Step(2);
        }

        Step(240);

        // The first night opens on the board's guide; it is closed, pages unread, and not wanted again.
        for (var tries = 0; tries < 6; tries++)
        {
            if (!CloseGuide())
            {
                break;
            }
        }

        var board = BoardTours.Presenter()!;
        var throws = 0;
        for (; throws < BoardThrows && Throw(board); throws++)
        {
            BoardTours.PlayOut(_driver, board, step =>
            {
                if (step == "guide")
                {
                    _log.WriteLine($"autoplay: {Today()}: the first enemy on the board, and its guide closed");
                }
            });
            Step(20);
        }

        _log.WriteLine($"autoplay: {Today()}: a night on the board game, {throws} throws");
        LeaveBoard();
    }

    // The single die: its roulette held and let go; false when the roulette does not come (too little acting power, say).
    private bool Throw(BoardGameScenePresenter board)
    {
        // The die costs acting power: the player waits for it as for a study.
        if (board.Model is { } model && PlayerStatusManager.Instance.actingPower < model.diceInfo.UseOneDice)
        {
            WaitForActingPower(model.diceInfo.UseOneDice);
        }

        if (board.IsActing || !TapIfShown(Texts.Get("single_dice")) || !Await(DiceRouletteDialog.BTN_ROULETTE, shown: true))
        {
            return false;
        }

        Step(20);
        var roulette = Targets.Find(_driver.Host, DiceRouletteDialog.BTN_ROULETTE).FirstOrDefault();
        if (roulette is null || !Aim.TryAt(_driver.Host, roulette.Node, out var point, out _))
        {
            return false;
        }

        Hold(point, RouletteHoldSteps);
        Step(10);
        return true;
    }

    // Leaving asks first; her parting lines are read, and the rewards taken with OK.
    private void LeaveBoard()
    {
        for (var tries = 0; tries < 4 && BoardTours.TopDialog() is { } open && open != CmdShowBoardGameEndDialog.DIALOG_ID; tries++)
        {
            _driver.Back();
            Step(20);
        }

        if (!TapIfShown(UIView.TAG_EXIT_BTN) || !Await(Texts.Get("button_yes"), shown: true))
        {
            return;
        }

        Step(20);
        TapIfShown(Texts.Get("button_yes"));
        var until = _driver.GameSeconds + BoardPatience;
        while (_driver.GameSeconds < until && BoardTours.TopDialog() != CmdShowBoardGameEndDialog.DIALOG_ID)
        {
            if (BoardTours.TopDialog() == CmdShowConversationDialog.DIALOG_ID)
            {
                Step(30);
                TapIfShown(ConversationDialog.SCRIPT_WINDOW);
            }

            Step(1);
        }

        if (Await(BoardGameEndDialog.BTN_OK, shown: true))
        {
            Step(40);
            TapIfShown(BoardGameEndDialog.BTN_OK);
            Step(30);
        }
    }
}
