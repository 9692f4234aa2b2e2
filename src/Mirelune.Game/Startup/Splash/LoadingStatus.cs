namespace Mirelune.Game.Startup.Splash;

/// <summary>What the lower half of the splash screen shows while start-up works, and the key of its line.</summary>
public static class LoadingStatus
{
    public const int DOWNLOAD_ASSET_BUNDLES = 0;
    public const int CHECKING_GAME_DATA = 1;
    public const int CHECKING_VALID_ACCOUNT = 2;
    public const int TRY_TO_LOGIN = 3;
    public const int CONNECTING_SERVER = 4;
    public const int LOADING_GAME = 5;
    public const int CHECKING_VALID_BUNDLES = 6;

    public static string? TextKey(int status) => status switch
    {
        DOWNLOAD_ASSET_BUNDLES => "downloading",
        CHECKING_GAME_DATA => "loading_resources",
        CHECKING_VALID_ACCOUNT => "checking_valid_account",
        CONNECTING_SERVER => "connecting_server",
        LOADING_GAME => "loading_game",
        CHECKING_VALID_BUNDLES => "validating",
        _ => null,
    };
}
