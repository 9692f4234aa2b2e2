/*
 * Plays one scripted event from start to finish and fails if a line, menu or stage state does not
 * turn up. Prepare reads the script from the tour bundle and hands it over under ScriptPath, the
 * path that the EventInfo in Walk names. Walk then alternates taps with waits on the live
 * presenter, taking a shot at each point of interest. Line, Presenter and Stage look the scene up
 * afresh at each check, so they hold no stale reference.
 */
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.EventCommands;

/// <summary>
/// One event that uses every statement of the event scripts, played by taps through the real event
/// scene: backgrounds and transitions, the caretaker's picture, Rosalind's model with expression, motion
/// and costume, lines with name tags, two menus, a condition, effects, zoom, rain, sounds, a pause,
/// skip mode, and the end that tells the game to go on.
/// </summary>
internal static class EventCommandsTour
{
    public const string ScriptBundle = "tourscripts";
    public const string ScriptSource = "Assets/bundles/tourscripts/event_commands.txt";
    /// <summary>
    /// The path the event is entered with; the text itself is read from ScriptSource, so the two
    /// need not match.
    /// </summary>
    public const string ScriptPath = EventScripts.ROOT + "e01/event_commands.txt";

    public static Tour Tour { get; } = new("event-commands", "An event using every script statement, played by taps through the event scene.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        // No assets at all and a missing script both end here, before any game state is set up.
        if (host.Assets?.LoadText(ScriptBundle, ScriptSource) is not { } script)
        {
            throw new TourFailure("The event-commands tour needs the baked bundles with the tour scripts: run the baker or give --bundles");
        }

        // Discover is given only the game's assembly, so the tour's own TourStages is added by
        // hand.
        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        TourSetup.Named();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        EventScriptTexts.Use(host, ScriptPath, script);
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        // Read before the event starts, for the comparison at the end. The heroine exists because
        // Prepare loaded the default status.
        var heartbeat = HeroineStatusManager.Instance.GetHeroineInfo("01")!.Heartbeat;
        ClassroomEvent.Enter(tour, new EventInfo("01", ScriptPath, EventType.AFTER_SCHOOL, showBgPeople: false));

        tour.Until(Line("Lunch. The three vending machines hum under their little roof."), 15).Shot("courtyard");
        Next(tour, "Machine three ate your coin? Now, now, old girl. Manners.").Shot("caretaker");
        Next(tour, "There we are. One good knock and she gives it back. Every time.");
        // The line can be typed out while the model is still fading in, so the shot waits for the
        // fade as well.
        Next(tour, "Mr Crook, you spoil that machine. I need a drink before choir.")
            .Until(Condition.That("Rosalind to fade in", host => Stage(host)?.PuppetModel is { IsFadeAnimating: false }), 5)
            .Shot("rosalind-surprised");
        // This tap leads to a menu and not to a line, so Next, which waits for a line, cannot be
        // used.
        tour.Tap("ScriptWindowView").Until(Condition.Shown("Warn her about machine three")).Step(20).Shot("menu");
        tour.Tap("Warn her about machine three").Until(Line("Frankly, it ate my coin in April too. I wrote it down."));
        Next(tour, "Two coins left: exactly one strawberry milk each.").Shot("condition");
        // The comparison is exact: a scale still on its way, say 1.98, does not pass, so the shot
        // shows the finished zoom.
        Next(tour, "One strawberry milk for you, and one for me. Don't tell Beatrix.")
            .Until(Condition.That("the zoom to end", host => Stage(host)?.PuppetLayer.LocalScale.X == 2f))
            .Shot("zoomed-in");
        Next(tour, "Then the sky over the courtyard opens.").Step(40).Shot("rain");
        // Waits for the costume's id to change, then some steps more before the shot.
        Next(tour, "I keep my blazer in my bag. Rule one of a seaside town.")
            .Until(Condition.That("the blazer", host => Stage(host)?.PuppetModel?.CostumeId == "winter_school_01"), 5)
            .Step(30).Shot("blazer");

        // Skipping asks first, so the button is followed by a wait for the question's Yes.
        tour.Tap(EventSceneView.VIEW_TAG_SKIP_BUTTON).Until(Condition.Shown("Yes")).Shot("skip-question");
        // Skip mode runs on to the next menu. Fade and costume are tested in one pattern, so both
        // must hold at the same check.
        tour.Tap("Yes").Until(Condition.Shown("Wait with her"), 15)
            .Until(Condition.That("Rosalind to fade in, in her blazer", host => Stage(host)?.PuppetModel is { IsFadeAnimating: false, CostumeId: "winter_school_01" }), 5)
            .Step(20).Shot("music-room-menu");

        // At a keyboard the arrows light a row as the pointer over it does, and Enter takes it.
        tour.Key(Mirelune.Engine.Input.Key.Down).Key(Mirelune.Engine.Input.Key.Down).Key(Mirelune.Engine.Input.Key.Up).Step(10).Shot("music-room-menu-keys");
        // This choice is made with Enter and no tap, so it covers the keyboard's way through a
        // menu.
        tour.Key(Mirelune.Engine.Input.Key.Enter).Until(Line("Good. In principle, waiting is half of music.")).Shot("last-line");
        tour.Tap("ScriptWindowView").Until(Condition.That("the event to end", host => Presenter(host)?.IsFinishedEvent == true));
        // The script holds a choice that would alter the heartbeat; an equal value at the end
        // shows that only the chosen branches ran.
        if (HeroineStatusManager.Instance.GetHeroineInfo("01")!.Heartbeat != heartbeat)
        {
            throw tour.Fail("The branch not taken changed Rosalind's heartbeat.");
        }
    }

    // A tap on the message window, then the next line typed out in full.
    private static TourDriver Next(TourDriver tour, string line) => tour.Tap("ScriptWindowView").Until(Line(line));

    /// <summary>
    /// Holds once no command is awaited, the window has stopped animating and its text equals the
    /// given line exactly. A missing scene, stage or window counts as not yet, so the check can run
    /// during loading. A changed comma in the script makes the wait fail.
    /// </summary>
    private static Condition Line(string text) => Condition.That($"the line \"{text}\"", host =>
        Presenter(host) is { AwaitedCommand: null } presenter && presenter.StageView?.ScriptWindow is { } window
        && !window.IsAnimating() && window.GetScriptTxt()?.GetText() == text);

    private static EventScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as EventScenePresenter;

    private static SimpleEventView? Stage(GameHost host) => Presenter(host)?.StageView;
}
