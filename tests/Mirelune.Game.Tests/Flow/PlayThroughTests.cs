using System.Diagnostics;
using Mirelune.Game.Events;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.EventScene;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>
/// Three school years played by notifications alone: the test answers each scene the engine asks
/// for as that scene would (an event ends with "next_phase", the home scene sends the day's
/// command), and no scene is loaded.
/// </summary>
[Collection(HostCollection.Name)]
public sealed class PlayThroughTests : IDisposable
{
    private static readonly string[] Commands = ["literature", "exercise", "mathAndScience", "art", "fashion", "game", "rest"];

    private readonly FlowSandbox _sandbox = new();

    [Theory]
    [InlineData(Localization.Japanese)]
    [InlineData(Localization.Korean)]
    public void The_prologue_leads_through_three_school_years_to_the_career_decision_and_on_to_the_epilogue(int locale)
    {
        var device = "device" + locale;
        var shown = new List<EventInfo>();
        int days;
        using (var game = Start(device, locale, out var scenes))
        {
            var first = CalendarManager.Instance.date;
            var watch = Stopwatch.StartNew();
            var steps = 0;
            while (GameEngine.DAY_PHASE != DayPhase.PHASE_ENDING)
            {
                Assert.True(++steps < 20000, $"the run stalled in phase {GameEngine.DAY_PHASE} on {CalendarManager.Instance.date:s}");
                var before = scenes.Moves.Count;
                Answer(game, scenes.Last, steps);
                Assert.True(scenes.Moves.Count > before, $"phase {GameEngine.DAY_PHASE} on {CalendarManager.Instance.date:s} asked for no scene");
                if (steps % 8 == 0)
                {
                    game.Host.Step();
                }
            }

            shown.AddRange(scenes.Moves.Select(static m => m.UserParam).OfType<EventInfo>());
            days = (int)(CalendarManager.Instance.date.Date - first.Date).TotalDays;
            Assert.Equal(SpecialDay.CAREER_DECISION, CalendarManager.Instance.todayInfo.DayName);
            Assert.InRange(days, 950, 1100);
            Assert.InRange(watch.Elapsed.TotalSeconds, 0, 60);
            game.Host.Step();
        }

        // Every kind of event the school days offer came up, from every heroine.
        var kinds = shown.Select(static e => e.EventType).ToHashSet();
        Assert.Empty(new[] { "000", "001", "010", "020", "021", "030", "040", "050", "070", "100", "1000", "1001", "1013", "680", "630" }.Except(kinds));
        Assert.Equal(["00", "01", "02", "03"], shown.Select(static e => e.TargetId).Distinct().Order());
        Assert.All(CharacterID.Heroines, h => Assert.Equal(10, shown.Count(e => e.TargetId == h && e.EventType == EventType.STORY)));

        // Careers counselling twice: the first appointment on its day, the second opening the decision day.
        Assert.Equal(["e00640001", "e00640003"], shown.Where(static e => e.EventType == EventType.CAREER_COUNSELING).Select(static e => Path.GetFileNameWithoutExtension(e.FilePath!)));

        // Lists walked by position come out in the table's order: stories and normal events from
        // their first record on, NPC events rising (passing over the two that can never play).
        foreach (var list in shown.Where(static e => e.EventType is "070" or "020" or "030" or "040" or "050").GroupBy(static e => (e.TargetId, e.EventType, e.FeelingPhase)))
        {
            var positions = list.Select(static e => e.Index).ToList();
            if (list.Key.EventType == EventType.NPC)
            {
                Assert.Equal(positions.Order(), positions);
                Assert.Equal(positions.Count, positions.Distinct().Count());
            }
            else
            {
                Assert.Equal(Enumerable.Range(0, positions.Count), positions);
            }
        }


        // The career decision survives a restart, and so does the epilogue that follows it.
        using (var again = Start(device, locale, out var scenes, fresh: false))
        {
            Assert.Equal((GameEngine.SelectScene, DayPhase.PHASE_ENDING), (scenes.Last?.SceneName, GameEngine.DAY_PHASE));
            again.Send(GameNotification.CONFESSION_EVENT);
            Assert.Equal(DayPhase.PHASE_AFTER_SCHOOL, GameEngine.DAY_PHASE);
            again.Send(GameNotification.CONFESSION_EVENT_FINISHED, new EventInfo(targetId: "02") { Result = "success" });
            var epilogue = (EventInfo)scenes.Last!.UserParam!;
            Assert.Equal(("091", "02"), (epilogue.EventType, epilogue.TargetId));
            Assert.Contains(101, GameHistoryManager.Instance.GetCollectedEndings("02")!);
            again.Send(GameNotification.EPILOGUE_EVENT_FINISHED, epilogue);
            Assert.Equal((GameEngine.EpilogueScene, DayPhase.PHASE_AFTER_EPILOGUE), (scenes.Last?.SceneName, GameEngine.DAY_PHASE));
            again.Host.Step();
        }

        using (Start(device, locale, out var scenes, fresh: false))
        {
            var resumed = Assert.IsType<EventInfo>(scenes.Last?.UserParam);
            Assert.Equal((GameEngine.EpilogueScene, "02", "success", "skip"), (scenes.Last!.SceneName, resumed.TargetId, resumed.Result, resumed.UserParam));
        }
    }

    public void Dispose()
    {
        _sandbox.Dispose();
    }

    // What the scene that the engine asked for would send when the player is done with it.
    private static void Answer(FlowGame game, SceneInfo? scene, int step)
    {
        if (scene?.SceneName != FlowGame.StandIns[0])
        {
            // Events end with "next_phase", but for the careers appointment that opens the decision day.
            game.Send(scene?.UserParam is EventInfo { EventType: EventType.CAREER_COUNSELING } counselling ? EventEnd.For(counselling, 0).Type : GameNotification.NEXT_PHASE);
            return;
        }

        switch (GameEngine.DAY_PHASE)
        {
            case DayPhase.PHASE_MORNING:
                game.Send(MorningDeparture.NotificationFor(CalendarManager.Instance.todayInfo.DayName, Localization.Instance.IsKOR()) ?? GameNotification.NEXT_PHASE);
                break;
            case DayPhase.PHASE_MORNING_COMMAND:
                game.Send(GameNotification.SHOW_EVENT, new ShowEventInfo(Commands[step % Commands.Length]));
                break;
            case DayPhase.PHASE_AFTER_SCHOOL or DayPhase.PHASE_EVENING:
                game.Send(GameNotification.SHOW_EVENT);
                break;
            case DayPhase.PHASE_BEFORE_START:
                PlayerStatusManager.Instance.alreadySeenPrologue = true;
                game.Send(GameNotification.NEXT_PHASE);
                break;
            default:
                game.Send(GameNotification.NEXT_PHASE);
                break;
        }
    }

    // A game on the device's save whose engine reports its scenes to a recorder. A fresh one gets
    // a player strong and clever enough to meet every heroine, and heroines fond enough of him to
    // open all their chapters, as three years of study and events would make them.
    private FlowGame Start(string device, int locale, out SceneRecorder scenes, bool fresh = true)
    {
        var game = _sandbox.Game(device);
        Localization.Instance.Locale = locale;
        Assert.True(game.Initialize());
        scenes = game.RecordScenes();
        if (fresh)
        {
            var player = PlayerStatusManager.Instance.Info;
            (player.StrengthLevel, player.MathAndScienceLevel, player.CharmLevel) = (20, 20, 60);
            foreach (var h in HeroineStatusManager.Instance.Heroines)
            {
                (h.FeelingLevel, h.Heartbeat, h.HeartBroken) = (40, 70, 0);
                h.StateInfo.CostumeId = "cafe_01";
            }
        }

        game.Send(GameNotification.START_GAME);
        return game;
    }
}
