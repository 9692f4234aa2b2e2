using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Newtonsoft.Json;

namespace Mirelune.Dev.Tours.Day;

/// <summary>
/// The prologue by taps from its first scene: the dream of the moon road and the first morning at
/// home, the home scene before school, the first evening, the way to bed and the next morning.
/// </summary>
internal static class PrologueTour
{
    public static Tour Tour { get; } = new("prologue", "The prologue by taps from its first scene: the dream, the first morning, home before school, the first evening, to bed and the next morning.", Prepare, Walk);

    private static void Prepare(GameHost host) => DayWalk.NewGame(host, static () =>
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, JsonConvert.SerializeObject(new GameEngineInfo { dayPhase = DayPhase.PHASE_BEFORE_START, prologueIndex = 0 })));

    private static void Walk(TourDriver tour)
    {
        tour.EventsUntilHome(DayPhase.PHASE_BEFORE_START, "prologue", "before-start")
            .LinesUntil(CommandID.GOTO_SCHOOL).Step(10).Shot("before-start-command")
            .Tap(CommandID.GOTO_SCHOOL)
            .EventsUntilHome(DayPhase.PHASE_EVENING, "prologue-event", "first-evening")
            .LinesUntil(CommandID.GOTO_BED).Step(10).Shot("first-evening-command")
            .Tap(CommandID.GOTO_BED).Served()
            .EventsUntilHome(DayPhase.PHASE_MORNING, "dream", "first-morning");
        if (!PlayerStatusManager.Instance.alreadySeenPrologue)
        {
            throw tour.Fail("Going to bed on the prologue's evening did not mark the prologue as seen");
        }
    }
}
