/*
 * Builds the signed-in home scene that the mailbox and quests tours start from. Prepare installs
 * the game, starts the server, fills the shared managers, sets the date and phase, runs the
 * caller's own step, and only then loads the scene. The managers are singletons, so what is set
 * here stays in force for the walk.
 */
using Mirelune.Dev.Tours.Shops;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Home;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Server;

namespace Mirelune.Dev.Tours.Mailbox;

/// <summary>The home scene of a game past its prologue, signed in to a real server of the tour's own, on a day of April.</summary>
internal static class ServerHome
{
    public static ShopsServer Prepare(GameHost host, string tour, int day, int weekday, bool holiday, Action? beforeHome = null)
    {
        // Checked first, because the item catalogues below are read from the bundles; without them
        // the tour stops before anything is installed.
        if (host.Assets is not { } assets)
        {
            throw new TourFailure($"The {tour} tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        var server = ShopsServer.Start(host);
        SignIn(server);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        InventoryManager.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        // The weekday is taken from the caller and not worked out from the day, so the two must
        // agree: the ninth goes with 4, Thursday, and the twelfth with 0, Sunday.
        calendar.SetDate(4, day, calendar.year, new TodayInfo(0, calendar.year, 4, day, weekday, null, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
        Home.HomeGuides.MarkRead();
        // Last before the scene loads, so the caller can build on the managers and the date set
        // above.
        beforeHome?.Invoke();
        host.Scenes.Load(IdleSceneContext.SceneName);
        return server;
    }

    /// <summary>Sends the tour's guest with every later request, as the start of the game does after signing in.</summary>
    public static void SignIn(ShopsServer server)
    {
        HttpRequestManager.Instance.userAgent = "Mirelune/tour";
        HttpRequestManager.Instance.serverToken = server.Token;
    }
}
