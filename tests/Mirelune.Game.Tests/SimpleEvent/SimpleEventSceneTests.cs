/*
 * Drives the simple event scene on a host that draws no pixels, from the move notification that
 * opens it to what it sends or shows. Open starts a blank scene, sends the move and returns the
 * notifications the recorder caught, while the choice test enters from the home scene and watches
 * the script window and the menu. Both reach the running scene through the static
 * ApplicationContext.Instance, so a host has to be up before it is read.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Tests.EventScene;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Home;
using Mirelune.Game.UI.Message;

namespace Mirelune.Game.Tests.SimpleEvent;

[Collection(HostCollection.Name)]
public sealed class SimpleEventSceneTests
{
    private const string Start = "Start";

    // A host without bundles: no scenario file can be read and nothing can be preloaded.
    private List<UINotification> Open(string eventType, int maxSteps = 900)
    {
        var host = new GameHost(new HostOptions { DrawsPixels = false });
        // Discover looks through the game's assembly, and StartScene belongs to the tests, so it
        // is added by hand.
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new StartScene()]);
        host.Scenes.Load(Start);
        Assert.True(host.StepUntil(() => ApplicationContext.Instance.SceneController.GetSceneContext() is { ScenePresenter.IsStarted: true }, maxSteps));
        // The cast holds because StartScene registers EventGame.Recorder as the application
        // context.
        var sent = ((EventGame.Recorder)ApplicationContext.Instance).Sent;
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene,
            new SceneInfo(SceneFactory.SimpleEventScene, new EventInfo("00", eventType: eventType, phase: 1, showBgPeople: false), transition: "Fade")));
        // The result is not checked here: if nothing is sent within the limit, the list stays
        // empty and the caller's comparison fails.
        host.StepUntil(() => sent.Count > 0, maxSteps);
        // These extra steps give a second notification time to arrive, so a list of exactly one
        // shows that the day moves on once.
        for (var i = 0; i < 120; i++)
        {
            host.Step();
        }
        var seen = sent.ToList();
        host.Dispose();
        return seen;
    }

    [Theory]
    [InlineData(EventType.GOTO_SCHOOL_DEFAULT, GameNotification.NEXT_PHASE)]
    [InlineData(EventType.DATE, GameNotification.NEXT_DATE_PHASE)]
    [InlineData(EventType.HOME_COMMAND_DEFAULT, GameNotification.NEXT_PHASE)]
    public void A_scene_without_its_script_or_its_model_lets_the_day_go_on_once(string eventType, string expected) =>
        Assert.Equal([expected], Open(eventType).Select(n => n.Type));

    [Fact]
    public void A_choice_keeps_its_question_shown_and_only_a_row_takes_the_tap()
    {
        using var game = new HomeGame(DayPhase.PHASE_MORNING_COMMAND, holiday: false, areas: [new SimpleEventRegistration()]);
        ApplicationContext.Instance.SceneController.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.SimpleEventScene,
            new EventInfo("00", null, EventType.ASK_HEROINE_INFORMATION, DayPhase.PHASE_MORNING_COMMAND, showBgPeople: false), transition: "Fade")));
        // Looked up anew on each call, because the move replaces the scene context. The cast needs
        // the event scene to be current, so IsScene is asked first.
        SimpleEventScenePresenter Presenter() => (SimpleEventScenePresenter)ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;
        bool IsScene() => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter is SimpleEventScenePresenter { IsStarted: true, ScriptWindow: not null };
        DecisionMenu Menu() => ((SimpleEventSceneView)Presenter().GetSceneView()!).Stage!.ChoiceMenu!;
        bool Waits() => Menu().IsVisible() || (Presenter().ScriptWindow!.IsVisible() && !Presenter().ScriptWindow!.IsAnimating());
        game.Until(() => IsScene() && Waits());
        // Up to 30 taps play the script on, each made only once the window has stopped animating.
        for (var taps = 0; !Menu().IsVisible(); taps++)
        {
            Assert.True(taps < 30, "no choice came");
            game.TapWindow().Until(Waits);
        }

        game.Until(() => Menu().Items.Count > 0);
        Second(game.Host);
        var window = Presenter().ScriptWindow!;
        var question = window.GetScriptTxt()!.GetText();
        Assert.True(window.IsVisible());
        Assert.False(string.IsNullOrEmpty(question));

        // A tap on the window beside the rows answers nothing and plays nothing on.
        game.TapWindow();
        Second(game.Host);
        Assert.True(Menu().IsVisible());
        Assert.Equal(question, window.GetScriptTxt()!.GetText());

        var row = Menu().Items[0].Node;
        // Node positions grow upward and tap positions downward, so the offsets are taken from
        // 640: a menu at 100 with a row at -50 gives 590.
        var at = new Vector2(360, 640 - Menu().Node.LocalPosition.Y - row.LocalPosition.Y);
        // The hit may be a child of the row, so its parents are searched too. A point that misses
        // fails here and not as a timeout.
        Assert.Same(row, Ancestors(game.Host.Input.HitTest(at)).FirstOrDefault(n => n == row));
        game.TapAt(at).Until(() => !Menu().IsVisible());
        Assert.True(window.IsVisible());
    }

    private static void Second(GameHost host)
    {
        for (var i = 0; i < 60; i++)
        {
            host.Step();
        }
    }

    /// <summary>
    /// Yields the node itself before its parents; null yields nothing.
    /// </summary>
    private static IEnumerable<Node> Ancestors(Node? node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            yield return n;
        }
    }

    private sealed class StartScene : IAreaRegistration
    {
        public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Start).ApplicationContext<EventGame.Recorder>();
    }
}
