using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Shop.MireShop;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Mishaps;

/// <summary>
/// The server goes away in the middle of a school day: the ruby shop on the status panel meets the
/// connection error dialog, which closes back to the day; once the server is back the same tap opens
/// the shop, and the day goes on to school.
/// </summary>
internal static class ServerAwayTour
{
    public static Tour Tour { get; } = new("server-away", "The server goes away in play: its connection dialog over the home, then the shop and the day once it is back.", SchoolMorning.Prepare, Walk);

    private static void Walk(TourDriver tour)
    {
        var server = AwayServer.Of(tour.Host);
        HttpRequestManager.Instance.serverToken = server.Token;
        tour.AtHome(DayPhase.PHASE_MORNING, "morning").LinesUntil(CommandID.GOTO_SCHOOL).Step(10);

        server.GoAway();
        TapRuby(tour).Settle(Condition.Shown(SimpleErrorDialog.MessageTxt)).Step(30).Shot("server-away");
        if (!Condition.Shown(Texts.Get("server_common_error")).Holds(tour.Host))
        {
            throw tour.Fail("The connection error dialog should say the server could not be reached");
        }

        tour.Tap(Texts.Get("button_close")).Until(Condition.Gone(SimpleErrorDialog.MessageTxt)).Step(20).Shot("closed-to-the-day");
        if (Condition.Shown(MireShopDialog.BTN_CLOSE).Holds(tour.Host))
        {
            throw tour.Fail("The shop opened with no server to read its offers from");
        }

        server.ComeBack();
        TapRuby(tour).Settle(Condition.Shown(MireShopDialog.BTN_CLOSE)).Step(20).Shot("shop-once-back")
            .Tap(MireShopDialog.BTN_CLOSE).Until(Condition.Gone(MireShopDialog.BTN_CLOSE)).Step(10)
            .Tap(CommandID.GOTO_SCHOOL)
            .EventsUntilHome(DayPhase.PHASE_MORNING_COMMAND, "way-to-school", "day-goes-on");
    }

    private static TourDriver TapRuby(TourDriver tour)
    {
        var node = Targets.Find(tour.Host, MainUIPanelView.TAG_ASSET_VIEW).Select(static t => t.Node).First(static n => n.GetComponent<AssetView>()?.index == MainUIPanelView.TYPE_RUBY);
        return Aim.TryAt(tour.Host, node, out var point, out var refusal) ? tour.TapAt(point) : throw tour.Fail(refusal);
    }
}
