namespace Mirelune.Game.Startup.Splash;

/// <summary>Where the start-up pictures live: the built-in resources bundle, named by path without the bundles prefix.</summary>
public static class SplashSceneResources
{
    public const string Bundle = "resources";
    public const string COMMON_ROOT_URL = "scenes/splashscene/";
}
