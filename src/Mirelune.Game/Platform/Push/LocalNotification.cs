using Mirelune.Engine.Hosting;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.Platform.Push;

/// <summary>
/// Local notifications. The desktop has no notification shade, so a notification fires one second
/// after it is sent and shows as a panel over the game that says it stands in for the phone's.
/// Every message is a notification of its own; nothing is grouped or replaced.
/// </summary>
public sealed class LocalNotification
{
    public const string ANDROID_CHANNEL_ID = "channel_mirelune";

    private readonly List<(DesktopNotice Notice, TimerHandle Timer)> _scheduled = [];
    private readonly List<DesktopNotice> _displayed = [];
    private SimpleDialog? _panel;

    /// <summary>Sent and not yet fired.</summary>
    public IReadOnlyList<DesktopNotice> Scheduled => [.. _scheduled.Select(static s => s.Notice)];

    /// <summary>Fired and not yet dismissed or cleared.</summary>
    public IReadOnlyList<DesktopNotice> Displayed => _displayed;

    public void SendMessage(string title, string content, string thumb, string scheme)
    {
        var notice = new DesktopNotice(title, content, thumb, scheme);
        TimerHandle? timer = null;
        timer = GameHost.Current.Scheduler.After(1f, () =>
        {
            _scheduled.RemoveAll(s => s.Timer == timer);
            _displayed.Add(notice);
            Show(notice);
        });
        _scheduled.Add((notice, timer));
    }

    /// <summary>Cancels every scheduled notification, then takes every shown one away.</summary>
    public void CancelAll()
    {
        foreach (var (_, timer) in _scheduled)
        {
            timer.Dispose();
        }

        _scheduled.Clear();
        _displayed.Clear();
        if (_panel is { IsDestroyed: false } && ApplicationContext.Instance.SceneController.GetSceneContext() is BaseSceneContext { DialogManager: { } dialogs })
        {
            dialogs.CloseDialog(_panel, null);
        }

        _panel = null;
    }

    private void Show(DesktopNotice notice)
    {
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("notification_standin_message"), notice.Title, notice.Content);
        var panel = new CmdShowSimpleDialog(new SimpleDialogRequest(text, ["button_close"]) { Background = SimpleDialogBackgrounds.End, ButtonY = -130 }, _ => _displayed.Remove(notice));
        ApplicationContext.Instance.ExecuteCommand(panel);
        _panel = panel.Dialog;
    }
}
