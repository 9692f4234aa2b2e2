using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Startup;

/// <summary>
/// A second launch on the data of a first: no terms, no sign-in buttons and no form; the saved
/// guest is signed in again, the title shows, and its touch resumes the game.
/// </summary>
internal static class RelaunchTour
{
    public static Tour Tour { get; } = new("relaunch", "A second launch: the saved guest is signed in again, straight to the title, and the game resumes.", host => FirstLaunchTour.Prepare(host), Walk)
    {
        Earlier = new EarlierRun(SameData: true, host => FirstLaunchTour.Prepare(host).HandOn(host), FirstRun),
    };

    private static void FirstRun(TourDriver tour)
    {
        tour.FirstLaunchToTitle(shots: false).Shot("first-title");
        tour.Tap(SplashSceneView.VIEW_TAG_GAME_START_BUTTON);
        tour.Settle(Condition.Scene(SceneController.LoadingScene), 30).Step(20).Shot("first-start");
    }

    private static void Walk(TourDriver tour)
    {
        tour.Settle(Condition.Shown("Reading the day's news from the server"), 20).Step(10).Shot("loading");
        tour.Settle(Condition.Shown("Click to start"), 30).Step(90).Shot("title");
        if (tour.Host.Scenes.Find(SplashSceneContext.Name) is null || UserData.Instance.isNewUser() || UserData.Instance.familyName != "Mori")
        {
            throw tour.Fail("The second launch did not sign the first launch's player in again");
        }

        tour.Tap(SplashSceneView.VIEW_TAG_GAME_START_BUTTON).Step(10).Shot("resuming");
        tour.Settle(Condition.Scene(SceneController.LoadingScene), 30).Step(20).Shot("game-resumes");
    }
}
