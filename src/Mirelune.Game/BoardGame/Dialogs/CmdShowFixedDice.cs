/*
 * Lets the player pick one number and hands it back as the result of the dialog. Open wires the
 * dialog's callbacks to this command: a number tap reaches Choose, which keeps the choice in
 * _selectedIndex and mirrors it on the dialog, and OK reaches Throw, which turns that field into a
 * DiceThrow and closes with it.
 */
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Platform.Analytics;

namespace Mirelune.Game.BoardGame.Dialogs;

/// <summary>Opens the chosen-number dialog; it closes with the number 1 to 12 as a <see cref="DiceThrow"/>, or with nothing.</summary>
public sealed class CmdShowFixedDice(int type) : BoardDialogCommand
{
    public const string DIALOG_ID = DialogIds.FixedDiceDialog;
    public static readonly string URL_BG = BoardArt.Path("fixeddice/bg.png");
    public static readonly string URL_DICE_BTN = BoardArt.Path("fixeddice/fixed_dice_btn_pack.png");
    public static readonly string URL_TITLE = BoardArt.Words("boardgame/fixdice");

    private int _selectedIndex = FixedDiceDialog.SELECT_NONE;

    public override string DialogId => DIALOG_ID;

    public int SelectedIndex => _selectedIndex;

    private FixedDiceDialog? Dialog => OpenDialog as FixedDiceDialog;

    /// <summary>
    /// The last value of an entry is true for what Open takes with Pack and false for what it takes
    /// with Image, so the two lists change together.
    /// </summary>
    protected override IEnumerable<DialogPicture> Pictures() =>
    [
        (BoardArt.Bundle, URL_BG, false), (BoardArt.Bundle, URL_DICE_BTN, true), (BoardArt.StringImage, URL_TITLE, false),
        (BoardArt.Common, BoardArt.OkBtn, true), (BoardArt.Common, BoardArt.CancelBtn, true),
    ];

    protected override Dialog? Open() => Manager.Open(new FixedDiceDialogInfo
    {
        Id = DIALOG_ID,
        bg = Image(URL_BG),
        title = Image(URL_TITLE),
        diceBtnPack = Pack(URL_DICE_BTN),
        okPack = Pack(BoardArt.OkBtn),
        cancelPack = Pack(BoardArt.CancelBtn),
        OnNumber = Choose,
        OnOk = Throw,
        OnCancel = () => Close(),
    });

    // A second tap on the chosen number clears it; OK greys out while none is chosen.
    private void Choose(int index)
    {
        if (Dialog is not { } dialog)
        {
            return;
        }

        var previous = _selectedIndex;
        // The old mark goes before the new one is set, so at most one number stays marked.
        if (previous != FixedDiceDialog.SELECT_NONE)
        {
            dialog.SetSelect(previous, false);
        }

        // Tapping index 4 twice stores 4, then SELECT_NONE.
        _selectedIndex = previous == index ? FixedDiceDialog.SELECT_NONE : index;
        if (_selectedIndex != FixedDiceDialog.SELECT_NONE)
        {
            dialog.SetSelect(_selectedIndex, true);
        }
    }

    private void Throw()
    {
        if (_selectedIndex < 0)
        {
            return;
        }

        AnalyticsLog.Instance.SendLogToServer("throw_dice", DiceThrow.AnalyticsParam(type));
        // Indexes count from zero: index 0 throws a 1, index 11 a 12.
        Close(new DiceThrow(type, _selectedIndex + 1));
    }
}
