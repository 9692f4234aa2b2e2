using Mirelune.Engine.Text;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Game.Settings;

/// <summary>
/// The start-up alert: a title, a message and one or two buttons, drawn without any bundle so that
/// it can speak before the game's pictures have arrived. It sits above every ordinary dialog and
/// tells its callback which button was pressed.
/// </summary>
public sealed class CmdShowCommonErrorDialog(string title, string message, IReadOnlyList<string> btnTxts, Action<int>? callback = null,
    TextFormat? messageTxtInfo = null, float buttonYPos = 0) : Command
{
    public const int SORT_ORDER = 500;
    public const float DIMMING = 0.7f;

    private DialogManager? _manager;

    public SimpleErrorDialog? Dialog { get; private set; }

    /// <summary>The button the back key presses; none leaves the back key to wait for a button.</summary>
    public int? BackButton { get; init; }

    public override void Execute() => OpenOn(Dialogs);

    /// <summary>
    /// Opens the alert on <paramref name="manager"/> straight away; the start-up work that runs before
    /// any scene's commands asks for it this way.
    /// </summary>
    public SimpleErrorDialog? OpenOn(DialogManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        _manager = manager;
        var info = new SimpleErrorDialogInfo
        {
            Id = DialogIds.CommonErrorDialog,
            TitleString = title,
            MessageString = message,
            BtnTxts = btnTxts,
            BtnYPos = buttonYPos,
            MessageTextInfo = messageTxtInfo,
            DimmingAlpha = DIMMING,
            BackButton = BackButton,
        };
        // Made first, then opened: opened alone, an alert over another alert would take that one's
        // place on screen and its buttons instead of standing over it.
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not SimpleErrorDialog dialog)
        {
            return null;
        }

        Dialog = dialog;
        dialog.SetButtonEvent(OnButton);
        dialog.ChangeSortOrder(SORT_ORDER);
        _manager.DialogManagerEvent += OnDialogEvent;
        return dialog;
    }

    private void OnButton(SimpleDialogButtonData data)
    {
        if (data.Status != TouchType.Clicked)
        {
            return;
        }

        callback?.Invoke(data.Index);
        if (Dialog is { } dialog)
        {
            // This alert, not the first of its id: the save notice may stand over another alert.
            _manager?.CloseDialog(dialog, data.LabelKey);
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        // Only this alert's own close ends it (a closed dialog has let its record go); a dialog
        // opened and closed over it meanwhile does not.
        if (data.Status is DialogStatus.CloseAll || (data.Status is DialogStatus.Close && Dialog?.GetDialogInfo() is null))
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            Dialog = null;
        }
    }
}
