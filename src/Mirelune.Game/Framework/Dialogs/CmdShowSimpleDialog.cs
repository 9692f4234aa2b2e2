using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Dialogs;

/// <summary>
/// Shows the generic message dialog, tells <paramref name="callback"/> which button was clicked,
/// and closes the dialog with that button's label key as the close event's value.
/// </summary>
public sealed class CmdShowSimpleDialog(SimpleDialogRequest request, Action<int>? callback = null) : DialogCommand<SimpleDialog>
{
    private SimpleDialogInfo? _info;

    public SimpleDialog? Dialog => OpenDialog;

    public override string DialogId => string.IsNullOrEmpty(request.Id) ? DialogIds.SimpleDialog : request.Id;

    // The panels are drawn, not loaded, so the dialog opens at once after its pre-opening.
    protected override bool OpensAtOnce => true;

    protected override IEnumerable<DialogPicture> Pictures() => [];

    protected override DialogInfo? EarlyInfo() => _info ??= new SimpleDialogInfo
    {
        Id = DialogId,
        Background = request.Background,
        MessageTextInfo = request.MessageFormat,
        ButtonTextInfo = request.ButtonFormat,
        BackButton = request.BackButton,
    };

    protected override SimpleDialog? Open()
    {
        if (Show(EarlyInfo()!) is not { } dialog)
        {
            return null;
        }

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

        return dialog;
    }

    private void OnButtonEvent(SimpleDialogButtonData data)
    {
        if (data is not { Name: SimpleDialog.Button, Status: TouchType.Clicked })
        {
            return;
        }

        callback?.Invoke(data.Index);

        // This dialog, not the first of its id: a notice may stand over a question of the same id.
        CloseOwn(data.LabelKey);
    }
}
