using Mirelune.Engine.Text;
using Mirelune.Game.Assets;
using Mirelune.Game.Assets.Sound;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Shop.Dialogs;

/// <summary>
/// A shop's short notice on the generic message dialog, under an id of its own: a message, one or
/// two buttons, the press sound, and a close that the notice decides. Subclasses say what to show
/// and what a click does.
/// </summary>
public abstract class ShopNoticeCommand : Command
{
    private SimpleDialog? _dialog;

    public SimpleDialog? Dialog => _dialog;

    protected DialogManager? Manager { get; private set; }

    protected abstract string DialogId { get; }

    /// <summary>Which button the back key stands for; null leaves the back key to the scene.</summary>
    protected virtual int? BackButton => null;

    protected virtual TextFormat MessageFormat => ShopTexts.MessageFormat;

    /// <summary>Opens the notice; false when the dialog manager would not.</summary>
    protected bool Show(string message, IReadOnlyList<string> buttonKeys, bool richText = false)
    {
        Manager = Dialogs;
        var info = new SimpleDialogInfo { Id = DialogId, MessageTextInfo = MessageFormat with { RichText = richText }, BackButton = BackButton };
        if (Manager.PreOpen(info) is null || Manager.Open(info) is not SimpleDialog dialog)
        {
            return false;
        }

        _dialog = dialog;
        dialog.SetButtonEvent(OnButtonEvent);
        dialog.SetText(message);
        dialog.SetBtn(buttonKeys, 0);
        Manager.DialogManagerEvent += OnDialogEvent;
        return true;
    }

    protected abstract void OnClicked(int index);

    protected virtual void OnClosed()
    {
    }

    protected static void PlayEffect(string id) =>
        SoundManager.Instance.PlayEffect(AssetPath.ID_ASSET_BUNDLE_SOUND_EFFECT, AssetPath.GetSoundEffectPath(id), id, false, false, false);

    private void OnButtonEvent(SimpleDialogButtonData data)
    {
        if (data.Name != SimpleDialog.Button)
        {
            return;
        }

        if (data.Status == TouchType.Pressed)
        {
            PlayEffect(SoundEffectID.COMMON_BTN_002);
        }
        else if (data.Status == TouchType.Clicked)
        {
            OnClicked(data.Index);
        }
    }

    private void OnDialogEvent(DialogManagerData data)
    {
        if (data.Status == DialogStatus.CloseAll || (data.Status == DialogStatus.Close && data.Id == DialogId))
        {
            Manager!.DialogManagerEvent -= OnDialogEvent;
            _dialog = null;
            OnClosed();
        }
    }
}
