using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The board's dialogs as the presenter opens them and what it does when they close.
/// </summary>
public sealed partial class BoardGameScenePresenter
{
    public const string EXIT_CONFIRM = "boardgameendconfirm";
    public static readonly string[] CLOSE_BTN_ID = ["button_no", "button_yes"];

    /// <summary>The roulette of one or two dice at the saved chance, or the fixed die; their close brings the throw.</summary>
    private void ShowDiceDialog(int diceType) => ExecuteCommand(diceType == ActionInfo.DICE_FIXED
        ? new BoardGame.Dialogs.CmdShowFixedDice(ActionInfo.DICE_FIXED)
        : new BoardGame.Dialogs.CmdShowDiceRoulette(diceType, _mainModel!.Info.DiceProbability));

    /// <summary>A dice dialog closed with a throw: pay, warm the heroine, play the turn.</summary>
    public void OnDiceThrown(int diceType, int diceNumber)
    {
        var model = _mainModel!;
        if (diceType == ActionInfo.DICE_FIXED)
        {
            model.UpdateHeroineFeelingExp(ActionInfo.DICE_FIXED);
            model.UseRuby(model.diceInfo.UseSelect);
        }
        else
        {
            model.UseActionPower(diceType == ActionInfo.DICE_SINGLE ? model.diceInfo.UseOneDice : model.diceInfo.UseTwoDice);
            model.UpdateHeroineFeelingExp(diceType);
        }

        _turn!.StartCalculateAction(diceNumber, diceType);
    }

    /// <summary>The end of the game: the rewards are paid and saved before their dialog shows.</summary>
    private void ShowEndDialog() => ExecuteCommand(EndDialog());

    private ICommand EndDialog() => new BoardGame.Dialogs.CmdShowBoardGameEndDialog(_mainModel!.manager);

    /// <summary>The board's dialogs that close by themselves hand the board back here, by their id.</summary>
    protected override void OnDialogClose(DialogManagerData data)
    {
        var model = _mainModel;
        if (model is null || _ui is null)
        {
            return;
        }

        if (data.Id is { } closed && _turn!.OnSquareGameClosed(closed))
        {
            return;
        }

        switch (data.Id)
        {
            case BoardGame.Dialogs.CmdShowConversationDialog.DIALOG_ID:
                // The heroine goes back to the board's window, then the conversation's chained step runs.
                _mainView?.ReturnPuppet();
                _turn!.OnConversationClosed(data.UserParam as BoardGame.Dialogs.CmdShowConversationDialog.ReturnValue);
                break;
            case BoardGame.Dialogs.CmdShowDiceRoulette.DIALOG_ID or BoardGame.Dialogs.CmdShowFixedDice.DIALOG_ID when data.UserParam is BoardGame.Dialogs.DiceThrow thrown:
                OnDiceThrown(thrown.diceType, thrown.diceNumber);
                break;
            case DialogIds.BoardGameQuestDialog or DialogIds.MailboxDialog:
                _ui.SetNp(model.GetNightPoint());
                break;
            case BoardGame.Dialogs.CmdShowBoardMapDialog.DIALOG_ID when data.UserParam is int square:
                // The camera shows the square picked; the next press on the board brings it back.
                IsNeedRecoveryMove = true;
                _ui.SetVisible(false);
                _moveCamera!.SyncExecute(square >= BoardMapConst.FLOOR_COUNT ? _boardMap!.GetEnemyPosition() : _boardMap!.GetFloorPosition(square));
                break;
            case DialogIds.NightPointShopDialog:
                model.RefreshDiceInfo();
                _ui.SetNp(model.GetNightPoint());
                _ui.SetDiceBtnString(model.diceInfo.UseOneDice, model.diceInfo.UseTwoDice, model.diceInfo.UseSelect);
                break;
            case DialogIds.SuccessBuyItemDialog when data.UserParam is int item:
                _packages!.OnBought(item);
                break;
            case DialogIds.BoardGameEndDialog:
                SendNextPhase();
                break;
        }
    }

    private void SendNextPhase() => GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));

    /// <summary>Leaving: the bomb's hit goes straight to the parting lines; the player's exit asks first.</summary>
    private void EndBoardGame(bool isRelease)
    {
        if (isRelease)
        {
            _turn!.Hold();
            ExecuteCommand(_turn.Conversation(BoardGameConversation.TYPE_RELEASE_CONVERSATION, EndDialog()));
            return;
        }

        var request = new SimpleDialogRequest(Texts.Get(EXIT_CONFIRM), CLOSE_BTN_ID);
        ExecuteCommand(new CmdShowSimpleDialog(request, OnExitConfirmed));
    }

    private void OnExitConfirmed(int button)
    {
        if (button != 1)
        {
            return;
        }

        var model = _mainModel!;
        if (!model.Info.IsPlaying)
        {
            // No throw yet: nothing was won and nothing is paid back.
            model.BoardGameInfoClear();
            SendNextPhase();
            return;
        }

        model.Info.IsGoOut = true;
        model.BoardGameInfoSave();
        _turn!.Hold();
        ExecuteCommand(_turn.Conversation(BoardGameConversation.TYPE_EXIT_CONVERSATION, EndDialog()));
    }
}
