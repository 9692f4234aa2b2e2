using Mirelune.Dev.Tours.Home;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Debug;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings;
using Mirelune.Game.Settings.Options;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.DebugTools;

/// <summary>
/// The debug tools of a run with --debug, against a debug server of its own: the home scene opened by
/// itself and brought up by the simulation start, the parameter monitor switched on from the
/// options and marking changed values, a screenshot by Q, and the reset by F12, refused and then
/// taken, which starts again at the splash scene.
/// </summary>
internal static class DebugToolsTour
{
    public static Tour Tour { get; } = new("debug-tools", "With --debug: the simulation start, the parameter monitor, a screenshot by Q and the reset by F12.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The debug tools tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        StartupServer.Start(debug: true).Use(host);
        GameRegistry.InstallAll(host);
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Settle(Condition.That("the simulation start to bring up the game and its monitor", static _ => GameSimulator.RunningMonitor is not null), 60)
            .Settle(StartupWalks.Settled(MainUIPanelView.TAG_BUTTON + "Face3"), 30).Step(90).CloseGuide().Shot("self-started");
        var monitor = GameSimulator.RunningMonitor!;
        if (monitor.IsVisible || !monitor.Enable)
        {
            throw tour.Fail("the simulator should make the monitor listening but hidden");
        }

        // The day's login card comes up over the room once it is in view; it is read and put away first.
        if (Condition.Shown(Game.Mailbox.Attendance.AttendanceDialog.TITLE).Holds(tour.Host))
        {
            tour.Tap(Game.Mailbox.Attendance.AttendanceDialog.BTN_CONFIRM).Until(Condition.Gone(Game.Mailbox.Attendance.AttendanceDialog.TITLE)).Step(10);
        }

        var notifications = LocalSettingManager.Instance.enablePushNotification;
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face3").Until(Condition.Shown(CmdShowOptionDialog.MONITOR_LABEL)).Step(20).Shot("options-monitor-switch")
            .Tap(OptionDialog.TOGGLE_PUSH).Step(10).Shot("monitor-over-options")
            .Tap(OptionDialog.BTN_CLOSE).Until(Condition.Gone(OptionDialog.SPEED_VIEW)).Step(10);
        if (!monitor.IsVisible || LocalSettingManager.Instance.enablePushNotification != notifications)
        {
            throw tour.Fail("the options' switch should show the monitor and leave the notifications setting alone");
        }

        // What a study's result does to the player, and a heroine's warmth after a chat.
        var player = PlayerStatusManager.Instance;
        var before = (Mire: player.mire, Stress: player.stress);
        player.mire += 250;
        player.stress += 7;
        player.NotifyChanged(immediately: true);
        tour.Step(10).Shot("values-marked");
        if (monitor.ValueView("mire")?.Color != ParameterMonitor.CHANGED_COLOR || monitor.ValueView("artLevel")?.Color != ParameterMonitor.VALUE_COLOR)
        {
            throw tour.Fail("a changed value, and only that, should show in red");
        }

        tour.Step((int)((ParameterMonitor.UPDATE_DELAY_TIME * 60) + 10)).Shot("marks-cleared");
        if (monitor.ValueView("mire")?.Color != ParameterMonitor.VALUE_COLOR)
        {
            throw tour.Fail("the red marks should clear five seconds after the change");
        }

        var shots = Path.Combine(tour.Host.Store!.Folder, "Screenshots");
        Directory.CreateDirectory(shots);
        tour.Key(Key.Q).Until(Condition.That("the screenshot file", _ => Directory.GetFiles(shots, "screen_720x1280_*.png").Length == 1), 5);

        // The monitor goes off from the options again, so the reset's question reads on its own.
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face3").Until(Condition.Shown(CmdShowOptionDialog.MONITOR_LABEL)).Step(10)
            .Tap(OptionDialog.TOGGLE_PUSH).Step(5);

        // The development sign-in is an account of its own, so the options offer to log out of it; No keeps it.
        tour.Tap(OptionDialog.BTN_LOGOUT).Until(Condition.Shown(Texts.Get("dialog_msg_warning_logout"))).Step(20).Shot("logout-question")
            .Tap("No").Until(Condition.Gone(Texts.Get("dialog_msg_warning_logout"))).Step(5)
            .Tap(OptionDialog.BTN_CLOSE).Until(Condition.Gone(OptionDialog.SPEED_VIEW)).Step(10);
        if (monitor.IsVisible || monitor.Enable)
        {
            throw tour.Fail("the options' switch should hide the monitor and stop it listening");
        }

        tour.Key(Key.F12).Until(Condition.Shown("Yes")).Step(20).Shot("reset-question")
            .Tap("No").Until(Condition.Gone("Yes")).Step(10);
        if (GameSimulator.RunningMonitor is null || tour.Host.Scenes.Find(IdleSceneContext.SceneName) is null)
        {
            throw tour.Fail("No on the reset should change nothing");
        }

        // The monitor on again, and off to school: the event scene puts the event it plays on the
        // monitor. The reset is taken from there, and the record leaves with the scene.
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face3").Until(Condition.Shown(CmdShowOptionDialog.MONITOR_LABEL)).Step(10)
            .Tap(OptionDialog.TOGGLE_PUSH).Step(5)
            .Tap(OptionDialog.BTN_CLOSE).Until(Condition.Gone(OptionDialog.SPEED_VIEW)).Step(10)
            .Tap(CommandID.GOTO_SCHOOL)
            .Settle(Condition.That("the way to school on the monitor", _ => monitor.InfoText.StartsWith("EventInfo[", StringComparison.Ordinal)), 30)
            .Step(60).Shot("event-on-monitor");

        tour.Key(Key.F12).Until(Condition.Shown("Yes")).Step(10).Tap("Yes")
            .Settle(Condition.Scene(SplashSceneContext.Name), 30)
            .Settle(Condition.That("the move to the splash scene to end", static host => host.Scenes.Find(SceneController.LoadingScene) is null), 30)
            .Step(60).Shot("reset-restarts");
        if (PlayerStatusManager.Instance.mire != before.Mire || PlayerStatusManager.Instance.stress != before.Stress || monitor.InfoText.Length > 0)
        {
            throw tour.Fail("the reset should wipe the player's record back to a new game's, and the event's record go with its scene");
        }
    }
}
