/*
 * Builds a notice panel with a title, a message line, a fixed note and one button. OnCreate lays
 * these out with the message empty and no handler attached; the opener then fills them in through
 * SetMessage and SetButtonEvent. The button only forwards to the stored handler, so closing the
 * dialog is that handler's job.
 */
using System.Numerics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Startup.Permission;

/// <summary>The notice before the storage permission is asked for: why the game needs it, and one button that asks.</summary>
public sealed class PermissionNotiDialog : Dialog
{
    public const string ID = "PermissionNotiDialog";
    public const string BUTTON = "PermissionNotiDialogBtn";

    private static readonly Vector2 PanelSize = new(600, 380);

    private Action? _confirm;

    public void SetButtonEvent(Action? handler) => _confirm = handler;

    /// <summary>
    /// The label is looked up by node name among the parent's children, so the name here must match
    /// the one given in OnCreate. If the parent or the label is missing, the text is dropped
    /// silently.
    /// </summary>
    public void SetMessage(string text)
    {
        if (GetParent()?.Children.FirstOrDefault(n => n.Name == "PermissionNotiDialogMessage")?.GetComponent<Engine.UI.Label>() is { } label)
        {
            label.Text = text;
        }
    }

    protected override void OnCreate(DialogInfo info)
    {
        var content = GetParent()!;
        DialogLook.AddPanel(content, "PermissionNotiDialogBg", PanelSize);
        var title = DialogLook.AddText(content, "PermissionNotiDialogTitleText", new Vector2(520, 50), new Vector2(0, 135), StartupLook.Format(30, bold: true));
        title.Text = Texts.Get("dialog_title_request_permission");
        title.Color = new SkiaSharp.SKColor(245, 82, 25);
        // The message sits right under the title, with room for three lines.
        DialogLook.AddText(content, "PermissionNotiDialogMessage", new Vector2(520, 110), new Vector2(0, 50), StartupLook.Format(25, wrap: true));
        var note = DialogLook.AddText(content, "PermissionNotiDialogNote", new Vector2(520, 50), new Vector2(0, -45), StartupLook.Format(19, wrap: true));
        note.Text = Texts.Get("permission_stand_in_note");
        note.Color = StartupLook.Muted;
        // The lambda reads the field at each press, so a handler set after creation still takes
        // effect, and a press with none set does nothing.
        StartupLook.AddButton(content, BUTTON, "button_confirm", new Vector2(0, -130), new Vector2(260, 84), DialogLook.Coral, () => _confirm?.Invoke());
    }

    protected override void OnDisposed() => _confirm = null;
}
