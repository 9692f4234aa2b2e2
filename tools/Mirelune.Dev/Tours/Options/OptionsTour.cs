/*
 * Drives the options dialog from the home scene and checks the live settings, the reopened dialog
 * and the stored data in turn. Prepare fixes the day and loads the home scene; Walk then relies on
 * each step leaving the state the next one needs. The speed ends at 1 and vibration at 0, and
 * those are the values looked for in the store after quitting. Checks throw through the driver, so
 * the first mismatch ends the walk.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Settings;
using Mirelune.Game.Settings.Options;
using Mirelune.Game.Status;
using Mirelune.Game.Storage;

namespace Mirelune.Dev.Tours.Options;

/// <summary>
/// The options from the home scene's status panel: two volumes dragged, the fastest text speed and
/// vibration off, closed and opened again with everything kept, the guides offered again; then Escape at home asks, "No"
/// stays, and "Yes" saves the settings and quits.
/// </summary>
internal static class OptionsTour
{
    public static Tour Tour { get; } = new("options", "The options: volumes, text speed and vibration changed, kept when opened again; Escape at home asks, saves and quits.", Prepare, Walk);

    // Where the speed bar's fastest and slowest bands lie on the screen.
    private static readonly Vector2 FastBand = new(610, 573);
    private static readonly Vector2 SlowBand = new(110, 573);

    /// <summary>
    /// The order matters: the calendar is initialized before its year is used to set 9 April, and
    /// the date, morning phase and read guides are in place before the home scene loads.
    /// </summary>
    private static void Prepare(GameHost host)
    {
        TourSetup.Catalogued(host, "options");
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        LocalSettingManager.Instance.Initialize();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, 9, calendar.year, new TodayInfo(0, calendar.year, 4, 9, 4, null, false));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_MORNING));
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(IdleSceneContext.SceneName);
    }

    private static void Walk(TourDriver tour)
    {
        var settings = LocalSettingManager.Instance;
        tour.Until(Tours.Home.HomeTour.MorningLine(), 20).Step(20);
        Open(tour).Shot("options");

        // The gauges are dragged by an offset from where they stand, the speed bar between two
        // screen points. The speed drag covers one unit, from (610, 573) to (611, 573), so it
        // stays at the fast end.
        tour.Drag(OptionDialog.MUSIC_GAUGE, new Vector2(-110, 0)).Step(5)
            .Drag(OptionDialog.SOUND_GAUGE, new Vector2(130, 0)).Step(5)
            .Drag(FastBand, FastBand + Vector2.UnitX).Step(10)
            .Tap(OptionDialog.TOGGLE_VIBE).Step(5);
        // The volumes are held to ranges because they follow the drag distance, while speed and
        // vibration have exact values.
        Check(tour, "the changes to reach the settings", () => settings.volumeBGM < 0.3f && settings.volumeEffect > 0.8f && settings.scriptSpeed == 5 && settings.vibeToggle == 0);
        tour.Step(40).Shot("changed");

        tour.Tap(OptionDialog.BTN_CLOSE).Until(Condition.Gone(OptionDialog.SPEED_VIEW)).Step(10);
        // Taken after closing, so the reopened gauges are compared with what the settings kept,
        // and must match exactly.
        var (music, effect) = (settings.volumeBGM, settings.volumeEffect);
        Open(tour).Step(60).Shot("reopened");
        Check(tour, "the reopened options to show what was set", () => Options(tour.Host) is { SpeedShown: 5 } dialog
            && dialog.GetMusicGaugeValue() == music && dialog.GetsoundGaugeValue() == effect && !dialog.GetVibeToggleValue());

        // Every guide finished on the way here comes back from the options.
        tour.Tap(OptionDialog.BTN_GUIDES).Until(Condition.Shown(Texts.Get("option_guides_again_done"))).Step(20).Shot("guides-again");
        Check(tour, "the home guides to be offered again", () => Mirelune.Game.Help.HelpManager.Instance.IsShowTutorial(Mirelune.Game.Help.HelpManager.TYPE_GOTO_BED));
        tour.Tap(Texts.Get("button_confirm")).Until(Condition.Gone(Texts.Get("option_guides_again_done"))).Step(10);
        // Offering the guides again undid the marking from Prepare, so they are marked read once
        // more before the walk goes on at home.
        Home.HomeGuides.MarkRead();

        tour.Drag(SlowBand, SlowBand + Vector2.UnitX).Step(30).Shot("slowest-speed");
        Check(tour, "the slowest speed", () => settings.scriptSpeed == 1);
        tour.Tap(OptionDialog.BTN_CONFIRM).Until(Condition.Gone(OptionDialog.SPEED_VIEW)).Step(10);

        tour.Back().Until(Condition.Shown(Texts.Get("dialog_msg_quit_game"))).Step(20).Shot("quit-question");
        tour.Tap("No").Until(Condition.Gone(Texts.Get("dialog_msg_quit_game"))).Step(10).Shot("stayed");
        tour.Back().Until(Condition.Shown(Texts.Get("dialog_msg_quit_game"))).Step(10)
            .Tap("Yes")
            .Until(Condition.That("the game to save and quit", static host => host.QuitRequested), 15);
        // Reads the stored text rather than the settings object, which shows that the values were
        // written. The match includes the space after each colon, so a change in how the settings
        // are serialized breaks it.
        Check(tour, "the settings to be saved on the way out", () => GameDataDao.GetData(DataKey.GameContent.LOCAL_SETTING_INFO, "") is { } saved
            && saved.Contains("\"scriptSpeed\": 1", StringComparison.Ordinal) && saved.Contains("\"vibeToggle\": 0", StringComparison.Ordinal));
        tour.Shot("quitting");
    }

    /// <summary>
    /// Needs the status panel's button within reach, so any earlier dialog must be gone first.
    /// </summary>
    private static TourDriver Open(TourDriver tour) =>
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face3").Until(Condition.Shown(OptionDialog.SPEED_VIEW)).Step(10);

    /// <summary>
    /// Looks once and doesn't wait, so callers step the game far enough beforehand.
    /// </summary>
    private static void Check(TourDriver tour, string words, Func<bool> holds)
    {
        if (!holds())
        {
            throw tour.Fail("Expected " + words);
        }
    }

    /// <summary>
    /// Starts from the speed view, which is found by name, and climbs to the dialog holding it;
    /// null when no speed view is found, which fails the pattern in the reopened check.
    /// </summary>
    private static OptionDialog? Options(GameHost host) =>
        FindUp(Targets.Find(host, OptionDialog.SPEED_VIEW).FirstOrDefault()?.Node);

    /// <summary>
    /// The starting node itself counts, and a null start or a climb past the root gives null.
    /// </summary>
    private static OptionDialog? FindUp(Mirelune.Engine.Scenes.Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.GetComponent<OptionDialog>() is { } dialog)
            {
                return dialog;
            }
        }

        return null;
    }
}
