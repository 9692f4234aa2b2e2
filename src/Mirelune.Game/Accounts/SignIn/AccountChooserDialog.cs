using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.UI;
using Mirelune.Game.Accounts.Service;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup;
using Mirelune.Game.Storage.Server;
using Newtonsoft.Json.Linq;

namespace Mirelune.Game.Accounts.SignIn;

/// <summary>
/// The desktop's account chooser, a stand-in that says so: an address and a passphrase, checked by
/// the sign-in service inside the game's own server. A new address is registered with that
/// passphrase. It always ends, with the account chosen or with nothing when the player cancels.
/// </summary>
public sealed class AccountChooserDialog : Dialog
{
    public const string ID = "AccountChooserDialog";
    public const string EMAIL_FIELD = "AccountChooserEmail";
    public const string PASSPHRASE_FIELD = "AccountChooserPassphrase";
    public const string CONTINUE_BUTTON = "AccountChooserContinue";
    public const string CANCEL_BUTTON = "AccountChooserCancel";
    public const string MESSAGE = "AccountChooserMessage";

    /// <summary>The chooser stands for the system's own window, so it draws above the busy overlay of whoever asked for it.</summary>
    public const int SortOrder = 450;

    private static readonly Vector2 PanelSize = new(640, 640);

    private AccountChooserDialogInfo _info = new();
    private InputField? _email;
    private InputField? _passphrase;
    private Label? _message;
    private SimpleDialogButton? _continue;
    private bool _waiting;
    private bool _finished;

    protected override void OnCreate(DialogInfo info)
    {
        _info = info as AccountChooserDialogInfo ?? new AccountChooserDialogInfo { Id = ID };
        if (GetCanvas() is { } canvas)
        {
            canvas.SortingOrder = SortOrder;
        }

        var content = GetParent()!;
        DialogLook.AddPanel(content, "AccountChooserPanel", PanelSize);
        DialogLook.AddText(content, "AccountChooserTitle", new Vector2(560, 50), new Vector2(0, 260), StartupLook.Format(32, bold: true)).Text = Texts.Get("chooser_title");
        var note = DialogLook.AddText(content, "AccountChooserNote", new Vector2(560, 90), new Vector2(0, 185), StartupLook.Format(20, wrap: true));
        note.Text = Texts.Get("chooser_note");
        note.Color = StartupLook.Muted;
        DialogLook.AddText(content, "AccountChooserEmailLabel", new Vector2(540, 30), new Vector2(0, 115), StartupLook.Format(20, TextAlign.Left)).Text = Texts.Get("chooser_email");
        _email = StartupLook.AddField(content, EMAIL_FIELD, "chooser_email_hint", new Vector2(0, 70), new Vector2(540, 64));
        DialogLook.AddText(content, "AccountChooserPassLabel", new Vector2(540, 30), new Vector2(0, 10), StartupLook.Format(20, TextAlign.Left)).Text = Texts.Get("chooser_passphrase");
        _passphrase = StartupLook.AddField(content, PASSPHRASE_FIELD, "chooser_passphrase_hint", new Vector2(0, -35), new Vector2(540, 64));
        _passphrase.Masked = true;
        _passphrase.Submitted += _ => Submit();
        _message = DialogLook.AddText(content, MESSAGE, new Vector2(560, 70), new Vector2(0, -120), StartupLook.Format(20, wrap: true));
        _message.Color = DialogLook.Coral;
        StartupLook.AddButton(content, CANCEL_BUTTON, "button_cancel", new Vector2(-145, -240), new Vector2(240, 84), DialogLook.Sky, () => Finish(null));
        _continue = StartupLook.AddButton(content, CONTINUE_BUTTON, "button_continue", new Vector2(145, -240), new Vector2(240, 84), DialogLook.Coral, Submit);
    }

    public override bool OnBackPressed()
    {
        Finish(null);
        return true;
    }

    protected override void OnDisposed()
    {
        // A dialog closed from outside still answers, so that the sign-in it belongs to ends.
        Finish(null);
    }

    private void Submit()
    {
        if (_waiting || _finished)
        {
            return;
        }

        var email = _email?.Text.Trim() ?? "";
        var passphrase = _passphrase?.Text ?? "";
        if (email.Length == 0 || !email.Contains('@', StringComparison.Ordinal) || passphrase.Length < 6)
        {
            Say("chooser_msg_incomplete");
            return;
        }

        _waiting = true;
        Say("chooser_msg_checking");
        StartupLook.SetEnabled(_continue!, DialogLook.Coral, false);
        HttpRequestManager.Instance.RequestPost(AuthService.ID_REQUEST_CHOOSER, "auth/chooser",
            new Dictionary<string, object?> { ["email"] = email, ["passphrase"] = passphrase },
            response => OnAnswer(response.StatusCode, response.Text), error => OnAnswer(error.StatusCode, null), retryCount: 0);
    }

    private void OnAnswer(long status, string? body)
    {
        _waiting = false;
        if (_finished || Node.IsDestroyed)
        {
            return;
        }

        StartupLook.SetEnabled(_continue!, DialogLook.Coral, true);
        if (NetworkStatus.IsSuccess(status) && Read(body) is { } chosen)
        {
            Finish(chosen);
            return;
        }

        Say(status switch
        {
            401 => "chooser_msg_wrong_passphrase",
            400 => "chooser_msg_incomplete",
            _ => "chooser_msg_unreachable",
        });
    }

    private void Finish(SignInInfo? chosen)
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        var finished = _info.Finished;
        if (!Node.IsDestroyed && GetContext() is BaseSceneContext scene)
        {
            scene.DialogManager.Close(_info.Id ?? ID, null);
        }

        finished?.Invoke(chosen);
    }

    private void Say(string key)
    {
        if (_message is not null)
        {
            _message.Text = Texts.Get(key);
        }
    }

    private static SignInInfo? Read(string? body)
    {
        try
        {
            return body is { Length: > 0 } && JToken.Parse(body) is JObject o && (string?)o["idToken"] is { Length: > 0 } token
                ? new SignInInfo(token, AuthManager.LoginType.GOOGLE, (string?)o["email"], (string?)o["displayName"])
                : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }
}
