using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Storage;

namespace Mirelune.Game.Flow;

/// <summary>
/// The game saves at the start of each phase, and a game closed during a phase plays it again from
/// its start. A phase that pays something on the way (a feeling, a subject, a prize) saves it at once
/// together with the mark that the phase is spent, so that a restart goes on to the next phase instead
/// of playing this one again and paying it twice.
/// </summary>
public static class PhaseGains
{
    /// <summary>Saves everything now, with the next start told to move on one phase.</summary>
    public static void Keep()
    {
        // A date saves at each of its own steps and a restart within one ends the day; the prologue
        // and the endings resume by records of their own.
        if (GameHost.Current.Singletons.Peek<GameEngine>() is not { CurrentDatePhase: DatePhase.NONE } engine
            || GameEngine.DAY_PHASE is < DayPhase.PHASE_MORNING or > DayPhase.PHASE_EVENING)
        {
            return;
        }

        engine.SaveGameStatus(isReservedNextPhase: true);

        // The phase's gains and the mark that it is spent: lost to a power loss, the phase would pay again.
        LocalDataBase.Instance.RequireDurable();
    }
}
