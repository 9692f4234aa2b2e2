using Mirelune.Dev.Tours;
using Mirelune.Dev.Tours.Startup;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// How a run reaches the first day of a fresh game: by taps, as a player on a new device would,
/// through the terms, the guest sign-in, the names and the title. The day tours, which start from a
/// game of their own, take the shorter way of <see cref="Load"/> and <see cref="Start"/>: the
/// catalogues from the bake, then "initialize_game" and the start of the game.
/// </summary>
internal static class NewGame
{
    public const string CatalogueBundle = "catalogues";

    /// <summary>A first launch by taps, from the splash scene to the game's first scene.</summary>
    public static void Begin(TourDriver tour, int locale)
    {
        GameRegistry.InstallAll(tour.Host);
        Localization.Instance.Locale = locale;
        tour.Host.Scenes.Load(SplashSceneContext.Name);
        tour.FirstLaunchToTitle(shots: false).StartFromTitle();
    }

    /// <summary>The first half: the game and its data loaded, before the first day starts; a prepared save is made here.</summary>
    public static void Load(GameHost host, int locale, Func<Func<bool>, string, bool> wait)
    {
        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = locale;
        BaseResource.Instance.Initialize();
        if (host.Assets is { } assets)
        {
            AllItemsData.Instance.Initialize(assets.LoadText(CatalogueBundle, "Assets/bundles/catalogues/items.json"));
            SpecificItemData.Instance.Initialize(assets.LoadText(CatalogueBundle, "Assets/bundles/catalogues/all-items.json"));
        }

        bool? initialised = null;
        MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.INITIALIZE_GAME, null, ok => initialised = ok));
        if (!wait(() => initialised is not null, "the game data to load") || initialised != true)
        {
            throw new InvalidOperationException("The game did not start: \"initialize_game\" answered " + (initialised?.ToString() ?? "nothing"));
        }

    }

    /// <summary>The second half: the title's touch, which starts the game where its save left off.</summary>
    public static void Start() => MireluneManager.Instance.SendNotification(new GameNotification(GameNotification.START_GAME));
}
