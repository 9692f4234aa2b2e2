using System.Numerics;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.Help;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Settings;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using M = Mirelune.Game.Dates.Simple.SimpleDateScenePresenter.MODE;

namespace Mirelune.Dev.Tours.Date;

/// <summary>
/// A Sunday date with Rosalind in Lantern Park, by taps through the real day: the morning's line,
/// the meeting, the park's map with her looking forward to it, a spot beyond the player's patience
/// refused, three spots with her scenes there, the conversation with a watch, a talk and a present,
/// the walk home, and her feelings risen by the day.
/// </summary>
internal static class DateTour
{
    public static Tour Tour { get; } = new("date", "A Sunday date by taps: the meeting, the park's map and three spots, watching, talking, a present, the walk home and her feelings after.", Prepare, Walk);

    private const string Heroine = CharacterID.HEROINE_A;
    private const int StartMire = 30000;

    // The map icon of the Ferry Landing, the first spot of the day.
    private const int Ferry = 3;

    private static float _feelingBefore;

    private static void Prepare(GameHost host) => DayWalk.NewGame(host, PrepareSave);

    private static void PrepareSave()
    {
        DayWalk.PastThePrologueTo(static calendar => calendar.date.DayOfWeek == DayOfWeek.Sunday && calendar.todayInfo.DayName is null);
        var calendar = CalendarManager.Instance;

        // A player a few weeks in: patient enough for three of the park's spots, with Mire for two of them and a present.
        var player = PlayerStatusManager.Instance;
        player.patienceLevel = 120;
        player.mire = StartMire;
        var heroines = HeroineStatusManager.Instance;
        heroines.AddHeroineConnection(Heroine);
        var rosalind = heroines.GetHeroineInfo(Heroine)!;
        rosalind.FeelingLevel = 25;
        rosalind.Heartbeat = 60;
        _feelingBefore = Feeling();

        // She asked for the date, and read the player's message looking forward to it.
        var today = calendar.date;
        DateManager.Instance.makeSchedule(Heroine, Game.GoOut.Place.PARK, today.Month, today.Day, today.Year, Heroine);
        EventHistoryManager.Instance.SetDateBonusValue(Heroine, 10);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_DATE, true);
        Home.HomeGuides.MarkRead();
    }

    private static string AlarmGo => Texts.Get("phone_dateschedule_btn_go");

    private static void Walk(TourDriver tour)
    {
        LeaveForDate(tour);
        tour.PlayEvent("meeting");
        Map(tour, "map-first");

        // The date guide's first picture: her mood beside the map, and the first spot she will be taken to.
        tour.OutlineHolds(HelpManager.TYPE_DATE, 0, 0, Control(tour, DateMapSceneView.TAG_GAUGE))
            .OutlineHolds(HelpManager.TYPE_DATE, 1, 0, Icon(tour, Ferry).Node)
            .HelpPicture("help/date1");
        if (MapPresenter(tour.Host)?.Model is not { moodPhase: 60 })
        {
            throw tour.Fail($"She asked for the date (50) and looked forward to it (10); the map shows {MapPresenter(tour.Host)?.Model?.moodPhase}.");
        }

        // The Open-air Stage needs more patience than the player has: its panel hides the button.
        ChooseSpot(tour, 5, "spot-locked");
        if (Detail(tour.Host)?.GetButtonDim() != true)
        {
            throw tour.Fail("A spot beyond the player's patience could be chosen");
        }

        tour.Tap(MapView.DIM).Step(10);

        // A new game's first date plays each spot's first scene of the season, and the tour takes the
        // first answer: her favourite on the ferry (3) and at the fountain (3), then whatever comes
        // first at the butterfly house. Each moves the mood by its result and the spot's place on the map.
        ChooseSpot(tour, Ferry, "ferry-landing");
        tour.OutlineHolds(HelpManager.TYPE_DATE, 2, 0, Control(tour, SpotDetailView.TAG_TEXT), Control(tour, SpotDetailView.TAG_SUB_DOWN_TEXT))
            .OutlineHolds(HelpManager.TYPE_DATE, 2, 1, Control(tour, SpotDetailView.TAG_BTN))
            .HelpPicture("help/date2");
        Go(tour, Ferry);
        if (PlayerStatusManager.Instance.mire != StartMire - 9500)
        {
            throw tour.Fail($"The Ferry Landing costs 9,500 Mire at her fondness; {StartMire - PlayerStatusManager.Instance.mire} were taken.");
        }

        tour.PlayEvent("ferry-event");
        Map(tour, "map-again");
        ExpectMood(tour, 120, "Her favourite answer on the ferry (3) should have raised the mood by 60 to 120");

        Visit(tour, 2, "fountain");
        tour.PlayEvent("fountain-event");
        Map(tour, "map-third");
        ExpectMood(tour, 170, "Her favourite answer at the fountain (3) should have raised the mood by 50 to 170");

        Visit(tour, 1, "butterfly-house");
        tour.PlayEvent("butterfly-event");

        Conversation(tour);
        tour.Until(Condition.That("the walk home", host => Presenter(host) is SimpleEventScenePresenter && Settled(host)), 30);
        tour.PlayEvent("walk-home");
        tour.Until(Condition.That("the home scene after the date", host => Presenter(host) is IdleScenePresenter && Settled(host)), 30).Step(40).Shot("home-after");
        if (Feeling() <= _feelingBefore)
        {
            throw tour.Fail($"A good date left her feelings where they were ({_feelingBefore}).");
        }
    }

    /// <summary>The morning of a date at home, its lines and the phone's alarm tapped through, until the day leaves for the meeting.</summary>
    internal static void LeaveForDate(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_MORNING, "date-morning");
        for (var taps = 0; Presenter(tour.Host) is IdleScenePresenter; taps++)
        {
            if (taps > 12)
            {
                throw tour.Fail("The date morning never left the home scene");
            }

            // The phone's alarm rings on the morning of a date; going answers it.
            if (Condition.Shown(AlarmGo).Holds(tour.Host))
            {
                tour.Step(20).Shot("date-alarm").Tap(AlarmGo).Step(40);
                continue;
            }

            tour.Tap(IdleSceneView.SCRIPT_FRAME).Step(40);
        }
    }

    // Her lines as the map opens, a tap each, until the map is the player's.
    internal static void Map(TourDriver tour, string shot)
    {
        tour.Until(Condition.That("the date map", host => MapPresenter(host) is { IsStarted: true } && Settled(host)), 30)
            .Until(Condition.That("her first line", host => Window(host) is { } w && !w.IsAnimating() && w.GetScriptTxt()?.GetText() is { Length: > 0 }), 15)
            .Step(10).Shot(shot + "-line");
        for (var taps = 0; MapPresenter(tour.Host) is { IsChoosing: false }; taps++)
        {
            if (taps > 12)
            {
                throw tour.Fail("Her lines on the map never ended");
            }

            tour.Tap(DateMapSceneView.TAG_SCRIPT_WINDOW).Step(30);
        }

        tour.Step(70).Shot(shot);
    }

    private static MapIconView Icon(TourDriver tour, int index) =>
        MapPresenter(tour.Host)?.View?.GetViewByName(DateMapSceneView.TAG_MAP)?.Node.Children
            .Select(static n => n.GetComponent<MapIconView>()).FirstOrDefault(i => i?.index == index)
        ?? throw tour.Fail($"The map has no icon {index}");

    internal static void ChooseSpot(TourDriver tour, int index, string shot)
    {
        var icon = Icon(tour, index);
        if (!Aim.TryAt(tour.Host, icon.Node, out Vector2 point, out var refusal))
        {
            throw tour.Fail($"Icon {index} cannot be tapped: {refusal}");
        }

        tour.TapAt(point).Until(Condition.That("the spot panel", host => Detail(host)?.IsVisible() == true)).Step(10).Shot(shot);
    }

    internal static void Visit(TourDriver tour, int index, string shot)
    {
        ChooseSpot(tour, index, shot);
        Go(tour, index);
    }

    // The spot panel's button, which leaves the map for the spot.
    private static void Go(TourDriver tour, int index)
    {
        tour.Tap(SpotDetailView.TAG_BTN).Step(5);
        if (MapPresenter(tour.Host) is { HasChosen: false })
        {
            throw tour.Fail($"Spot {index}'s button sent nothing");
        }
    }

    /// <summary>
    /// The conversation after a date whose map earned no talk and no present: each of the two
    /// buttons names the place's stops that earn it, and the conversation stays where it was.
    /// </summary>
    internal static void UnearnedButtons(TourDriver tour)
    {
        tour.Until(Condition.That("the date conversation", host => DatePresenter(host) is { mode: M.FIRST, IsStarted: true } && Settled(host)), 30)
            .Until(Condition.That("the mood gauge", host => DatePresenter(host)?.MoodGauge is { IsReady: true }), 10)
            .Step(40).Shot("conversation");
        var date = DatePresenter(tour.Host)!;
        var mode = date.mode;
        foreach (var (button, shot) in new[]
        {
            (SimpleDateSceneView.VIEW_TAG_SPEAK_BUTTON, "talk-unearned"),
            (SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON, "gift-unearned"),
        })
        {
            var line = SimpleDateSceneModel.UnearnedMessage(date.eventInfo, button);
            tour.Tap(button).Until(Condition.That("the player's line", _ => date.ScriptWindow?.GetScriptTxt()?.GetText() == line), 10)
                .Until(Condition.That("the line typed out", _ => date.ScriptWindow?.IsAnimating() == false), 10).Step(20).Shot(shot);
            Expect(tour, date.mode == mode, $"A button with no use earned changed the mode to {date.mode}.");
        }
    }

    private static void Conversation(TourDriver tour)
    {
        tour.Until(Condition.That("the date conversation", host => DatePresenter(host) is { mode: M.FIRST, IsStarted: true } && Settled(host)), 30)
            .Until(Condition.That("the mood gauge", host => DatePresenter(host)?.MoodGauge is { IsReady: true }), 10)
            .Step(40).Shot("conversation");
        var date = DatePresenter(tour.Host)!;
        var mood = date.eventInfo.MoodPhase;

        tour.Tap(SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON).Until(Condition.That("the watch menu", _ => date.Menu?.Items.Count == 2)).Step(20).Shot("watch-menu");
        TapMenu(tour, date, 0);
        tour.Until(Condition.That("the shy part of watching", _ => date.timePhase == 0), 10).Step(60).Shot("watching");
        BackToChoosing(tour, date, "after-watch");

        // The date guide's last picture: her answer to being watched, the buttons with the watch spent, and the way on.
        tour.OutlineHolds(HelpManager.TYPE_DATE, 4, 0, Control(tour, SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON), Control(tour, SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON))
            .OutlineHolds(HelpManager.TYPE_DATE, 4, 1, Control(tour, SimpleDateSceneView.VIEW_TAG_MOVE_BUTTON))
            .HelpPicture("help/date3");
        Expect(tour, date.eventInfo.MoodPhase == mood + 10, $"Watching her smile raises the mood by 10; it went from {mood} to {date.eventInfo.MoodPhase}.");

        tour.Tap(SimpleDateSceneView.VIEW_TAG_SPEAK_BUTTON).Until(Condition.That("her talking", _ => date.timePhase >= 1), 10).Step(20).Shot("talking");
        BackToChoosing(tour, date, "after-talk");
        Expect(tour, date.eventInfo.MoodPhase == mood + 20, "Talking raises the mood by 10.");

        // The watch's one use is spent: the button answers with the player's line.
        tour.Tap(SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON).Step(60).Shot("watch-used-up");
        Expect(tour, date.mode == M.IDLE, "A spent button changed the mode.");

        var mire = PlayerStatusManager.Instance.mire;
        tour.Tap(SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON).Until(Condition.That("the present menu", _ => date.Menu?.Items.Count == 2)).Step(20).Shot("present-menu");
        TapMenu(tour, date, 0);
        tour.Until(Condition.That("the player's present line", _ => date.ScriptWindow is { } w && w.IsVisible() && w.GetScriptTxt()?.GetText().Contains("for you", StringComparison.Ordinal) == true), 10)
            .Step(60).Shot("present-line");
        BackToChoosing(tour, date, "after-present");
        Expect(tour, date.eventInfo.MoodPhase == mood + 30 && PlayerStatusManager.Instance.mire == mire - SimpleDateSceneModel.PRESENT_COST_MIRE,
            $"A bought present costs 5,000 Mire and raises the mood by 10; mood {date.eventInfo.MoodPhase}, Mire {PlayerStatusManager.Instance.mire}.");

        // She is having the time of her life: leaving is asked first.
        tour.Tap(SimpleDateSceneView.VIEW_TAG_MOVE_BUTTON).Until(Condition.Shown(DialogIds.SimpleDialog), 10).Step(30).Shot("leave-asked")
            .Tap("Yes").Until(Condition.That("the player's goodbye line", _ => date.mode == M.MOVE), 10).Step(60).Shot("leaving");
        tour.Until(Condition.That("her goodbye", _ => date.PlayingVoiceId == SimpleDateRules.GoodbyeVoice(date.eventInfo.MoodPhase)), 10).Step(20).Shot("her-goodbye");
        tour.Until(Condition.That("the date conversation to end", _ => date.HasEnded), 10);
    }

    private static void TapMenu(TourDriver tour, SimpleDateScenePresenter date, int item)
    {
        if (date.Menu?.Items.ElementAtOrDefault(item) is not { } row || !Aim.TryAt(tour.Host, row.Node, out var point, out var refusal))
        {
            throw tour.Fail($"Menu item {item} cannot be tapped");
        }

        tour.TapAt(point);
    }

    private static void BackToChoosing(TourDriver tour, SimpleDateScenePresenter date, string shot) =>
        tour.Until(Condition.That("the buttons again", _ => date.mode == M.IDLE && date.SceneView is { IsZooming: false, isZoomIn: false }), 30).Step(40).Shot(shot);

    private static void ExpectMood(TourDriver tour, int mood, string message)
    {
        if (MapPresenter(tour.Host)?.Model is not { } model || model.moodPhase != mood)
        {
            throw tour.Fail($"{message}; it is {MapPresenter(tour.Host)?.Model?.moodPhase}.");
        }
    }

    private static void Expect(TourDriver tour, bool holds, string message)
    {
        if (!holds)
        {
            throw tour.Fail(message);
        }
    }

    private static Mirelune.Engine.Scenes.Node Control(TourDriver tour, string name) =>
        Targets.Find(tour.Host, name).Where(static t => !t.ByText && t.Node.ActiveInHierarchy).Select(static t => t.Node).FirstOrDefault()
        ?? throw tour.Fail($"no {name} on screen");

    private static float Feeling() => HeroineStatusManager.Instance.GetHeroineInfo(Heroine) is { } h ? (h.FeelingLevel * 1000) + h.FeelingExp : 0;

    private static SpotDetailView? Detail(GameHost host) => MapPresenter(host)?.View?.GetViewByName(DateMapSceneView.TAG_SPOT_DETAIL) as SpotDetailView;

    private static Game.UI.Message.ScriptWindowView? Window(GameHost host) => MapPresenter(host)?.View?.GetViewByName(DateMapSceneView.TAG_SCRIPT_WINDOW) as Game.UI.Message.ScriptWindowView;

    internal static DateMapScenePresenter? MapPresenter(GameHost host) => Presenter(host) as DateMapScenePresenter;

    private static SimpleDateScenePresenter? DatePresenter(GameHost host) => Presenter(host) as SimpleDateScenePresenter;

    private static bool Settled(GameHost host) => host.Scenes.Find(SceneController.LoadingScene) is null;

    private static ScenePresenter? Presenter(GameHost host) => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
