using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Platform.Analytics;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>
/// Opens the roulette of a single (0) or double (1) die at the saved hit chance; it closes with a
/// <see cref="DiceThrow"/> when the player lets go on the button, and with nothing otherwise.
/// </summary>
public sealed class CmdShowDiceRoulette(int type, int probability) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.DiceRouletteDialog;
    public static readonly string URL_BG = BoardArt.Path("dice/bg.png");
    public static readonly string URL_ROULETTE = BoardArt.Path("dice/roulette_pack.png");

    public override string DialogId => DIALOG_ID;

    public DiceRouletteDialog? Dialog => OpenDialog as DiceRouletteDialog;

    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_ROULETTE, true),
        (BoardArt.Common, BoardArt.CloseBtn, true), (BoardArt.Common, BoardArt.CancelBtn, true),
    ];

    protected override Dialog? Open() => Manager.Open(new DiceRouletteDialogInfo
    {
        Id = DIALOG_ID,
        rouletteType = type,
        probability = Math.Clamp(probability, 0, 100),
        bg = Image(URL_BG),
        roulette = Pack(URL_ROULETTE),
        closePack = Pack(BoardArt.CloseBtn),
        cancelPack = Pack(BoardArt.CancelBtn),
        OnHold = () => Dialog?.StartMotion(),
        OnSlideOff = () => Dialog?.StopMotion(true),
        OnLetGo = Throw,
        OnCancel = () => Close(),
    });

    private void Throw()
    {
        Dialog?.StopMotion(false);
        AnalyticsLog.Instance.SendLogToServer("throw_dice", DiceThrow.AnalyticsParam(type));
        Close(new DiceThrow(type, Dialog?.GetNumber() ?? 1));
    }
}
