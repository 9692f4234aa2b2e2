/*
 * Plays a whole event script without knowing its length, stopping for a shot at chosen lines.
 * Prepare loads the script and Walk enters the event, then loops until the presenter reports the
 * end. Each round either picks a menu item, or shoots the line if it is the next stop and taps the
 * message window on. The run fails if the event goes on too long or ends with a stop not reached.
 */
using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.FirstDay;

/// <summary>
/// The prologue's first day at school, played by taps through the real event scene from its own
/// script: the run up the Hill, Mr Crook at the gate, the principal's bell, Rosalind at the player's
/// desk, the class's names and lunch with Teddy, each shot at its own line.
/// </summary>
internal static class FirstDayTour
{
    public const string ScriptBundle = "e00";
    /// <summary>
    /// Serves both as the script's source in the bundle and as the path the event is entered with.
    /// </summary>
    public const string ScriptPath = EventScripts.ROOT + "e00/e00000002.txt";

    public static Tour Tour { get; } = new("first-day", "The prologue's first day at school from its own script, played by taps through the event scene.", Prepare, Walk);

    // The lines to stop at, each with its shot.
    private static readonly (string Line, string Shot)[] _stops =
    [
        ("Outside, a gull on the chimney watches you lock the red door with the face of a gull who has seen it all.", "gull-lane"),
        ("A huge ginger cat sits on the pavement by the bus stop, exactly where you need to walk. He watches you come. He does not move.", "tidehill-road"),
        ("The clock tower says 8:33. Late. Late on the first morning, in front of a whole school.", "school-gate"),
        ("Morning. No need to look like that. She runs four minutes fast, that clock. Always has.", "mr-crook"),
        ("He rings a brass ship's bell. It is the bell from your dream, or its loud cousin.", "principal"),
        ("Good morning. Rosalind Aubrey, class representative. You're the new pupil. You were nearly late.", "rosalind"),
        ("Juno Kettleby. Taekwondo. If anyone is listless in this class, I will notice.", "names"),
        ("EXCLUSIVE: New Pupil Loses Two Coins To Machine Three. Sorry. Reflex. Teddy Bramble.", "teddy"),
        ("Tomorrow, the real thing starts: lessons, the café, the first of three years. For tonight, home.", "steps-home"),
    ];

    private static void Prepare(GameHost host)
    {
        // Missing assets and a missing script are treated alike, and the tour stops before any
        // setup.
        if (host.Assets?.LoadText(ScriptBundle, ScriptPath) is not { } script)
        {
            throw new TourFailure("The first-day tour needs the baked bundles with the event scripts: run the baker or give --bundles");
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        TourSetup.Named();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        EventScriptTexts.Use(host, ScriptPath, script);
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        ClassroomEvent.Enter(tour, new EventInfo("00", ScriptPath, EventType.PROLOGUE, showBgPeople: false));
        // Any fully typed line will do; it shows that the script is under way before the loop
        // starts.
        tour.Until(Condition.That("the first line", host => Shown(host) is not null), 15);

        // Index of the stop being looked for; it moves on only when that stop has been shot.
        var next = 0;
        // Counts rounds, including those that pick from a menu or only wait. A missing presenter
        // is not taken for the end, so the loop goes on.
        for (var taps = 0; Presenter(tour.Host)?.IsFinishedEvent != true; taps++)
        {
            // Keeps a stuck event from looping for ever. Once all nine stops are shot, next is 9,
            // one past the end, so Math.Min names the last stop instead.
            if (taps > 400)
            {
                throw tour.Fail($"The first day did not end after {taps} taps; stopped before \"{_stops[Math.Min(next, _stops.Length - 1)].Line}\"");
            }

            var glance = Glance.Take(tour.Host);
            // The first item is the one taken, so the path through the script is the same on each
            // run. If the item cannot be aimed at yet, the round carries on below and a later one
            // tries again.
            if (glance.Menu is { Items.Count: > 0 } menu && Aim.TryAt(tour.Host, menu.Items[0].Node, out var point, out _))
            {
                tour.Step(20).TapAt(point).Step(20);
                continue;
            }

            // Stops are matched in order and by exact text. If a line's wording changes in the
            // script, its stop never matches, the later ones are not tried, and the check after
            // the loop names it.
            if (next < _stops.Length && Shown(tour.Host) == _stops[next].Line)
            {
                tour.Step(30).Shot(_stops[next++].Shot);
            }

            // Taps only when a window of that name can be aimed at; otherwise the round just
            // waits.
            if (Targets.Find(tour.Host, "ScriptWindowView").Any(t => Aim.TryAt(tour.Host, t.Node, out _, out _)))
            {
                tour.Tap("ScriptWindowView");
            }

            // Gives the scene time to react before the next look.
            tour.Step(15);
        }

        // Reaching the end is not enough: each stop must have been seen, and the first one missed
        // is named.
        if (next < _stops.Length)
        {
            throw tour.Fail($"The first day ended without the line \"{_stops[next].Line}\"");
        }
    }

    // The line in the message window once it has typed out in full, or null.
    public static string? Shown(GameHost host) =>
        Presenter(host) is { AwaitedCommand: null } presenter && presenter.StageView?.ScriptWindow is { } window && !window.IsAnimating()
            ? window.GetScriptTxt()?.GetText()
            : null;

    /// <summary>
    /// Null while another kind of scene, or none, is current; Shown then gives null too.
    /// </summary>
    public static EventScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as EventScenePresenter;
}
