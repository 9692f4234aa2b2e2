using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Game.Startup.Splash;

/// <summary>
/// The start-up pictures, built into the game rather than downloaded: they live in the resources
/// bundle, named by path without the bundles prefix. The frames of the busy mark are read once and
/// kept, since every return to the title shows them again; the panels and buttons are drawn by the
/// start-up kit.
/// </summary>
public sealed class SplashSceneResources
{
    public const string Bundle = "resources";
    public const string COMMON_ROOT_URL = "scenes/splashscene/";
    public const string LOADING_ANI_URL = COMMON_ROOT_URL + "loading_ani";

    private IReadOnlyList<Sprite> _loadingAniPacks = [];

    public static SplashSceneResources Instance => GameHost.Current.Singletons.Get(static () => new SplashSceneResources());

    /// <summary>The frames of the busy mark, in order; none until <see cref="LoadImages"/> has run.</summary>
    public IReadOnlyList<Sprite> loadingAniPacks => _loadingAniPacks;

    /// <summary>Reads the frames; a later call keeps those already read.</summary>
    public void LoadImages()
    {
        if (_loadingAniPacks.Count == 0)
        {
            _loadingAniPacks = GameHost.Current.Assets?.LoadSheet(Bundle, LOADING_ANI_URL + ".png") ?? [];
        }
    }
}
