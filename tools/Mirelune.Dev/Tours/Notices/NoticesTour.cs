using System.Diagnostics;
using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Notices;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Server;

namespace Mirelune.Dev.Tours.Notices;

/// <summary>
/// The official notices from the status panel against the real server: the list with its pictures
/// and new marks, scrolled, a notice that leads nowhere read by a tap, one that leads to the gacha
/// closing the dialog, and the list opened again with what was read.
/// </summary>
internal static class NoticesTour
{
    public static Tour Tour { get; } = new("notices", "The official notices from the status panel: pictures and new marks, scrolling, reading, and a notice that leads to the gacha.", Prepare, Walk);

    private const string Title = OfficialDialog.TITLE;

    private static NoticeServer Server(GameHost host) => host.Singletons.Get(() => NoticeServer.Start(host.Options.BundlesFolder));

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, 0);
        calendar.RegisterSpecialDays();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        ServerSettings.Current = ServerSettings.For(Server(host).Real.BaseUrl);
        HttpRequestManager.Instance.userAgent = "Mirelune/tour";
        host.Scenes.Load(PanelStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.That("the status panel to stand", _ => MainUIPanelManager.Instance.Panel is not null)).Step(20);
        Open(tour).Shot("notices");

        tour.Drag(OfficialDialog.LIST, new System.Numerics.Vector2(0, -420)).Step(40).Shot("notices-scrolled");
        tour.Tap(OfficialDialogListItem.ROW + "_3")
            .Until(Condition.That("the library notice to be read", _ => OfficialHelper.notifications[3].readed))
            .Step(10).Shot("library-read");

        tour.Drag(OfficialDialog.LIST, new System.Numerics.Vector2(0, 420)).Step(40);
        tour.Tap(OfficialDialogListItem.ROW + "_1").Until(Condition.Gone(Title)).Step(20).Shot("gacha-notice-left");

        Open(tour).Shot("notices-again");
        tour.Tap(OfficialDialog.BTN_CONFIRM).Until(Condition.Gone(Title)).Step(10).Shot("closed");
    }

    private static TourDriver Open(TourDriver tour)
    {
        tour.Tap(MainUIPanelView.TAG_BUTTON + "Face0");
        var clock = Stopwatch.StartNew();
        while (!Condition.Shown(Title).Holds(tour.Host) || GlobalLoadingView.Instance.isShow)
        {
            if (clock.Elapsed.TotalSeconds > 20)
            {
                throw tour.Fail("Waited 20 s for the notices to open, in vain");
            }

            // The list and the pictures come over the wire: let real time pass without moving the game's clock.
            Task.Delay(5).GetAwaiter().GetResult();
            tour.Step();
        }

        return tour.Step(20);
    }

    /// <summary>The real game server, serving the baked notice banners; stopped and removed when the host goes.</summary>
    private sealed class NoticeServer : IDisposable
    {
        private readonly string _folder;

        private NoticeServer(string folder, GameServer real) => (_folder, Real) = (folder, real);

        public GameServer Real { get; }

        public static NoticeServer Start(string? bundles)
        {
            var folder = Path.Combine(Path.GetTempPath(), "mirelune-tour-notices-" + Guid.NewGuid().ToString("N"));
            var notices = bundles is null ? null : Path.Combine(bundles, "notices");
            var real = GameServer.StartAsync(new ServerOptions { DataFolder = Path.Combine(folder, "server"), NoticeFolder = notices }).GetAwaiter().GetResult();
            return new NoticeServer(folder, real);
        }

        public void Dispose()
        {
            Real.StopAsync().GetAwaiter().GetResult();
            if (Directory.Exists(_folder))
            {
                Directory.Delete(_folder, recursive: true);
            }
        }
    }
}
