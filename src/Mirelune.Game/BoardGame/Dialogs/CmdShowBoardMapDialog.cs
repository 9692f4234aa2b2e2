/*
 * Supplies the map dialog with its pictures and the current board, and turns each tap into a
 * closing result.
 */
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>Opens the board map; it closes with the square tapped (32 for the enemy), or with nothing.</summary>
public sealed class CmdShowBoardMapDialog(BoardGameManager board) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.BoardMapDialog;
    public const int ENEMY_INDEX = BoardMapLayout.ENEMY_INDEX;
    public static readonly string URL_BG = BoardArt.Path("boardgamechart/bg.png");
    public static readonly string URL_MAP = BoardArt.Path("boardgamechart/boardgame_chart_pack.png");

    public override string DialogId => DIALOG_ID;

    /// <summary>
    /// The chart and close button are flagged true because Open reads them with Pack; the
    /// background is a single Image.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
        [(BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_MAP, true), (BoardArt.Common, BoardArt.CloseBtn, true)];

    /// <summary>
    /// Squares close with 0 to 31, so 32 cannot be mistaken for one; the close button passes no
    /// result.
    /// </summary>
    protected override Dialog? Open() => Manager.Open(new BoardMapDialogInfo
    {
        Id = DIALOG_ID,
        bg = Image(URL_BG),
        mapPack = Pack(URL_MAP),
        closeBtn = Pack(BoardArt.CloseBtn),
        board = board.boardGameInfo,
        OnSquare = square => Close(square),
        OnClose = () => Close(),
    });
}
