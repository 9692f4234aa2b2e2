/*
 * Runs the counting game against the rival heroine, from loading her model to paying out the
 * result. Execute makes sure of the model before the base command goes on, and Open builds the
 * dialog and wires its buttons to Choose and Decide. The dialog reports the outcome to
 * CompleteMiniGame, which grants the coupon or takes acting power and shows the result card.
 * OnClosed finally releases the rival's model. The heroine's id is read once in Execute and kept
 * in _heroineId for all these steps.
 */
using Mirelune.Game.Assets.Models;
using Mirelune.Game.BoardGame.Dialogs;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// The rival heroine's count to 21, after her introduction: a win is a lullaby coupon for the end
/// of the board game, a loss costs 5 acting power.
/// </summary>
public sealed class CmdShowMinigameCount(BoardGameManager board) : MinigameCommand(board)
{
    public const string DIALOG_ID = DialogIds.MinigameCountDialog;
    public const string BGM = "bgm406";
    public const int LOSS_ACTING_POWER = 5;
    public static readonly string URL_SUB_BG = BoardArt.MiniGame("countgame/bg_01.png");
    public static readonly string URL_BUBBLE = BoardArt.MiniGame("countgame/bubble_pack.png");
    public static readonly string URL_NUM_RED = BoardArt.MiniGame("countgame/num_icon_pak_red_tile_size_126x126.png");
    public static readonly string URL_NUM_BLUE = BoardArt.MiniGame("countgame/num_icon_pak_blue_tile_size_126x126.png");

    private string _heroineId = "";

    public override string DialogId => DIALOG_ID;

    public MinigameCountDialog? Dialog => OpenDialog as MinigameCountDialog;

    protected override string Bgm => BGM;

    /// <summary>The queue entry of the count game.</summary>
    public readonly record struct MinigameCountInfo
    {
        public static string GetCommandTag() => nameof(CmdShowMinigameCount);
    }

    /// <summary>
    /// With no rival id, or with her model already loaded, the game starts at once. Otherwise it
    /// waits for whichever comes first, the load's answer or MODEL_WAIT_SECONDS.
    /// </summary>
    public override void Execute()
    {
        _heroineId = Board.boardGameInfo.EnemyHeroineId ?? "";
        if (PuppetModelManager.Instance.GetPuppetModel(_heroineId) is null && _heroineId.Length > 0)
        {
            // The game opens whether or not her model arrives, and opens anyway when the load never
            // answers; without her model the window stays empty.
            var started = false;
            // Both the timer and the load callback call this, and the shared flag lets just the
            // first through; without it a late answer would run the base command a second time.
            void Start()
            {
                if (!started)
                {
                    started = true;
                    base.Execute();
                }
            }

            // The timer is set before the load begins, so the time limit counts from the request.
            Presenter?.GetContext()?.Host.Scheduler.After(CmdShowConversationDialog.MODEL_WAIT_SECONDS, Start);
            PuppetModelManager.Instance.Load(_heroineId, null, _ => Start(), false);
            return;
        }

        base.Execute();
    }

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        .. FramePictures("boardgame/heroine_success", "boardgame/heroine_fail"),
        (BoardArt.MiniGameBundle, URL_SUB_BG, false), (BoardArt.MiniGameBundle, URL_BUBBLE, true),
        (BoardArt.MiniGameBundle, URL_NUM_RED, true), (BoardArt.MiniGameBundle, URL_NUM_BLUE, true),
        (BoardArt.Common, BoardArt.EffectBtn, true),
    ];

    // The coupon shows on the win's card.
    protected override IEnumerable<Engine.Rendering.Sprite?> ShownLater() => [ItemArt.Large(FixedItemID.LULLABY_COUPON)];

    protected override Dialog? Open()
    {
        var dialog = Manager.Open(new MinigameCountDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            heroineId = _heroineId,
            bg = Image(URL_WINDOW),
            subBg = Image(URL_SUB_BG),
            bubblePack = Pack(URL_BUBBLE),
            numPack1 = Pack(URL_NUM_RED),
            numPack2 = Pack(URL_NUM_BLUE),
            effectBtn = Pack(BoardArt.EffectBtn),
        }) as MinigameCountDialog;
        if (dialog is not null)
        {
            // Handlers are attached here, after the manager has returned the dialog, and only if
            // it is a MinigameCountDialog; otherwise null is returned. The dim starts at 0 and
            // rises to 0.6 when the result card appears.
            dialog.Actions = new MinigameActions { Ok = () => Close(), Touch = Choose, Decide = Decide };
            dialog.OnGameComplete += CompleteMiniGame;
            dialog.SetDimAlpha(0);
        }

        return dialog;
    }

    /// <summary>
    /// Taps outside the player's turn, or with no count dialog open, are ignored, so the choice
    /// can't change while the rival counts.
    /// </summary>
    private void Choose(int index)
    {
        if (Dialog is { isPlayerTurn: true } dialog)
        {
            dialog.Select(index);
        }
    }

    private void Decide()
    {
        // Index 0 is a real bubble, so the test is for 0 or more; a negative index means there is
        // nothing to confirm, and neither the sound nor the move happens.
        if (Dialog is { isPlayerTurn: true, selectedIndex: >= 0 } dialog)
        {
            BoardArt.PlayEffect("effect00050");
            dialog.SetNumber(dialog.selectedIndex);
        }
    }

    protected override void OnClosed(object? result)
    {
        // The rival may be the same heroine the player has on the board, and her model must then
        // stay loaded for the board.
        if (_heroineId != Board.boardGameInfo.HeroineId)
        {
            PuppetModelManager.Instance.Remove(_heroineId, false);
        }
    }

    /// <summary>
    /// Called through OnGameComplete. If the dialog is no longer open it returns before any reward
    /// or cost is applied.
    /// </summary>
    private void CompleteMiniGame(bool isSuccess)
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        // One result picture serves every locale and every rival.
        var end = EndInfo(isSuccess, "boardgame/heroine_success", "boardgame/heroine_fail");
        if (isSuccess)
        {
            GameHistoryManager.Instance.UpdateMiniGameInfo("winCountGame", true);
            end.image = ItemArt.Large(FixedItemID.LULLABY_COUPON);
            // The coupon is counted before the save so that the saved board includes it, and both
            // come before the card that announces it.
            Board.boardGameInfo.CouponCount++;
            Board.SaveBoardGameInfo();
            dialog.SetDimAlpha(0.6f);
            dialog.SetCompleteView(end, FixedItemID.LULLABY_COUPON.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
            return;
        }

        // The card shows what was taken: a player with 3 acting power left loses 3, not 5.
        var spent = BoardPlayer.UseActionPower(LOSS_ACTING_POWER);
        dialog.SetDimAlpha(0.6f);
        // The amount is negated so the card shows a loss: 5 taken is passed as -5.
        dialog.SetCompleteView(end, "actingPower", -spent);
    }
}
