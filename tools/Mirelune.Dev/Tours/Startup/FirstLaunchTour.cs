using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// The first launch on an empty data folder: the terms, the sign-in as a guest, the names with the
/// nickname left blank and the birthday, the title, and the touch that hands over to the game.
/// </summary>
internal static class FirstLaunchTour
{
    public static Tour Tour { get; } = new("first-launch", "A first launch: terms, guest sign-in, names and birthday, the title, the start of the game.", host => Prepare(host), Walk);

    /// <summary>A fresh host on the tour's server (the one an earlier run handed on), opening the splash scene as a launch does.</summary>
    public static StartupServer Prepare(GameHost host)
    {
        var server = StartupServer.TakeOrStart().Use(host);
        GameRegistry.InstallAll(host);
        host.Scenes.Load(SplashSceneContext.Name);
        return server;
    }

    private static void Walk(TourDriver tour)
    {
        tour.FirstLaunchToTitle(shots: true).Shot("title");

        // A blank nickname is the given name, as its placeholder said, and the next start finds a whole profile.
        if (GameDataDao.GetData(DataKey.GameContent.USER_NICKNAME, "") != "Sora" || !SplashSceneModel.HasUserInfo())
        {
            throw tour.Fail("The profile was not stored whole: the nickname left blank should have been the given name, Sora");
        }

        tour.Tap(SplashSceneView.VIEW_TAG_GAME_START_BUTTON).Step(10).Shot("busy");
        tour.Settle(Condition.Scene(Mirelune.Game.Framework.Scenes.SceneController.LoadingScene), 30).Step(20).Shot("game-starts");
    }
}
