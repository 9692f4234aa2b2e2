/*
 * Puts the game's managers into a default state, then gives the player a name and ability levels
 * derived from one number. The exam tours call Prepare before loading their scene, and use
 * Presenter to look at whatever scene is current.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;

namespace Mirelune.Dev.Tours.Exams;

/// <summary>A player some way into the first year, on the morning of an exam, for the exam tours.</summary>
internal static class ExamTourSetup
{
    public static void Prepare(GameHost host, string tourName, int level)
    {
        // Checked first, so a run without bundles stops with a readable message before any manager
        // is touched.
        if (host.Assets is null)
        {
            throw new TourFailure($"The {tourName} tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.InstallAll(host);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        LocalSettingManager.Instance.Initialize();
        HelpManager.Instance.Initialize(null);
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        UserData.Instance.familyName = "Hart";
        UserData.Instance.givenName = "Sam";
        UserData.Instance.nickname = "Sam";

        // Set after Initialize has loaded the defaults. The subjects are spread below the given
        // level: 80 gives 80, 65, 75, 50 and 60 in the order below. A level under 30 would make
        // art negative.
        var player = PlayerStatusManager.Instance;
        player.literatureLevel = level;
        player.mathAndScienceLevel = level - 15;
        player.generalKnowledgeLevel = level - 5;
        player.artLevel = level - 30;
        player.charmLevel = level - 20;
        player.condition = 80;
        player.stress = 10;
    }

    /// <summary>
    /// Null while there is no scene or its presenter is of another type, so conditions can poll it
    /// across a scene change.
    /// </summary>
    public static T? Presenter<T>()
        where T : class => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as T;
}
