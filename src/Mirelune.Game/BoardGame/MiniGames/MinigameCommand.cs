using Mirelune.Game.Assets.Sound;
using Mirelune.Game.BoardGame.Dialogs;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>
/// A mini-game started from a square: its own dialog with its own music, a start card or an
/// introduction, the play, and a result card whose OK closes it. The board presenter restarts the
/// board's music and goes on with its queue when the dialog closes.
/// </summary>
public abstract class MinigameCommand(BoardGameManager board) : BoardDialogCommand
{
    public const string WIN_BGM = "bgm403";
    public const string LOSE_BGM = "bgm404";
    public static readonly string URL_WINDOW = BoardArt.MiniGame("minigame_window.png");
    public static readonly string URL_START_BG = BoardArt.MiniGame("minigamestart/bg.png");
    public static readonly string URL_WIN_BG = BoardArt.MiniGame("minigameresult/bg_success.png");
    public static readonly string URL_LOSE_BG = BoardArt.MiniGame("minigameresult/bg_lose.png");

    protected BoardGameManager Board => board;

    protected abstract string Bgm { get; }

    /// <summary>The pictures of the start and result cards that every game shows.</summary>
    protected static IEnumerable<(string, string, bool)> FramePictures(params string[] resultWords) =>
    [
        (BoardArt.MiniGameBundle, URL_WINDOW, false), (BoardArt.MiniGameBundle, URL_START_BG, false),
        (BoardArt.MiniGameBundle, URL_WIN_BG, false), (BoardArt.MiniGameBundle, URL_LOSE_BG, false),
        (BoardArt.Common, BoardArt.GoBtn, true), (BoardArt.Common, BoardArt.OkBtn, true), (BoardArt.Common, BoardArt.HighlightOkBtn, true),
        .. resultWords.Select(static w => (BoardArt.StringImage, BoardArt.Words(w), false)),
    ];

    /// <summary>The result card's record, and the win or loss music in place of the game's.</summary>
    protected MinigameEndInfo EndInfo(bool isSuccess, string winWords, string loseWords)
    {
        SoundManager.Instance.ClearSound(SoundManager.BGM, Bgm);
        BoardArt.PlayBgm(isSuccess ? WIN_BGM : LOSE_BGM, loop: false);
        return new MinigameEndInfo
        {
            isSuccess = isSuccess,
            bg = Image(isSuccess ? URL_WIN_BG : URL_LOSE_BG),
            resultStringImg = Image(BoardArt.Words(isSuccess ? winWords : loseWords)),
            btn = Pack(isSuccess ? BoardArt.HighlightOkBtn : BoardArt.OkBtn),
        };
    }

    /// <summary>The start card's Go: the dimming lifts and the game begins.</summary>
    protected void Begin(Action start)
    {
        OpenDialog?.SetDimAlpha(0);
        start();
    }
}
