using System.Diagnostics;
using Mirelune.Dev.Tours.MainPanel;
using Mirelune.Dev.Tours.Shops;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Gacha;
using Mirelune.Game.Gacha.Shop;
using Mirelune.Game.Inventory;
using Mirelune.Game.MainPanel;
using Mirelune.Game.Notices;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Notices;

/// <summary>
/// The official notices from the status panel against the real server: the list with its pictures
/// and new marks, scrolled, a notice that leads nowhere read by a tap, one that leads to the gacha
/// closing the dialog into the gacha shop, and the list opened again with what was read.
/// </summary>
internal static class NoticesTour
{
    public static Tour Tour { get; } = new("notices", "The official notices from the status panel: pictures and new marks, scrolling, reading, and a notice that leads to the gacha.", Prepare, Walk);

    private const string Title = OfficialDialog.TITLE;

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new PanelStages()]);
        var calendar = CalendarManager.Instance;
        calendar.Initialize(-1, 0);
        calendar.RegisterSpecialDays();
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        ShopsServer.Start(host);
        HttpRequestManager.Instance.userAgent = "Mirelune/tour";

        // The gacha notice opens the gacha shop, which shows the event and its costumes.
        if (host.Assets is { } assets && host.Options.BundlesFolder is { } bundles)
        {
            BaseResource.Instance.Initialize();
            AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
            SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
            GachaManager.Instance.Initialize(Path.Combine(bundles, "catalogues", "gacha-event.json"));
            InventoryManager.Instance.Initialize();
        }
        host.Scenes.Load(PanelStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        HttpRequestManager.Instance.serverToken = ShopsServer.Start(tour.Host).Token;
        tour.Until(Condition.That("the status panel to stand", _ => MainUIPanelManager.Instance.Panel is not null)).Step(20);
        Open(tour).Shot("notices");

        tour.Drag(OfficialDialog.LIST, new System.Numerics.Vector2(0, -420)).Step(40).Shot("notices-scrolled");
        tour.Tap(OfficialDialogListItem.ROW + "_3")
            .Until(Condition.That("the library notice to be read and lose its new mark", host => OfficialHelper.notifications[3].readed
                && Targets.Find(host, OfficialDialogListItem.ROW + "_3").Select(static t => t.Node.GetComponent<OfficialDialogListItem>()).Any(static r => r is { IsNewShown: false })))
            .Step(10).Shot("library-read");

        tour.Drag(OfficialDialog.LIST, new System.Numerics.Vector2(0, 420)).Step(40);
        tour.Tap(OfficialDialogListItem.ROW + "_1").Until(Condition.Gone(Title))
            .Settle(Condition.Shown(GachaShopDialog.GACHA_ONCE_BUTTON)).Step(20).Shot("gacha-notice-left");
        tour.Tap(GachaShopDialog.CLOSE_BUTTON).Until(Condition.Gone(DialogIds.GachaShopDialog)).Step(10);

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
}
