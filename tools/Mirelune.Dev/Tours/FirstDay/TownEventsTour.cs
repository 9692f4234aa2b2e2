using Mirelune.Dev.Autoplay;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.FirstDay;

/// <summary>
/// The common events that are no part of the prologue, one after another through the real event scene:
/// Valentine's Day, White Day, careers counselling and each person's own scene, each shot at its first
/// line and its first choice and tapped through to its end.
/// </summary>
internal static class TownEventsTour
{
    private static readonly string[] _scripts =
    [
        "e00540001", "e00550001", "e00640001",
        .. Enumerable.Range(1, 19).Select(n => "e00050" + n.ToString("000", System.Globalization.CultureInfo.InvariantCulture)),
    ];

    public static Tour Tour { get; } = new("town-events", "Valentine's Day, White Day, careers counselling and every person's own event, each played by taps to its end.", Prepare, Walk);

    private static string PathOf(string name) => EventScripts.File(EventScripts.Folder("00"), name);

    private static void Prepare(GameHost host)
    {
        foreach (var name in _scripts)
        {
            if (host.Assets?.LoadText(FirstDayTour.ScriptBundle, PathOf(name)) is not { } script)
            {
                throw new TourFailure($"The town-events tour needs the baked event scripts, {name} among them: run the baker or give --bundles");
            }

            EventScriptTexts.Use(host, PathOf(name), script);
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        TourSetup.Named();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);

        // All three met, so that Valentine's and White Day bring every girl, heard from where she is.
        foreach (var heroine in new[] { "01", "02", "03" })
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine);
        }
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        foreach (var name in _scripts)
        {
            ClassroomEvent.Enter(tour, new EventInfo("00", PathOf(name), EventType.NPC, showBgPeople: false), 30);
            tour.Until(Condition.That($"the first line of {name} in its window", host => FirstDayTour.Shown(host) is not null && WindowUp(host)), 15).Step(30).Shot(name);
            PlayToEnd(tour, name);
            // Back to the stage through the game's own scene controller, as the next event's way in.
            ApplicationContext.Instance.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(ClassroomStage.Name)));
        }
    }

    private static string? Tag(GameHost host) =>
        FirstDayTour.Presenter(host)?.StageView?.ScriptWindow?.GetScriptWindowTag() is { gameObject.ActiveInHierarchy: true } tag ? tag.textView?.GetText() : null;

    // The message window stands on screen (it hides while a picture fades in).
    private static bool WindowUp(GameHost host) => Targets.Find(host, "ScriptWindowView").Any(t => Aim.TryAt(host, t.Node, out _, out _));

    private static void PlayToEnd(TourDriver tour, string name)
    {
        var choiceShot = false;
        var tagShot = false;
        for (var taps = 0; FirstDayTour.Presenter(tour.Host)?.IsFinishedEvent != true; taps++)
        {
            if (taps > 200)
            {
                throw tour.Fail($"{name} did not end after {taps} taps");
            }

            var glance = Glance.Take(tour.Host);
            if (glance.Menu is { Items.Count: > 0 } menu && Aim.TryAt(tour.Host, menu.Items[0].Node, out var point, out _))
            {
                tour.Step(20);
                if (!choiceShot)
                {
                    tour.Shot(name + "-choice");
                    choiceShot = true;
                }

                tour.TapAt(point).Step(20);
                continue;
            }

            if (WindowUp(tour.Host))
            {
                // The first voice heard from somewhere else in the scene: its tag says where, in full.
                if (!tagShot && Tag(tour.Host) is { } tag && tag.Contains(' ', StringComparison.Ordinal) && FirstDayTour.Shown(tour.Host) is not null)
                {
                    tour.Shot(name + "-tag");
                    tagShot = true;
                }

                tour.Tap("ScriptWindowView");
            }

            tour.Step(15);
        }
    }
}
