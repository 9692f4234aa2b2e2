using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Inventory.Runes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours;

/// <summary>The start every tour on the baked game shares: the bundles there, the areas installed, the shared pictures loaded.</summary>
internal static class TourSetup
{
    /// <summary>Installs the game on <paramref name="host"/> and hands back its bundles; without them the tour named <paramref name="tour"/> fails and says how to bake.</summary>
    public static BundleStore Game(GameHost host, string tour)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (host.Assets is not { } assets)
        {
            throw new TourFailure($"The {tour} tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        return assets;
    }

    /// <summary>The game installed with its item catalogues (runes included) read and a new player's and heroines' numbers.</summary>
    public static void Catalogued(GameHost host, string tour)
    {
        var assets = Game(host, tour);
        AllItemsData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/items.json"));
        SpecificItemData.Instance.Initialize(assets.LoadText("catalogues", "Assets/bundles/catalogues/all-items.json"));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);

        // As the game's start does: without the rune records the status page's circle has no pictures.
        RuneManager.Instance.Initialize(SpecificItemData.Instance.GetRuneItemInfo());
    }

    /// <summary>The player's names, as the first launch would have stored them, for the lines that say them.</summary>
    public static void Named()
    {
        UserData.Instance.familyName = "Hart";
        UserData.Instance.givenName = "Sam";
        UserData.Instance.nickname = "Sam";
    }

    /// <summary>The calendar started on a holiday, April 11th, in the afternoon when home offers its whole menu.</summary>
    public static void HolidayAfternoon()
    {
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        var calendar = CalendarManager.Instance;
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, 11, calendar.year, new TodayInfo(0, calendar.year, 4, 11, 6, null, true));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_AFTERNOON_COMMNAD));
    }
}
