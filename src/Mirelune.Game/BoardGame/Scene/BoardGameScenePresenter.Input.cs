using System.Numerics;
using Mirelune.Game.BoardGame.Hud;
using Mirelune.Game.BoardGame.Turn;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.MainPanel;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Scene;

/// <summary>The player's hands on the board: the HUD's buttons, zoom, dragging the board and the back key.</summary>
public sealed partial class BoardGameScenePresenter
{
    public const float ZOOM_STEP = 0.1f;
    public const float ZOOM_MIN = 0.5f;
    public const float ZOOM_MAX = 1f;

    /// <summary>The status panel's buttons; nothing opens while a turn plays.</summary>
    public void OnUIButtonEvent(ButtonData data)
    {
        if (!IsActing && IsReady && MainUIPanelManager.GetOpenDialogCommand(data.Name, data.Index) is { } command)
        {
            ExecuteCommand(command);
        }
    }

    /// <summary>The HUD's buttons; none acts while a turn plays or a dialog is open.</summary>
    private HudActions HudActions() => new(
        Exit: () => WhenIdle(() => EndBoardGame(isRelease: false)),
        Quest: () => WhenIdle(model =>
        {
            _ui!.StopCompleteQuest();
            ExecuteCommand(new BoardGame.Dialogs.CmdShowBoardGameQuest(model.manager, model.TakeCompleteQuestIndex()));
        }),
        NpShop: () => WhenIdle(model => ExecuteCommand(new BoardGame.Dialogs.CmdShowNightPointShop(model.manager))),
        Map: () => WhenIdle(model => ExecuteCommand(new BoardGame.Dialogs.CmdShowBoardMapDialog(model.manager))),
        ZoomIn: () => WhenIdle(model => Zoom(MathF.Min(model.mapScale + ZOOM_STEP, ZOOM_MAX))),
        ZoomOut: () => WhenIdle(model => Zoom(MathF.Max(model.mapScale - ZOOM_STEP, ZOOM_MIN))),
        Dice: index => WhenIdle(model => ThrowDice(model, index)));

    private void WhenIdle(Action act) => WhenIdle(_ => act());

    private void WhenIdle(Action<BoardGameSceneModel> act)
    {
        if (!IsActing && IsReady && Dialogs?.IsOpened() != true)
        {
            act(_mainModel!);
        }
    }

    /// <summary>A die asks its cost first: acting power for one or two, ruby for a chosen number.</summary>
    private void ThrowDice(BoardGameSceneModel model, int index)
    {
        if (index is ActionInfo.DICE_SINGLE or ActionInfo.DICE_DOUBLE)
        {
            var cost = index == ActionInfo.DICE_SINGLE ? model.diceInfo.UseOneDice : model.diceInfo.UseTwoDice;
            if (model.IsUseActingPower(cost))
            {
                ShowDiceDialog(index);
            }
            else
            {
                ExecuteCommand(new Shop.Recovery.CmdShowActingPowerRecoveryDialog());
            }
        }
        else if (index == ActionInfo.DICE_FIXED)
        {
            if (model.IsUseRuby(model.diceInfo.UseSelect))
            {
                ShowDiceDialog(ActionInfo.DICE_FIXED);
            }
            else
            {
                ExecuteCommand(new Shop.Dialogs.CmdShowWarningLowGoodsDialog(2));
            }
        }
    }

    /// <summary>Zooms by a step, keeps it in the settings and looks at the piece again.</summary>
    private void Zoom(float scale)
    {
        if (MathF.Abs(scale - _mainModel!.mapScale) < 0.0001f)
        {
            return;
        }

        _mainModel.SaveScale(scale);
        SetMapScale(_mainModel.mapScale);
        _moveCamera!.SyncExecute(_boardMap!.GetFloorPosition(_mainModel.Info.HeroinePosition));
    }

    /// <summary>Scales the board and everything on it, keeping the camera over the same point of the board.</summary>
    public void SetMapScale(float scale) => _zoom!.SetMapScale(scale);

    private void OnBoardPressed()
    {
        if (IsActing || !IsNeedRecoveryMove)
        {
            return;
        }

        IsNeedRecoveryMove = false;
        _turn!.ReturnToPiece();
    }

    private void OnBoardDragged(Vector2 delta)
    {
        if (IsActing || !IsReady || Dialogs?.IsOpened() == true)
        {
            return;
        }

        _zoom?.Drag(delta);
    }

    /// <summary>
    /// The back key: nothing during a turn, a board game's own dialog, or a board not set out (on its
    /// way, or a game already left whose rewards are coming); otherwise a dialog closes, or the exit is asked.
    /// </summary>
    // At a keyboard, Space and Enter read on through a board conversation as a tap on its lines does.
    public override bool OnAdvancePressed()
    {
        if (Dialogs?.GetDialog() is BoardGame.Dialogs.ConversationDialog { ReadOn: { } readOn })
        {
            readOn();
            return true;
        }

        return false;
    }

    public override bool OnBackPressed()
    {
        // A guide on top takes the key first, even over a turn that waits for it.
        if (Dialogs?.GetDialog() is { } guide && guide.GetDialogInfo()?.Id == DialogIds.HelpDialog)
        {
            return guide.OnBackPressed();
        }

        if (IsActing || !IsReady)
        {
            return true;
        }

        if (Dialogs is { } dialogs && dialogs.GetDialog() is { } dialog && dialog.GetDialogInfo()?.Id is { Length: > 0 } id)
        {
            switch (id)
            {
                case DialogIds.SuccessBuyItemDialog:
                    return dialog.OnBackPressed();
                case BoardGame.Dialogs.CmdShowConversationDialog.DIALOG_ID or BoardGame.Dialogs.CmdShowBoardGameEndDialog.DIALOG_ID
                    or DialogIds.MinigameCountDialog or DialogIds.MinigameEatDialog or DialogIds.MinigameShuffleDialog or DialogIds.MinigameStatusupDialog:
                    // These end only by their own buttons.
                    return true;
                case DialogIds.NightPointShopDialog or DialogIds.ClothesObtainDialog when dialog.OnBackPressed():
                    return true;
                default:
                    dialogs.Close(id, null);
                    return true;
            }
        }

        EndBoardGame(isRelease: false);
        return true;
    }
}
