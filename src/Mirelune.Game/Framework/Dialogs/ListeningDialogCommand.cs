using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// A command that opens one dialog and, for as long as it is open, hears a manager whose answers
/// the dialog shows. Closing the dialog, or every dialog, ends the listening, so no answer reaches a
/// dialog that has gone.
/// </summary>
public abstract class ListeningDialogCommand<TDialog> : Command
    where TDialog : Dialog
{
    private DialogManager? _manager;
    private string? _dialogId;

    /// <summary>The open dialog; null before it opens and after it closes.</summary>
    public TDialog? Dialog { get; private set; }

    protected DialogManager? Manager => _manager;

    /// <summary>Opens the dialog and starts listening; false, and nothing heard, when it did not open.</summary>
    protected bool Open(DialogInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _manager = Dialogs;
        _dialogId = info.Id;
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not TDialog dialog)
        {
            return false;
        }

        Dialog = dialog;
        Listen(true);
        _manager.DialogManagerEvent += OnDialogManagerEvent;
        return true;
    }

    protected void Close() => _manager?.Close(_dialogId, null);

    /// <summary>Subscribes to what the dialog follows, or unsubscribes when <paramref name="on"/> is false.</summary>
    protected abstract void Listen(bool on);

    private void OnDialogManagerEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == _dialogId))
        {
            Listen(false);
            _manager!.DialogManagerEvent -= OnDialogManagerEvent;
            Dialog = null;
        }
    }
}
