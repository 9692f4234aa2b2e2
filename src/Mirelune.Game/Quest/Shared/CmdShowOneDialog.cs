using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Quest.Shared;

/// <summary>
/// A command that opens one dialog by its id, lets the subclass fill it, and closes it when one of
/// its closing buttons is clicked; the dialogs hand their button events to <see cref="OnButtonEvent"/>.
/// </summary>
public abstract class CmdShowOneDialog<TDialog>(string dialogId) : Command
    where TDialog : Dialog
{
    private DialogManager? _manager;

    public TDialog? Dialog { get; private set; }

    public override void Execute()
    {
        _manager = Dialogs;
        var info = new DialogInfo { Id = dialogId };
        if (_manager.PreOpen(info) is null || _manager.Open(info) is not TDialog dialog)
        {
            return;
        }

        Dialog = dialog;
        Fill(dialog);
    }

    protected abstract void Fill(TDialog dialog);

    /// <summary>The sound of a closing button's press: the closing one unless the dialog is a receipt to be acknowledged.</summary>
    protected virtual string PressSound => SoundEffectID.COMMON_BTN_002;

    /// <summary>Whether a button closes the dialog; every button does unless a subclass says otherwise.</summary>
    protected virtual bool Closes(string buttonName) => true;

    protected void OnButtonEvent(ButtonData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!Closes(data.Name))
        {
            return;
        }

        if (data.Status == ButtonStatus.PRESSED)
        {
            RewardArt.Effect(PressSound);
        }
        else if (data.Status == ButtonStatus.CLICKED)
        {
            Dialog = null;
            _manager?.Close(dialogId, null);
        }
    }
}
