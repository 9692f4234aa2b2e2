using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.SimpleEvents;

/// <summary>
/// The three ordinary school-day scenes, each played by taps through the simple-event scene: the way
/// to school in the rain, an ordinary lesson, and after school on a clear day, each to its end.
/// </summary>
internal static class SimpleEventsTour
{
    public static Tour Tour { get; } = new("simple-events", "The ordinary way to school and lesson played by taps through the simple-event scene, and the way home read on with Space.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        TourSetup.Named();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        tour.Until(Condition.Scene(ClassroomStage.Name)).Step(70);
        WeatherManager.Instance.UpdateWeather(1);
        TourStage.OnNext = stage => stage.SendNotification(Open(EventType.GOTO_SCHOOL_DEFAULT, DayPhase.PHASE_GOTO_SCHOOL));
        tour.Tap(NextButton.Name);
        TourStage.OnNext = null;
        Play(tour, "to-school");

        // The game flow takes over at each ending; here the next scene is opened in its place.
        WeatherManager.Instance.UpdateWeather(0);
        foreach (var (type, phase, name) in new[] { (EventType.SCHOOL_COMMAND_DEFAULT, DayPhase.PHASE_MORNING_COMMAND, "lesson"), (EventType.AFTER_SCHOOL_DEFAULT, DayPhase.PHASE_AFTER_SCHOOL, "after-school") })
        {
            ApplicationContext.Instance.SceneController.GetSceneContext()?.SendNotification(Open(type, phase));
            tour.Until(Condition.That("the scene to close", _ => Presenter()?.Runner is not { HasEnded: true }), 10);
            Play(tour, name, byKey: phase == DayPhase.PHASE_AFTER_SCHOOL);
        }
    }

    private static UINotification Open(string eventType, int phase) => new(UINotification.MoveScene,
        new SceneInfo(SceneFactory.SimpleEventScene, new EventInfo("00", null, eventType, phase, showBgPeople: false), transition: "Fade"));

    // Shoots the scene's first line and taps through to its ending, or presses Space through it as a player at a keyboard does.
    private static void Play(TourDriver tour, string name, bool byKey = false)
    {
        SimpleEventScenePresenter? presenter = null;
        tour.Until(Condition.That("a typed line", host => (presenter = Presenter()) is { } p && LineShown(p)), 15).Step(30).Shot(name);
        for (var taps = 0; presenter!.Runner is not { HasEnded: true }; taps++)
        {
            if (taps > 12)
            {
                throw tour.Fail($"The {name} scene did not end after {taps} {(byKey ? "presses of Space" : "taps")}.");
            }

            (byKey ? tour.Key(Key.Space) : tour.Tap("ScriptWindowView")).Until(Condition.That("the next line or the end", _ => presenter.Runner?.HasEnded == true || LineShown(presenter)), 5);
        }

        tour.Shot(name + "-end");
    }

    private static bool LineShown(SimpleEventScenePresenter presenter) =>
        presenter.ScriptWindow is { } window && window.IsVisible() && !window.IsAnimating() && window.GetScriptTxt()?.GetText() is { Length: > 0 };

    private static SimpleEventScenePresenter? Presenter() =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as SimpleEventScenePresenter;
}
