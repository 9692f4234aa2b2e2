using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;

namespace Mirelune.Game.Quest.Shared;

/// <summary>
/// Opens a dialog that only shows something and is closed by its buttons: the mailbox's receipts,
/// the login card and the week's missions. The subclass fills it once it is open.
/// </summary>
public abstract class CmdShowOneDialog<TDialog>(string dialogId) : DialogCommand<TDialog>
    where TDialog : ButtonDialog
{
    public override string DialogId => dialogId;

    /// <summary>The sound of a closing button's press: the closing one unless the dialog is a receipt to be acknowledged.</summary>
    protected virtual string PressSound => SoundEffectID.COMMON_BTN_002;

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override TDialog? Open()
    {
        if (Show(new DialogInfo { Id = dialogId }) is not { } dialog)
        {
            return null;
        }

        dialog.OnButtons(() => Close(), PressSound);
        Fill(dialog);
        return dialog;
    }

    protected abstract void Fill(TDialog dialog);
}
