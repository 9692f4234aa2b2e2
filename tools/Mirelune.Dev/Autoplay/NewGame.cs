using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Catalogue;

namespace Mirelune.Dev.Autoplay;

/// <summary>
/// How a run reaches the first day of a fresh game. This is the one place where the start-up
/// screens take over once they exist: a player then taps through the title into the prologue, and
/// <see cref="Begin"/> becomes those taps. Until then it does what the title's touch would have led
/// to: the catalogues from the bake, then "initialize_game" and the start of the game.
/// </summary>
internal static class NewGame
{
    public const string CatalogueBundle = "catalogues";

    /// <summary>Registers the game on the host and sends the start-up's two notifications; <paramref name="wait"/> steps the game until a condition holds.</summary>
    public static void Begin(GameHost host, int locale, Func<Func<bool>, string, bool> wait)
    {
        Load(host, locale, wait);
        Start();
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
