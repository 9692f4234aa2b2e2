using Mirelune.Engine.Hosting;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.MainPanel;
using Mirelune.Game.MyStatus;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.MainPanel;

/// <summary>The status panel on a stage: its counters and clock, the calendar it opens, the player's status and biorhythm.</summary>
internal static class PanelTours
{
    public static Tour Calendar { get; } = new("calendar", "The status panel counts and ticks; its calendar button pages through the months.", Prepare, WalkCalendar);

    public static Tour MyStatus { get; } = new("my-status", "The player's status from the stage, its parameter rows, and the player's biorhythm drawn over the month.", Prepare, WalkMyStatus);

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, 0);
        calendar.RegisterSpecialDays();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        Home.HomeGuides.MarkRead();
        host.Scenes.Load(PanelStage.Name);
    }

    private static void WalkCalendar(TourDriver tour)
    {
        tour.Until(PanelUp()).Step(30).Shot("panel");
        var status = PlayerStatusManager.Instance;
        status.Info.ActingpowerChargedTime = -1;
        status.StartActingPowerCharging();
        status.UpdateActingPower(-93);
        MainUIPanelManager.Instance.OnMeStatusReply(SampleReply(status.GetServerTime()));
        tour.Step(150).Shot("panel-spent");

        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face1").Until(Condition.Shown(CalendarDialog.TITLE)).Until(Condition.Shown(CalendarDialog.SCHEDULE_EMPTY)).Step(10).Shot("calendar-first-month");
        foreach (var month in new[] { "may", "june", "july", "august", "september", "october" })
        {
            tour.Tap(CalendarDialog.BTN_RIGHT).Step(5).Shot("calendar-" + month);
        }

        tour.Tap(CalendarDialog.BTN_LEFT).Step(5).Shot("calendar-back")
            .Tap(CalendarDialog.BTN_CLOSE).Until(Condition.Gone(CalendarDialog.TITLE)).Shot("calendar-closed");
    }

    private static void WalkMyStatus(TourDriver tour)
    {
        var status = PlayerStatusManager.Instance;
        status.literatureLevel = 12;
        status.literatureExp = 6.5f;
        status.charmLevel = 500;
        status.artLevel = 3;
        status.artExp = 3.9f;
        PanelStage.StatusCommand = static () => new CmdShowMyStatusDialog();
        tour.Until(PanelUp()).Step(5)
            .Tap(PanelStage.StatusButton).Until(Condition.Shown("mainTitle")).Step(10).Shot("my-status")
            .Tap(MyStatusDialog.ID_BTN_BIORHYTHM).Until(Condition.Shown("dialogTitle")).Step(20).Shot("biorhythm-drawing")
            .Until(Condition.That("the biorhythm to finish drawing", static host => Biorhythm(host) is { IsReady: true, IsProgress: false, MarkerPoint: > 0 })).Step(10).Shot("biorhythm")
            .Tap(BiorhythmDialog.CONFIRM_BUTTON).Until(Condition.Gone("dialogTitle")).Shot("biorhythm-closed")
            .Tap(MyStatusDialog.ID_BTN_CLOSE).Until(Condition.Gone("mainTitle")).Shot("my-status-closed");
        PanelStage.StatusCommand = null;
    }

    /// <summary>The biorhythm dialog on screen, found from its title; null when none is open.</summary>
    internal static BiorhythmDialog? Biorhythm(GameHost host)
    {
        for (var node = Targets.Find(host, "dialogTitle").FirstOrDefault()?.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<BiorhythmDialog>() is { } dialog)
            {
                return dialog;
            }
        }

        return null;
    }

    // What the server says of a player with unread mail and a package bought a day and a half ago.
    private static string SampleReply(long now) =>
        $$$"""{"mailbox":{"readed":false},"notification":{"readed":true},"package":{"addedDate":{{{now - 1000}}},"expireDate":{{{now + 129_600_000}}},"remain":9}}""";

    private static Condition PanelUp() => Condition.That("the status panel to stand", _ => MainUIPanelManager.Instance.Panel is not null);
}
