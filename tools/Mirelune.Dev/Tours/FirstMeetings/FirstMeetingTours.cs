using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.EventScene.Loading;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.FirstMeetings;

/// <summary>
/// The heroines' first meetings and first chapters, each played by taps through the real event scene
/// from its baked script: her model once it has faded in, every choice as it is offered (taking the
/// one the tour names), and the end. Her face must change with the lines, and the choices taken
/// must move her heartbeat.
/// </summary>
internal static class FirstMeetingTours
{
    public static Tour Rosalind1 { get; } = Play("rosalind-late-list", "01", "e01070001", EventType.STORY,
        "Point out, politely, that the tower runs fast", "Hand it back without looking");

    public static Tour Rosalind6 { get; } = Play("rosalind-quill-pin", "01", "e01070006", EventType.STORY,
        "Ask where she last had it");

    public static Tour JunoMeeting { get; } = Play("juno-first-meeting", "02", "e02010001", EventType.APPEARANCE,
        "Ask her to show you how", "Race her flat out");

    public static Tour Juno1 { get; } = Play("juno-not-listless", "02", "e02070001", EventType.STORY,
        "Bargain: you'll do the stairs if she does the maths homework with you");

    public static Tour Juno6 { get; } = Play("juno-bench-time", "02", "e02070006", EventType.STORY,
        "Ask her to teach you a stitch");

    public static Tour OttiMeeting { get; } = Play("otti-first-meeting", "03", "e03010001", EventType.APPEARANCE,
        "Give her a silent thumbs up", "Sit one stool further along, to give her room");

    public static Tour Otti1 { get; } = Play("otti-bug-report", "03", "e03070001", EventType.STORY,
        "Both, at the same time", "Write one sentence you mean");

    public static Tour Otti2 { get; } = Play("otti-the-hill", "03", "e03070002", EventType.STORY,
        "Offer to walk with her, slowly", "Count the next twenty for her");

    public static Tour Otti9 { get; } = Play("otti-probability", "03", "e03070009", EventType.STORY,
        "Tell her Dilys will come back", "Tell her to show her working");

    internal static Tour Play(string name, string heroine, string file, string type, params string[] choices)
    {
        var path = EventScripts.File(EventScripts.Folder(heroine), file);
        return new Tour(name, $"Heroine {heroine}'s event {file}, played by taps through the event scene.", host => Prepare(host, heroine, path), tour => Walk(tour, heroine, path, type, choices));
    }

    private static void Prepare(GameHost host, string heroine, string path)
    {
        if (host.Assets?.LoadText("e" + heroine, path) is not { } script)
        {
            throw new TourFailure($"This tour needs the baked event scripts ({path}): run the baker or give --bundles");
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        // The heroines' names come from the text table, as after the splash: read it before their records are made.
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        TourSetup.Named();
        EventScriptTexts.Use(host, path, script);
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour, string heroine, string path, string type, string[] choices)
    {
        var heartbeat = HeroineStatusManager.Instance.GetHeroineInfo(heroine)!.Heartbeat;
        ClassroomEvent.Enter(tour, new EventInfo(heroine, path, type, showBgPeople: false));
        var read = Read(tour, choices);

        // Her face follows the lines: an expression the model does not know would leave it as it was.
        if (read.Faces.Count < 4)
        {
            throw tour.Fail($"Heroine {heroine} showed only {read.Faces.Count} expressions ({string.Join(", ", read.Faces)}).");
        }

        if (HeroineStatusManager.Instance.GetHeroineInfo(heroine)!.Heartbeat <= heartbeat)
        {
            throw tour.Fail($"The choices taken did not move heroine {heroine}'s heartbeat.");
        }
    }

    /// <summary>What a reading of an event saw: its lines, her faces, and whether an album picture came up.</summary>
    internal sealed record Reading(int Lines, IReadOnlySet<string> Faces, bool AlbumPictureShown);

    /// <summary>
    /// Reads the event scene's script to its end by taps on the message window, taking each of
    /// <paramref name="choices"/> in turn as it is offered. Shots, named after <paramref name="shots"/>:
    /// her model once faded in, the first album picture and the first other picture once each is
    /// up in full, every menu, every twelfth line and the end. Fails when a line or the end does not come, or a choice is never offered.
    /// </summary>
    internal static Reading Read(TourDriver tour, IReadOnlyList<string> choices, string shots = "")
    {
        var next = 0;
        var last = "";
        var lines = 0;
        var heroineShot = false;
        var pictureShot = false;
        var albumShot = false;
        var faces = new HashSet<string>(StringComparer.Ordinal);
        while (true)
        {
            var offered = next < choices.Count ? Condition.Shown(choices[next]) : null;
            tour.Until(Condition.That("the next line, a choice or the end", host =>
                Presenter(host)?.IsFinishedEvent == true || offered?.Holds(host) == true || (Text(host) is { } text && text != last)), 20);
            if (Presenter(tour.Host)?.IsFinishedEvent == true)
            {
                break;
            }

            if (offered?.Holds(tour.Host) == true)
            {
                tour.Step(20).Shot($"{shots}choice-{next + 1}").Tap(choices[next]);
                next++;
                continue;
            }

            last = Text(tour.Host)!;
            lines++;
            if (Stage(tour.Host)?.PuppetModel?.ExpressionName is { Length: > 0 } face)
            {
                faces.Add(face);
            }

            // A picture once it is up in full in place of her model: a chapter's album picture, or someone else's portrait.
            if (Stage(tour.Host) is { CharacterContainer.ActiveInHierarchy: true, CharacterImage: { } picture } && picture.GetSprite() is { } sprite && picture.GetAlpha() > 0.99f)
            {
                if (!albumShot && sprite.Name.StartsWith(AssetPath.PATH_ILLUST, StringComparison.Ordinal))
                {
                    tour.Step(20).Shot($"{shots}album-picture");
                    albumShot = true;
                }
                else if (!pictureShot && !sprite.Name.StartsWith(AssetPath.PATH_ILLUST, StringComparison.Ordinal))
                {
                    tour.Step(20).Shot($"{shots}picture");
                    pictureShot = true;
                }
            }

            if (!heroineShot && Stage(tour.Host)?.PuppetModel is { IsFadeAnimating: false })
            {
                tour.Step(20).Shot($"{shots}heroine");
                heroineShot = true;
            }
            else if (lines % 12 == 0)
            {
                tour.Shot($"{shots}line-{lines}");
            }

            tour.Tap("ScriptWindowView");
        }

        tour.Shot($"{shots}end");
        if (next < choices.Count)
        {
            throw tour.Fail($"The choice \"{choices[next]}\" was never offered.");
        }

        return new Reading(lines, faces, albumShot);
    }

    // The line the message window shows once it has typed it out in full.
    private static string? Text(GameHost host) =>
        Presenter(host) is { AwaitedCommand: null } presenter && presenter.StageView?.ScriptWindow is { } window && !window.IsAnimating()
            ? window.GetScriptTxt()?.GetText() is { Length: > 0 } text ? text : null
            : null;

    private static EventScenePresenter? Presenter(GameHost host) =>
        ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as EventScenePresenter;

    private static SimpleEventView? Stage(GameHost host) => Presenter(host)?.StageView;
}
