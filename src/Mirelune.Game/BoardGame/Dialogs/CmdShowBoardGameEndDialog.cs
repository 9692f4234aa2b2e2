using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.Inventory.Items;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// Ends a board game: the coupons won go to the bag, every item box is opened into it, the saved
/// board is cleared and the game status saved with the next phase reserved, all before the dialog
/// shows, so a stop while it is on screen loses nothing. Its OK lets the day go on.
/// </summary>
public sealed class CmdShowBoardGameEndDialog(BoardGameManager board) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.BoardGameEndDialog;
    public const string BGM = "bgm402";
    public static readonly string URL_BG = BoardArt.Path("boardgameend/bg.png");
    public static readonly string URL_ITEM_BOX = BoardArt.Path("boardgameend/treasure_chest.png");
    public static readonly string URL_TITLE = BoardArt.Words("boardgame/end_title");

    public override string DialogId => DIALOG_ID;

    /// <summary>What the boxes held, in the order of the first win.</summary>
    public IReadOnlyList<(int ItemId, int Count)> Won { get; private set; } = [];

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, BoardArt.ItemFrame, false), (BoardArt.Bundle, URL_ITEM_BOX, false),
        (BoardArt.StringImage, URL_TITLE, false), (BoardArt.Common, BoardArt.HighlightOkBtn, true),
    ];

    protected override Dialog? Open()
    {
        var info = board.boardGameInfo;
        var coupons = info.CouponCount;
        var boxes = info.ItemCount;
        if (coupons > 0)
        {
            InventoryManager.Instance.PushItem(FixedItemID.LULLABY_COUPON, coupons, "mini_game");
        }

        var random = GameHost.Current.Random;
        Won = EndRewardTable.Open(boxes, () => random.NextFloat() * 100);
        foreach (var (itemId, count) in Won)
        {
            for (var i = 0; i < count; i++)
            {
                InventoryManager.Instance.PushItem(itemId, 1, "board_game");
            }
        }

        board.Clear();
        board.SaveBoardGameInfo();
        Scene.SendNotification(new GameNotification(GameNotification.SAVE_GAME_STATUS, new SaveInfo(isReservedNextPhase: true)));
        return Manager.Open(new BoardGameEndDialogInfo
        {
            Id = DIALOG_ID,
            BgmId = BGM,
            NeedToControlSceneBGM = false,
            bg = Image(URL_BG),
            title = Image(URL_TITLE),
            itemFrame = Image(BoardArt.ItemFrame),
            itemBox = Image(URL_ITEM_BOX),
            lullaby = ItemArt.Small(FixedItemID.LULLABY_COUPON),
            okBtn = Pack(BoardArt.HighlightOkBtn),
            items = [.. Won.Select(static w => ItemArt.Viewing(w.ItemId, w.Count))],
            itemCount = boxes,
            couponCount = coupons,
            OnOk = () => Close(),
        });
    }
}
