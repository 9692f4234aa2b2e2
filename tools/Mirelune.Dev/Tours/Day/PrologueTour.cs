using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Data;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.Storage;
using Newtonsoft.Json;

namespace Mirelune.Dev.Tours.Day;

/// <summary>
/// The prologue's last step by taps, from a save whose first two prologue scenes are behind it: the
/// evening before school starts at home, the way to bed, and the first morning of the school year.
/// </summary>
internal static class PrologueTour
{
    public static Tour Tour { get; } = new("prologue", "The prologue's last evening at home by taps, from a save past its first two scenes, to bed and the first school morning.", Prepare, Walk);

    private static void Prepare(GameHost host) => DayWalk.NewGame(host, static () =>
        GameDataDao.PutData(DataKey.GameContent.GAME_STATUS, JsonConvert.SerializeObject(new GameEngineInfo { dayPhase = DayPhase.PHASE_BEFORE_START, prologueIndex = 2 })));

    private static void Walk(TourDriver tour)
    {
        tour.AtHome(DayPhase.PHASE_BEFORE_START, "before-start")
            .LinesUntil(CommandID.GOTO_SCHOOL).Step(10).Shot("before-start-command")
            .Tap(CommandID.GOTO_SCHOOL)
            .EventsUntilHome(DayPhase.PHASE_EVENING, "prologue-event", "first-evening")
            .LinesUntil(CommandID.GOTO_BED).Step(10)
            .Tap(CommandID.GOTO_BED)
            .EventsUntilHome(DayPhase.PHASE_MORNING, "dream", "first-morning");
        if (!PlayerStatusManager.Instance.alreadySeenPrologue)
        {
            throw tour.Fail("Going to bed on the prologue's evening did not mark the prologue as seen");
        }
    }
}
