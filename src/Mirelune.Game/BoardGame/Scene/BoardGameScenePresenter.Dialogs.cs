using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Conversations;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;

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

        StartCalculateAction(diceNumber, diceType);
    }

    /// <summary>A board conversation over the dimmed board; its close runs the step chained to it, or takes the next entry.</summary>
    private ICommand Conversation(string type, ICommand? next, bool isEndButton = false) =>
        new BoardGame.Dialogs.CmdShowConversationDialog(_dim, type, _mainModel!.GetConversation(type), next, isEndButton);

    /// <summary>A square's game or the costume lottery, by the queue entry's tag.</summary>
    private ICommand SquareGame(string tag)
    {
        var board = _mainModel!.manager;
        return tag switch
        {
            QueueTag.MINIGAME_COUNT => new MiniGames.CmdShowMinigameCount(board),
            QueueTag.CLOTHES_OBTAIN => new BoardGame.Dialogs.CmdShowClothesObtainDialog(board),
            QueueTag.MINIGAME_EAT => new MiniGames.CmdShowMinigameEat(board),
            QueueTag.MINIGAME_STATUSUP => new MiniGames.CmdShowMinigameStatusup(_dim, board),
            QueueTag.MINIGAME_SHUFFLE => new MiniGames.CmdShowMinigameShuffle(board),
            _ => throw new ArgumentOutOfRangeException(nameof(tag), tag, "No square game has this tag."),
        };
    }

    /// <summary>The end of the game: the rewards are paid and saved before their dialog shows.</summary>
    private void ShowEndDialog() => ExecuteCommand(EndDialog());

    private ICommand EndDialog() => new BoardGame.Dialogs.CmdShowBoardGameEndDialog(_mainModel!.manager);

    /// <summary>A conversation closed: the heroine goes back to the board's window, then its chained step runs.</summary>
    private void OnConversationClosed(BoardGame.Dialogs.CmdShowConversationDialog.ReturnValue? result)
    {
        _mainView?.ReturnPuppet();
        if (result?.type == BoardGameConversation.TYPE_REMOVE_ENEMY_CONVERSATION)
        {
            PlayBGM();
        }

        if (result?.cmd is not { } next)
        {
            // Nothing follows the lines (the statue with too few night points to wish): the
            // conversation's music would otherwise play on over the board.
            PlayBGM();
            _dim?.ClearDim();
            StartActionCommand();
            return;
        }

        if (next is PickUp)
        {
            // The pick-up plays on the board, above the darkened sky.
            _dim?.SetDim(BoardGame.Dialogs.IBoardDim.DIM_ALL, Overlays.DimView.BEHIND_BOARD_ORDER);
        }
        else
        {
            _dim?.ClearDim();
        }

        ExecuteCommand(next);
    }

    /// <summary>The board's dialogs that close by themselves hand the board back here, by their id.</summary>
    protected override void OnDialogClose(DialogManagerData data)
    {
        var model = _mainModel;
        if (model is null || _ui is null)
        {
            return;
        }

        switch (data.Id)
        {
            case BoardGame.Dialogs.CmdShowConversationDialog.DIALOG_ID:
                OnConversationClosed(data.UserParam as BoardGame.Dialogs.CmdShowConversationDialog.ReturnValue);
                break;
            case BoardGame.Dialogs.CmdShowDiceRoulette.DIALOG_ID or BoardGame.Dialogs.CmdShowFixedDice.DIALOG_ID when data.UserParam is BoardGame.Dialogs.DiceThrow thrown:
                OnDiceThrown(thrown.diceType, thrown.diceNumber);
                break;
            case DialogIds.ClothesObtainDialog:
                PlayBGM();
                _ui.SetNp(model.GetNightPoint());
                StartActionCommand();
                break;
            case DialogIds.MinigameCountDialog or DialogIds.MinigameShuffleDialog:
                PlayBGM();
                StartActionCommand();
                break;
            case DialogIds.MinigameEatDialog:
                _ui.SetItemCount(model.Info.ItemCount);
                PlayBGM();
                StartActionCommand();
                break;
            case DialogIds.MinigameStatusupDialog:
                PlayBGM();
                _dim?.ClearDim();
                StartActionCommand();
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
                CheckLockedPackageItem(item == FixedItemID.PACKAGE_CAFE_UNIFORM_SET ? OwnCafePackage() : item);
                break;
            case DialogIds.BoardGameEndDialog:
                SendNextPhase();
                break;
        }
    }

    /// <summary>The cafe-costume package of the heroine on the board.</summary>
    private int OwnCafePackage() => _heroineId switch
    {
        "01" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_A,
        "02" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_B,
        "03" => FixedItemID.PACKAGE_CAFE_UNIFORM_HEROINE_C,
        _ => FixedItemID.PACKAGE_CAFE_UNIFORM_SET,
    };

    private void SendNextPhase() => GetContext()?.SendNotification(new GameNotification(GameNotification.NEXT_PHASE));

    /// <summary>Leaving: the bomb's hit goes straight to the parting lines; the player's exit asks first.</summary>
    private void EndBoardGame(bool isRelease)
    {
        if (isRelease)
        {
            IsActing = true;
            ExecuteCommand(Conversation(BoardGameConversation.TYPE_RELEASE_CONVERSATION, EndDialog()));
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
        IsActing = true;
        ExecuteCommand(Conversation(BoardGameConversation.TYPE_EXIT_CONVERSATION, EndDialog()));
    }
}
