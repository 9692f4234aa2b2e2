using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.MiniGames.Sprint;

/// <summary>Opens the start card; a touch anywhere on it, let go, closes it and the count-down begins.</summary>
public sealed class CmdShowSprintRaceStartDialog : DialogCommand<SprintRaceStartDialog>
{
    public const string DIALOG_ID = DialogIds.SprintRaceStartDialog;
    public const string URL_BG = "Assets/bundles/image/stringimage/dialog/bg.png";
    public const string URL_TOUCH_PACK = "Assets/bundles/image/dialog/sprintracestart/touch_ani_pack.png";

    protected override IEnumerable<DialogPicture> Pictures() => [("stringimage", URL_BG, false), ("dialog", URL_TOUCH_PACK, true)];

    protected override SprintRaceStartDialog? Open() => Show(new SprintRaceStartDialogInfo
    {
        Id = DialogId,
        bgImg = Image(URL_BG),
        touchAnimPAck = Pack(URL_TOUCH_PACK),
        OnPressed = Press,
        OnReleased = Release,
    });

    // The whole card is the button, a touch surface rather than a drawn one, so it sounds here.
    private void Press()
    {
        UISound.Play(UISound.Tap);
        OpenDialog?.SetBtnPress(true);
    }

    private void Release()
    {
        OpenDialog?.SetBtnPress(false);
        Close();
    }
}
