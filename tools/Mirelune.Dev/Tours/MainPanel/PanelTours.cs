using Mirelune.Engine.Hosting;
using Mirelune.Game.Calendar;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.MainPanel;

/// <summary>The status panel on a stage: its counters and clock, the calendar it opens, the player's status and biorhythm.</summary>
internal static class PanelTours
{
    public static Tour Calendar { get; } = new("calendar", "The status panel counts and ticks; its calendar button pages through the months.", Prepare, WalkCalendar);

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, 0);
        calendar.RegisterSpecialDays();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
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

        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face1").Until(Condition.Shown(CalendarDialog.TITLE)).Step(10).Shot("calendar-first-month");
        foreach (var month in new[] { "may", "june", "july", "august", "september", "october" })
        {
            tour.Tap(CalendarDialog.BTN_RIGHT).Step(5).Shot("calendar-" + month);
        }

        tour.Tap(CalendarDialog.BTN_LEFT).Step(5).Shot("calendar-back")
            .Tap(CalendarDialog.BTN_CLOSE).Until(Condition.Gone(CalendarDialog.TITLE)).Shot("calendar-closed");
    }

    // What the server says of a player with unread mail and a package bought a day and a half ago.
    private static string SampleReply(long now) =>
        $$$"""{"mailbox":{"readed":false},"notification":{"readed":true},"package":{"addedDate":{{{now - 1000}}},"expireDate":{{{now + 129_600_000}}},"remain":9}}""";

    private static Condition PanelUp() => Condition.That("the status panel to stand", _ => MainUIPanelManager.Instance.Panel is not null);
}
