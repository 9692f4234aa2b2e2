using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// Shows the generic message dialog, tells <paramref name="callback"/> which button was clicked,
/// and closes the dialog with that button's label key as the close event's value.
/// </summary>
public sealed class CmdShowSimpleDialog(SimpleDialogRequest request, Action<int>? callback = null) : Command
{
    private SimpleDialog? _dialog;
    private DialogManager? _manager;

    public SimpleDialog? Dialog => _dialog;

    private string Id => string.IsNullOrEmpty(request.Id) ? DialogIds.SimpleDialog : request.Id;

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new SimpleDialogInfo
        {
            Id = Id,
            Background = request.Background,
            MessageTextInfo = request.MessageFormat,
            ButtonTextInfo = request.ButtonFormat,
            BackButton = request.BackButton,
        };

        // The panels are drawn, not loaded, so the dialog opens at once after its pre-opening.
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not SimpleDialog dialog)
        {
            return;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        if (request.MessageFormat is null)
        {
            dialog.SetAlign(request.IsMessageCenterAlign);
        }

        dialog.SetText(request.Message);
        dialog.SetBtn(request.ButtonKeys, request.ButtonY);
        if (request.IsHorizontal && dialog.GetParent() is { } content)
        {
            content.LocalRotation = Engine.Scenes.Angles.AboutZ(-90f);
        }

        _manager.DialogManagerEvent += OnDialogEvent;
    }

    private void OnButtonEvent(SimpleDialogButtonData data)
    {
        if (data is not { Name: SimpleDialog.Button, Status: TouchType.Clicked })
        {
            return;
        }

        callback?.Invoke(data.Index);
        if (_dialog is { } dialog)
        {
            // This dialog, not the first of its id: a notice may stand over a question of the same id.
            _manager?.CloseDialog(dialog, data.LabelKey);
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        // Another dialog of the same id closing leaves this one open; a closed dialog has let its record go.
        if (data is { Status: DialogStatus.Close } && data.Id == Id && _dialog?.GetDialogInfo() is null)
        {
            _manager!.DialogManagerEvent -= OnDialogEvent;
            _dialog = null;
        }
    }
}
