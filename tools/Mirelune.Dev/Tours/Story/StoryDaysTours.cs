using Mirelune.Dev.Tours.Date;
using Mirelune.Dev.Tours.Day;
using Mirelune.Dev.Tours.FirstMeetings;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Dates;
using Mirelune.Game.Dates.Map;
using Mirelune.Game.Dates.Simple;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Help;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Tours.Story;

/// <summary>
/// Otti's everyday scenes by taps: first, on a device of its own, an after-school walk to the
/// Everything Mart with its choice; then a spring Sunday in Lantern Park, where the butterfly house
/// plays her date scene there and the answer she likes best lifts the day's mood by the spot's full share.
/// </summary>
internal static class StoryDaysTours
{
    private const string Heroine = CharacterID.HEROINE_C;
    private const string Choice = "Hold very still, and take a photo of it for her";

    // The butterfly house is the park's first spot: its best answer is worth 10 for each spot number, and 30.
    private const int BestAnswerMood = (10 * 1) + 30;

    private static readonly Tour _afterSchool = FirstMeetingTours.Play("story-days-after-school", Heroine, "e030300205", EventType.AFTER_SCHOOL,
        "It's exactly, perfectly average.");

    public static Tour Days { get; } = new("story-days", "Otti after school at the Everything Mart, then a spring date with her in the butterfly house, both by taps.", Prepare, Walk)
    {
        Earlier = new EarlierRun(SameData: false, _afterSchool.Prepare, _afterSchool.Walk),
    };

    private static void Prepare(GameHost host) => DayWalk.NewGame(host, static () =>
    {
        DayWalk.PastThePrologueTo(static calendar => calendar.date.DayOfWeek == DayOfWeek.Sunday && calendar.todayInfo.DayName is null);
        PlayerStatusManager.Instance.mire = 30000;
        var heroines = HeroineStatusManager.Instance;
        heroines.AddHeroineConnection(Heroine);
        var otti = heroines.GetHeroineInfo(Heroine)!;
        otti.FeelingLevel = 20;
        otti.Heartbeat = 60;
        var today = CalendarManager.Instance.date;
        DateManager.Instance.makeSchedule(Heroine, Game.GoOut.Place.PARK, today.Month, today.Day, today.Year, Heroine);
        LocalSettingManager.Instance.SetCompleteHelp(HelpManager.TYPE_DATE, true);
    });

    private static void Walk(TourDriver tour)
    {
        DateTour.LeaveForDate(tour);
        tour.PlayEvent("meeting");
        DateTour.Map(tour, "map");
        var mood = DateTour.MapPresenter(tour.Host)?.Model?.moodPhase ?? throw tour.Fail("The date map shows no mood");

        DateTour.Visit(tour, 1, "butterfly-house");
        tour.Until(Condition.That("her date scene in the butterfly house", host => Presenter(host) is EventScenePresenter { IsStarted: true }), 30);
        for (var taps = 0; !Condition.Shown(Choice).Holds(tour.Host); taps++)
        {
            if (taps > 60)
            {
                throw tour.Fail($"The butterfly house never offered \"{Choice}\"");
            }

            tour.Tap("ScriptWindowView").Step(15);
            if (taps == 2)
            {
                tour.Step(30).Shot("butterfly-house-scene");
            }
        }

        tour.Step(20).Shot("butterfly-house-choice").Tap(Choice);
        for (var taps = 0; Presenter(tour.Host) is EventScenePresenter; taps++)
        {
            if (taps > 60)
            {
                throw tour.Fail("The butterfly house's scene never ended");
            }

            if (taps == 2)
            {
                tour.Step(30).Shot("butterfly-house-answer");
            }

            tour.Tap("ScriptWindowView").Step(15);
        }

        // The day goes on to the map when it offers more spots, else to the conversation; either carries the mood.
        tour.Until(Condition.That("the date going on after the spot", host => MoodOf(host) is not null), 30).Step(60).Shot("after-spot");
        if (MoodOf(tour.Host) != mood + BestAnswerMood)
        {
            throw tour.Fail($"Her favourite answer in the butterfly house should lift the mood by {BestAnswerMood} from {mood}; it is {MoodOf(tour.Host)}.");
        }
    }

    private static int? MoodOf(GameHost host) =>
        Presenter(host) switch
        {
            DateMapScenePresenter { IsStarted: true, Model: { } map } => map.moodPhase,
            SimpleDateScenePresenter { IsStarted: true } conversation => conversation.eventInfo.MoodPhase,
            _ => null,
        };

    private static ScenePresenter? Presenter(GameHost host) => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter;
}
