using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Storage.Server;

/// <summary>Opens the error dialog of a record on top of everything, and passes its button clicks on as a close with the button's key.</summary>
public sealed class NetworkErrorDialog
{
    /// <summary>Above every dialog of the stack, whose orders start at 200.</summary>
    public const int SortOrder = 500;

    private DialogManager? _manager;

    public SimpleErrorDialogInfo? info { get; private set; }

    public SimpleErrorDialog? errorDialog { get; private set; }

    public void Show(SimpleErrorDialogInfo record)
    {
        // Shown again while up: the open one is closed without a key, so its buttons never answer for the new record.
        if (errorDialog is not null && _manager?.GetDialog() == errorDialog)
        {
            var manager = _manager;
            Dispose();
            manager.Close(DialogIds.NetworkErrorDialog, null);
        }

        info = record with { Id = DialogIds.NetworkErrorDialog, DimmingAlpha = 0.7f, Background = SimpleDialogBackgrounds.End };
        _manager = DialogManager.Instance;
        errorDialog = _manager.Open(info) as SimpleErrorDialog;
        if (errorDialog is null)
        {
            return;
        }

        errorDialog.SetButtonEvent(OnButton);
        errorDialog.ChangeSortOrder(SortOrder);
        _manager.DialogManagerEvent += OnDialogEvent;
    }

    /// <summary>Closes the dialog without a key.</summary>
    public void Hide() => _manager?.Close(DialogIds.NetworkErrorDialog, null);

    public void Dispose()
    {
        if (_manager is not null)
        {
            _manager.DialogManagerEvent -= OnDialogEvent;
        }

        _manager = null;
        info = null;
        errorDialog = null;
    }

    private void OnButton(SimpleDialogButtonData data)
    {
        if (data.Index < 0 || info is null)
        {
            return;
        }

        if (data.Status != TouchType.Clicked)
        {
            return;
        }

        var key = info.BtnTxts[data.Index];
        if (!string.IsNullOrEmpty(key))
        {
            _manager?.Close(DialogIds.NetworkErrorDialog, key);
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data is { Status: DialogStatus.Close, Id: DialogIds.NetworkErrorDialog })
        {
            Dispose();
        }
    }
}
