using Mirelune.Desktop.Audio;
using Mirelune.Desktop.Launch;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Platform.Browser;
using Mirelune.Game.Startup.Splash;

namespace Mirelune.Desktop.Boot;

/// <summary>
/// Where the window hands over to the game: registers every area of the game, opens the splash
/// scene (or, with --debug, the scene that --scene names), and gives back what the sound device
/// should play.
/// </summary>
public static class GameBoot
{
    /// <summary>Starts the game on a fresh host; returns the mix for the sound device, or null for silence.</summary>
    public static IAudioSource? Start(GameHost host, LaunchOptions options)
    {
        GameRegistry.InstallAll(host);
        Localization.Instance.Locale = LocaleOf(options.Locale);
        Localization.Instance.KelvoMarket = options.Market;
        ApplicationHelper.Browser = new OwnPagesBrowser(new SystemBrowser());
        host.Scenes.Register(PointerDemoScene.Name, PointerDemoScene.Build);
        var first = SplashSceneContext.Name;
        if (options.Scene is { } asked)
        {
            // A debug start may open any of the game's scenes by its name.
            if (host.Scenes.IsRegistered(asked))
            {
                first = asked;
            }
            else
            {
                Log.Warning(nameof(GameBoot), $"There is no scene '{asked}'; opening {first}.");
            }
        }

        host.Scenes.Load(first);
        return new MixerAudioSource(host.Audio);
    }

    /// <summary>The locale whose rules --locale names; the default locale's when it names none.</summary>
    public static int LocaleOf(string? option) => option switch
    {
        "ko" => Localization.Korean,
        _ => Localization.Japanese,
    };

    /// <summary>
    /// The window is closing: a game that has its data loaded, past the splash scene, saves, uploads
    /// and then asks to quit ("closeGameWithSave"). True when one took the close; false when there is
    /// nothing to save yet, and the window may close at once.
    /// </summary>
    public static bool CloseWithSave(GameHost host)
    {
        if (host.Singletons.Peek<ApplicationContext>() is not MireluneManager game
            || host.Singletons.Peek<GameDataManager>() is not { IsInitialized: true }
            || !game.NeedToSaveData())
        {
            return false;
        }

        game.SendNotification(new GameNotification(GameNotification.CLOSE_GAME_WITH_SAVE));
        return true;
    }
}
