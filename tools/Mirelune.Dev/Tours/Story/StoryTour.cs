using System.Numerics;
using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Dev.Tours.Transitions;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Decision;
using Mirelune.Game.Epilogue;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Newtonsoft.Json.Linq;

namespace Mirelune.Dev.Tours.Story;

/// <summary>
/// A chapter and the ending of each heroine, by taps through the real event scene. Her chapter
/// plays from the classroom stage down the choice the tour names, and its album picture must come
/// up and be kept. Then the confession: its menu, her name, her answer, the epilogue of a player
/// bound for a top college, and the epilogue scene, whose pictures must open with her chapter's
/// after the first, before a held finger hurries the summing-up to its notice and OK. Where the
/// game's manager would route an event's end, the tour routes the very notification the event
/// scene gives, so a wrong route fails here too.
/// </summary>
internal static class StoryTour
{
    private sealed record Heroine(string Id, string Name, string Chapter, string Choice, string[] Answer);

    private static readonly Heroine[] _heroines =
    [
        new(CharacterID.HEROINE_A, "rosalind", "e01070003", "Walk beside her", ["Speak first"]),
        new(CharacterID.HEROINE_B, "juno", "e02070002", "Stay very still and let him purr", []),
        new(CharacterID.HEROINE_C, "otti", "e03070008", "Tell her she could wait outside and you'd report back", ["Tell her you like her too"]),
    ];

    // The epilogue's roll for a heroine with one chapter collected: the opening picture, the chapter's, and the two closing ones.
    private const int RollWithOneChapter = 4;

    private static readonly Vector2 Middle = new(360, 640);

    public static Tour Tour { get; } = new("story", "A chapter of each heroine and her ending: the confession accepted, her epilogue and the epilogue scene, all by taps.", Prepare, Walk);

    private static void Prepare(GameHost host)
    {
        if (host.Assets is null)
        {
            throw new TourFailure("The story tour needs the baked bundles: run the baker (./test does) or give --bundles");
        }

        GameRegistry.Install(host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), new TourStages()]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        GameHistoryManager.Instance.Initialize();
        TourSetup.Named();

        // Three years that earn every heroine's yes: a top college won, and each one's subject, charm and knowledge.
        var player = PlayerStatusManager.Instance.Info;
        player.CharmLevel = 200;
        player.LiteratureLevel = 250;
        player.StrengthLevel = 300;
        player.MathAndScienceLevel = 200;
        player.GeneralKnowledgeLevel = 200;
        foreach (var heroine in _heroines)
        {
            HeroineStatusManager.Instance.AddHeroineConnection(heroine.Id);
            var info = HeroineStatusManager.Instance.GetHeroineInfo(heroine.Id)!;
            info.FeelingLevel = 45;
            info.Heartbeat = 80;
        }

        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        GameEngine.Instance.Initialize(ApplicationContext.Instance, playTime, zeroTime);
        var history = EventHistoryManager.Instance;
        history.SetData(CharacterID.COMMON, PlayerStatusHelper.ENTRANCE_EXAM_SCORE_KEY, new JValue(412));
        history.SetData(CharacterID.COMMON, PlayerStatusHelper.CHOICED_CAREER_KEY, new JValue(FutureCareer.GOTO_COLLEGE_FIRST_CLASS));
        host.Scenes.Load(ClassroomStage.Name);
    }

    private static void Walk(TourDriver tour)
    {
        foreach (var heroine in _heroines)
        {
            Chapter(tour, heroine);
            Ending(tour, heroine);
            if (heroine != _heroines[^1])
            {
                // Back to the classroom for the next one's chapter.
                GameEngine.Instance.MoveToOtherScene(ClassroomStage.Name, null, "Fade", false);
            }
        }
    }

    private static void Chapter(TourDriver tour, Heroine heroine)
    {

        // The registered record, so that its picture is kept under its place in her story.
        var path = EventScripts.File(EventScripts.Folder(heroine.Id), heroine.Chapter);
        var chapter = EventRegister.Register().GetEvents(heroine.Id, EventType.STORY, -1)?.FirstOrDefault(e => e.FilePath == path)?.Clone()
            ?? throw tour.Fail($"{heroine.Chapter} is not among heroine {heroine.Id}'s chapters");
        ClassroomEvent.Enter(tour, chapter, 20);
        var read = FirstMeetingTours.Read(tour, [heroine.Choice], heroine.Name + "-chapter-");
        if (!read.AlbumPictureShown)
        {
            throw tour.Fail($"{heroine.Chapter} never showed its album picture.");
        }

        if (GameHistoryManager.Instance.GetCollectedStorys(heroine.Id)?.ContainsKey(chapter.Index) != true)
        {
            throw tour.Fail($"{heroine.Chapter}'s picture was not kept among heroine {heroine.Id}'s collected stories.");
        }

        EndOf(tour, chapter, GameNotification.NEXT_PHASE);
    }

    private static void Ending(TourDriver tour, Heroine heroine)
    {
        // The confession follows the career decision and the graduation, in the snow the graduation
        // brings: the calendar goes to that day, so the ending's pictures are that winter's.
        var calendar = CalendarManager.Instance;
        var decision = calendar.specialDayInfo.Entries.Select(static e => e.Value).First(static d => d.Name == SpecialDay.CAREER_DECISION);
        calendar.SetDate(decision.Month, decision.Day, decision.Year);
        WeatherManager.Instance.Update(Weather.SNOWY);
        WeatherManager.Instance.UpdateWeather(Weather.SNOWY);
        GameEngine.Instance.ShowConfessionEvent();
        tour.Until(Condition.That("the confession", _ => Presenter<SelectScenePresenter>() is { IsStarted: true, HasLeft: false }), 20);
        // The menu offers her by the short name the game calls her everywhere but her profile card.
        var name = BaseResource.Instance.StringTable!.GetString(CharacterID.GetTextKey(heroine.Id)!) ?? heroine.Id;
        for (var taps = 0; !Condition.Shown(name).Holds(tour.Host); taps++)
        {
            if (taps > 20)
            {
                throw tour.Fail($"The confession never offered {name}.");
            }

            tour.Tap("ScriptWindowView").Step(40);
        }

        tour.Step(30).Shot(heroine.Name + "-confession").Tap(name);
        for (var taps = 0; Presenter<SelectScenePresenter>() is { HasLeft: false }; taps++)
        {
            if (taps > 20)
            {
                throw tour.Fail("The confession's last words never ended the scene.");
            }

            tour.Tap("ScriptWindowView").Step(40);
        }

        var confession = Played(tour, EventType.ENDING, heroine, "090001");
        if (confession.Result != EpilogueSceneModel.SUCCESS)
        {
            throw tour.Fail($"{name} should have said yes, not {confession.Result}.");
        }

        FirstMeetingTours.Read(tour, heroine.Answer, heroine.Name + "-yes-");
        GameEngine.Instance.ShowEpilogue(EndOf(tour, confession, GameNotification.CONFESSION_EVENT_FINISHED));

        var epilogue = Played(tour, EventType.EPILOGUE, heroine, "091001");
        FirstMeetingTours.Read(tour, [], heroine.Name + "-epilogue-");
        GameEngine.Instance.OnFinishedEpilogue(EndOf(tour, epilogue, GameNotification.EPILOGUE_EVENT_FINISHED));
        EpilogueScene(tour, heroine);
    }

    // Waits for the event scene to play the heroine's event of that type and checks it is her script of that name.
    private static EventInfo Played(TourDriver tour, string type, Heroine heroine, string script)
    {
        tour.Until(Condition.That($"heroine {heroine.Id}'s event of type {type}", _ => Presenter<EventScenePresenter>() is { IsStarted: true, eventInfo.EventType: var t } && t == type), 30);
        var info = Presenter<EventScenePresenter>()!.eventInfo!;
        var expected = EventScripts.File(EventScripts.Folder(heroine.Id), "e" + heroine.Id + script);
        return info.FilePath == expected ? info : throw tour.Fail($"The event of type {type} played {info.FilePath}, not {expected}.");
    }

    // The notification the finished event hands the game's manager, which must be the one named; its data goes on.
    private static EventInfo? EndOf(TourDriver tour, EventInfo info, string notification)
    {
        var end = EventEnd.For(info, 0);
        return end.Type == notification ? end.Data as EventInfo : throw tour.Fail($"{info.FilePath} ended with \"{end.Type}\", not \"{notification}\".");
    }

    private static void EpilogueScene(TourDriver tour, Heroine heroine)
    {
        tour.Until(Condition.That("the epilogue rolling", _ => Epilogue() is { ScrollText: { } t } && t.IsVisible()), 20).Step(240).Shot(heroine.Name + "-roll");
        var pictures = EpilogueSceneResources.Instance.illusts.Count;
        if (pictures != RollWithOneChapter)
        {
            throw tour.Fail($"With one chapter seen, heroine {heroine.Id}'s epilogue should roll {RollWithOneChapter} pictures, not {pictures}.");
        }

        // Her chapter's picture, the second of the roll, once it has faded in over the first.
        tour.Until(Condition.That("her chapter's picture in the roll", _ => Epilogue()?.Background?.FadeCount == 2), 20).Shot(heroine.Name + "-roll-chapter");

        tour.Host.Input.Push(new PointerInput(PointerPhase.Move, Middle));
        tour.Host.Input.Push(new PointerInput(PointerPhase.Down, Middle));
        tour.Until(Condition.That("the notice", _ => Epilogue() is { IsNoticeShown: true }), 30);
        tour.Host.Input.Push(new PointerInput(PointerPhase.Up, Middle));
        tour.Step(10).Shot(heroine.Name + "-notice");
        var theme = EpilogueScenePresenter.EndingTheme(heroine.Id, isSuccess: true);
        if (Epilogue() is not { Background.IsDimmed: true } shown || shown.PlayedTheme != theme)
        {
            throw tour.Fail($"Heroine {heroine.Id}'s epilogue should end under the dark layer with {theme} playing.");
        }

        tour.Tap(NoticeView.BTN).Step(2);
        if (Epilogue() is not { isEnd: true })
        {
            throw tour.Fail("OK did not end the playthrough.");
        }
    }

    private static EpilogueScenePresenter? Epilogue() => Presenter<EpilogueScenePresenter>();

    private static T? Presenter<T>()
        where T : class => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as T;
}
