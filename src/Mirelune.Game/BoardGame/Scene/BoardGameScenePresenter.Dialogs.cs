using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>
/// The board's dialogs as the presenter opens them and what it does when they close. Those still
/// being built (dice, conversations, the square games, the shop, quests, the map, the rewards) go
/// on as if closed at once.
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

    /// <summary>A board conversation over the dimmed board, then the step chained to it, or the next entry.</summary>
    private ICommand Conversation(string type, ICommand? next, Action? afterwards = null) =>
        new PendingBoardStep("board: conversation dialog", () =>
        {
            afterwards?.Invoke();
            if (next is null)
            {
                _dim?.ClearDim();
                StartActionCommand();
                return;
            }

            ExecuteCommand(next);
        });

    /// <summary>A square's game or the costume lottery; its close brings the board's music back and the next entry.</summary>
    private ICommand SquareGame(string tag) => new PendingBoardStep("board: " + tag, () =>
    {
        _ui?.SetNp(_mainModel!.GetNightPoint());
        _ui?.SetItemCount(_mainModel!.Info.ItemCount);
        PlayBGM();
        StartActionCommand();
    });

    /// <summary>The end of the game's rewards; until their dialog lands the game is cleared and the day goes on.</summary>
    private void ShowEndDialog() => ExecuteCommand(EndDialog());

    private ICommand EndDialog() => new PendingBoardStep("board: end dialog", () =>
    {
        _mainModel!.BoardGameInfoClear();
        SendNextPhase();
    });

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
            ExecuteCommand(Conversation(Conversations.BoardGameConversation.TYPE_RELEASE_CONVERSATION, EndDialog()));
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
        ExecuteCommand(Conversation(Conversations.BoardGameConversation.TYPE_EXIT_CONVERSATION, EndDialog()));
    }
}
