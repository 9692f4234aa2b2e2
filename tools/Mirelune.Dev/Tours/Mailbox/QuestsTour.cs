using Mirelune.Engine.Hosting;
using Mirelune.Game.Accomplishment;
using Mirelune.Game.Accomplishment.Dialogs;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Home;
using Mirelune.Game.Quest;
using Mirelune.Game.Quest.Compensation;
using Mirelune.Game.Quest.Dialogs;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Tours.Mailbox;

/// <summary>
/// A week of missions against the real server: the week's board, two outings with
/// Rosalind that finish a mission and get its stamp, Monday morning's reward and the new week's
/// board, then the accomplishment those outings earned, claimed from the Goals button.
/// </summary>
internal static class QuestsTour
{
    public static Tour Tour { get; } = new("quests", "Finish a weekly mission, be paid on Monday morning, and claim an accomplishment.", Prepare, Walk);

    private const string Rosalind = "01";

    private static void Prepare(GameHost host) =>
        ServerHome.Prepare(host, "quests", day: 9, weekday: 4, holiday: false, () =>
        {
            GameHistoryManager.Instance.Initialize();
            AccomplishmentManager.Instance.Initialize(Path.Combine(host.Options.BundlesFolder!, "catalogues", "achievements.json"));
            WeeklyQuestManager.Instance.Initialize();
        });

    private static void Walk(TourDriver tour)
    {
        // The week's missions open their board by themselves when they arrive with the player at
        // home; when they came first, the mission button opens it.
        tour.Until(Condition.Shown(IdleSceneView.QUEST_BTN), 120).Step(20);
        if (Board() is null)
        {
            tour.Tap(IdleSceneView.QUEST_BTN);
        }

        tour.Until(Condition.Shown(WeeklyQuestDialog.PERIOD_DATE)).Step(10).Shot("missions")
            .Tap(WeeklyQuestDialog.BTN_CONFIRM).Until(Condition.Gone(WeeklyQuestDialog.PERIOD_DATE)).Step(5);

        // Two outings with Rosalind, as the town map records them, finish the first mission.
        var history = GameHistoryManager.Instance;
        history.UpdateGoOutInfo("05001", Rosalind);
        history.UpdateGoOutInfo("05001", Rosalind);
        var quests = WeeklyQuestManager.Instance;
        if (quests.questInfos is not { Count: > 0 } missions || !missions[0].isComplete)
        {
            throw tour.Fail("two outings with Rosalind should finish this week's first mission");
        }

        tour.Step(5).Shot("home-one-done")
            .Tap(IdleSceneView.QUEST_BTN).Until(Condition.Shown(WeeklyQuestDialog.PERIOD_DATE)).Step(4).Shot("stamp-pressing")
            .Until(Condition.That("the stamp to come to rest", static _ => Board() is { IsStamping: false })).Step(5).Shot("stamped")
            .Tap(WeeklyQuestDialog.BTN_CLOSE).Until(Condition.Gone(WeeklyQuestDialog.PERIOD_DATE)).Step(5);

        // Monday morning pays last week's finished mission, then brings the new week's board.
        var status = PlayerStatusManager.Instance;
        var (power, ruby) = (status.actingPower, status.ruby);
        var calendar = CalendarManager.Instance;
        do
        {
            calendar.AddOneDay();
        }
        while (calendar.dayOfWeek != 1 || calendar.overWeek <= quests.progressInfos!.week);

        calendar.SetDate(calendar.month, calendar.day, calendar.year, new TodayInfo(0, calendar.year, calendar.month, calendar.day, 1, null, false));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(DayPhase.PHASE_MORNING));
        tour.Host.Scenes.Load(IdleSceneContext.SceneName);
        tour.Until(Condition.Shown(CompensationConfirmDialog.BTN), 120).Step(20).Shot("monday-reward");
        if (status.actingPower == power && status.ruby == ruby)
        {
            throw tour.Fail("Monday's reward should pay the finished mission");
        }

        tour.Tap(CompensationConfirmDialog.BTN).Until(Condition.Shown(WeeklyQuestDialog.PERIOD_DATE), 120).Step(20).Shot("new-week")
            .Tap(WeeklyQuestDialog.BTN_CONFIRM).Until(Condition.Gone(WeeklyQuestDialog.PERIOD_DATE)).Step(5);

        // The outings also reached Rosalind's first goal: the Goals button wears its heart.
        tour.Until(Condition.Shown(IdleSceneView.ACCOMPLISHMENT_BADGE)).Shot("goals-badge")
            .Tap(IdleSceneView.PLAYER_BTN_ACCOMPLISHMENT).Until(Condition.Shown(AccomplishmentDialog.LIST)).Step(10).Shot("goals");
        var mire = status.mire;
        tour.Tap(AccomplishmentDialogListItem.BUTTON + "_3").Until(Condition.Shown(CompensationConfirmDialog.BTN)).Step(10).Shot("goal-claimed");
        if (status.mire <= mire || AccomplishmentManager.Instance.GetPhase(0, 3) != 1)
        {
            throw tour.Fail("claiming Rosalind's outing goal should pay Mire and move it to its next phase");
        }

        tour.Tap(CompensationConfirmDialog.BTN).Until(Condition.Gone(CompensationConfirmDialog.BTN)).Step(5).Shot("goal-next-phase")
            .Tap(AccomplishmentDialog.BTN_CLOSE).Until(Condition.Gone(AccomplishmentDialog.LIST)).Step(5)
            .Until(Condition.Gone(IdleSceneView.ACCOMPLISHMENT_BADGE)).Shot("home-after");
    }

    private static WeeklyQuestDialog? Board() => Game.Framework.Dialogs.DialogManager.Instance.GetDialog() as WeeklyQuestDialog;
}
