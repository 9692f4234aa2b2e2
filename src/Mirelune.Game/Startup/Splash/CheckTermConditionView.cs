using System.Numerics;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The consent to the privacy policy and the terms of use on a first start: two rows and a
/// confirm button that stays grey until both are ticked. There is no refusal; start-up waits here.
/// </summary>
public sealed class CheckTermConditionView : View
{
    public const string VIEW_TAG_CONFIRM = "confirmButton";
    public const string VIEW_TAG_PRIVACY = "privacyButton";
    public const string VIEW_TAG_SERVICE = "serviceButton";

    private TermCombobox? _privacy;
    private TermCombobox? _service;
    private SimpleDialogButton? _confirm;

    public bool CanConfirm => _privacy?.checkstatus == true && _service?.checkstatus == true;

    public void Initialize()
    {
        DialogLook.AddPanel(Node, "TermPanel", new Vector2(620, 360));
        var title = DialogLook.AddText(Node, "TermTitle", new Vector2(560, 44), new Vector2(0, 135), StartupLook.Format(28, bold: true));
        title.Text = Texts.Get("terms_title");
        var note = DialogLook.AddText(Node, "TermNote", new Vector2(560, 30), new Vector2(0, 98), StartupLook.Format(19));
        note.Text = Texts.Get("terms_note");
        note.Color = StartupLook.Muted;
        _service = Row(VIEW_TAG_SERVICE, "temrs_of_use_btn", 40);
        _privacy = Row(VIEW_TAG_PRIVACY, "privacy_policy_btn", -32);
        // "I agree" rather than a plain "OK": pressing it is the player's consent to both documents.
        _confirm = StartupLook.AddButton(Node, VIEW_TAG_CONFIRM, "button_agree", new Vector2(0, -120), new Vector2(300, 80), DialogLook.Coral, () =>
        {
            if (CanConfirm)
            {
                EventBus.Instance.Publish(ViewEvent.Changed, VIEW_TAG_CONFIRM);
            }
        });
        Confirm();
    }

    private TermCombobox Row(string name, string labelKey, float y)
    {
        var row = UIExtension.CreateView<TermCombobox>(Node, name);
        row.Node.LocalPosition = new Vector3(0, y, 0);
        row.Initialize(labelKey);
        row.Clicked += OnRowEvent;
        return row;
    }

    private void OnRowEvent(string name)
    {
        Confirm();
        var parts = name.Split('|');
        if (parts.Length == 2 && parts[1] == TermCombobox.TAG_TERM_BUTTON)
        {
            EventBus.Instance.Publish(ViewEvent.Changed, parts[0]);
        }
    }

    private void Confirm()
    {
        if (_confirm is not null)
        {
            StartupLook.SetEnabled(_confirm, DialogLook.Coral, CanConfirm);
        }
    }
}
