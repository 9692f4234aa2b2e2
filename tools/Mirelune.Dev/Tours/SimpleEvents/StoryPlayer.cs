/*
 * Runs a list of StoryScene records through the simple-event scene, tapping until each event's
 * runner reports its end. Prepare sets up the player, the heroines and the calendar and loads the
 * classroom; PlayAll then opens the scenes in list order and hands each to Play. Play alternates
 * between tapping the script window and choosing menu rows from the scene's Picks, and runs the
 * After check at the end. Game state is not reset between scenes, so what one changes is still
 * there for the next.
 */
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.UI.Message;

namespace Mirelune.Dev.Tours.SimpleEvents;

/// <summary>
/// Plays simple events one after another by taps: the first is opened from the classroom stage, each
/// next one in place of what the game flow would do at the ending. Shoots each scene's first line, two
/// more, each menu, and its last picture.
/// </summary>
internal static class StoryPlayer
{
    /// <summary>
    /// Guards against an event that never ends. Passes 0 to 40 are allowed, and the tour fails on
    /// reaching 41; menu choices count as passes too.
    /// </summary>
    private const int MaxTaps = 40;

    /// <summary>The heroines met, each fond of the player, on the first school day.</summary>
    public static void Prepare(GameHost host)
    {
        Game.Framework.Areas.GameRegistry.Install(host, [.. Game.Framework.Areas.GameRegistry.Discover(typeof(Game.Framework.Areas.GameRegistry).Assembly), new TourStages()]);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        TourSetup.Named();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        Game.Flow.CalendarManager.Instance.Initialize(-1, -1);
        Game.Flow.CalendarManager.Instance.RegisterSpecialDays();
        foreach (var id in Game.Status.Rules.CharacterID.Heroines)
        {
            // The connection is made before the heroine's info is read, as the info is taken to
            // exist from here on, also by the tours' own Before steps.
            HeroineStatusManager.Instance.AddHeroineConnection(id);
            var heroine = HeroineStatusManager.Instance.GetHeroineInfo(id)!;
            (heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken) = (40, 85, 0);
        }

        host.Scenes.Load(ClassroomStage.Name);
    }

    public static void PlayAll(TourDriver tour, IReadOnlyList<StoryScene> scenes)
    {
        tour.Until(Condition.Scene(ClassroomStage.Name)).Step(70);
        for (var i = 0; i < scenes.Count; i++)
        {
            var scene = scenes[i];
            // Runs before the event is opened, so the scene starts on the weather, date or
            // appointments it asks for.
            scene.Before?.Invoke();
            var open = new UINotification(UINotification.MoveScene, new SceneInfo(scene.Scene, scene.Event, transition: "Fade"));
            if (i == 0)
            {
                // The first scene opens from the classroom's next button. The hook is set just for
                // this one tap and cleared afterwards, so it cannot open the event again.
                TourStage.OnNext = stage => stage.SendNotification(open);
                tour.Tap(NextButton.Name);
                TourStage.OnNext = null;
            }
            else
            {
                ApplicationContext.Instance.SceneController.GetSceneContext()?.SendNotification(open);
                // The finished scene can still be showing its last line. Without this wait Play
                // could take that old presenter, see it ended, and shoot the wrong picture.
                tour.Until(Condition.That("the last scene to close", _ => Presenter()?.Runner is not { HasEnded: true }), 10);
            }

            Play(tour, scene);
        }
    }

    private static void Play(TourDriver tour, StoryScene scene)
    {
        SimpleEventScenePresenter? presenter = null;
        tour.Until(Condition.That("a typed line or a menu", _ => (presenter = Presenter()) is { } p && (LineShown(p) || Menu(p) is not null)), 15).Step(30).Shot(scene.Shot);
        var picks = new Queue<int>(scene.Picks);
        for (var taps = 0; presenter!.Runner is not { HasEnded: true }; taps++)
        {
            if (taps > MaxTaps)
            {
                throw tour.Fail($"The {scene.Shot} scene did not end after {taps} taps.");
            }

            if (Menu(presenter) is { } menu)
            {
                // A menu more than Picks foresees, or a row that does not exist, fails the tour. A
                // scene with empty Picks must therefore show no menu.
                if (!picks.TryDequeue(out var pick) || menu.GetItemByIndex(pick) is not { } item)
                {
                    throw tour.Fail($"The {scene.Shot} scene offers a menu the tour has no pick for.");
                }

                // The pick is already off the queue, so the shots count from 1: with two picks, 2
                // - 1 gives "-menu-1" and 2 - 0 gives "-menu-2".
                tour.Until(Condition.That("the menu to be on screen", host => ScreenPoints.CameraFor(host, item.Node) is not null), 5)
                    .Step(20).Shot(scene.Shot + "-menu-" + (scene.Picks.Length - picks.Count)).Tap(item.Node.Name);
            }
            else
            {
                if (taps is 2 or 5 && LineShown(presenter))
                {
                    tour.Shot(scene.Shot + "-line-" + taps);
                }

                tour.Tap("ScriptWindowView");
            }

            // The next pass needs something to act on: typed text, a built menu or the end.
            tour.Until(Condition.That("the next line, a menu or the end", _ => presenter.Runner?.HasEnded == true || LineShown(presenter) || Menu(presenter) is not null), 8);
        }

        tour.Shot(scene.Shot + "-end");
        // After returns null when the scene left things as it should, otherwise the text of the
        // failure; a scene without the check passes.
        if (scene.After?.Invoke() is { } failure)
        {
            throw tour.Fail($"After the {scene.Shot} scene: {failure}");
        }
    }

    // The choice menu once its rows are built and typed out.
    private static DecisionMenu? Menu(SimpleEventScenePresenter presenter) =>
        (presenter.GetSceneView() as SimpleEventSceneView)?.Stage?.ChoiceMenu is { } menu && menu.IsVisible() && menu.Items.Count > 0 ? menu : null;

    private static bool LineShown(SimpleEventScenePresenter presenter) =>
        presenter.ScriptWindow is { } window && window.IsVisible() && !window.IsAnimating() && window.GetScriptTxt()?.GetText() is { Length: > 0 };

    private static SimpleEventScenePresenter? Presenter() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as SimpleEventScenePresenter;
}
