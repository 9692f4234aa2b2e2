using System.Globalization;
using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Storage.Server;

/// <summary>
/// Which title, message and buttons a failed request shows. The first row that matches decides;
/// without a network the first row holds whatever the status.
/// </summary>
internal static class ErrorDialogRows
{
    public const string TitleWarning = "dialog_title_warning";
    public const string TitleError = "dialog_title_error";
    public const string TitleCheckServer = "dialog_title_check_server";
    public const string ButtonClose = "button_close";
    public const string ButtonRetry = "dialog_txt_button_retry";
    public const string ButtonRestart = "dialog_txt_button_restart";

    private static readonly Row[] _rows =
    [
        //  case                                   title             message key                        code line        buttons
        new(static (_, online) => !online,        TitleWarning,     "dialog_msg_network_disconnect",   CodeLine.None,   Buttons.CloseOrRetry),
        new(static (s, _) => s == 408,            TitleError,       "server_reqeust_timeout",          CodeLine.None,   Buttons.CloseOrRetry),
        new(static (s, _) => s == 401,            TitleError,       "dialog_msg_failed_login",         CodeLine.None,   Buttons.Restart),
        new(static (s, _) => s is >= 500 and <= 505, TitleCheckServer, "dialog_msg_unhandled_error",   CodeLine.Always, Buttons.Restart),
        new(static (_, _) => true,                TitleError,       "server_common_error",             CodeLine.Positive, Buttons.CloseOrRetry),
    ];

    /// <summary>The dialog record for a status; <paramref name="retry"/> adds the retry button where the row allows one.</summary>
    public static SimpleErrorDialogInfo For(long status, bool online, bool retry)
    {
        var row = Array.Find(_rows, r => r.Matches(status, online))!;
        var message = Texts.Get(row.MessageKey);
        if (row.Code == CodeLine.Always || (row.Code == CodeLine.Positive && status >= 1))
        {
            message += "\n[code:" + status.ToString(CultureInfo.InvariantCulture) + "]";
        }

        string[] buttons = row.Buttons == Buttons.Restart ? [ButtonRestart] : retry ? [ButtonClose, ButtonRetry] : [ButtonClose];
        return new SimpleErrorDialogInfo
        {
            TitleString = Texts.Get(row.Title),
            MessageString = message,
            BtnTxts = buttons,
        };
    }

    private enum CodeLine
    {
        None,
        Always,
        Positive,
    }

    private enum Buttons
    {
        CloseOrRetry,
        Restart,
    }

    private sealed record Row(Func<long, bool, bool> Matches, string Title, string MessageKey, CodeLine Code, Buttons Buttons);
}
