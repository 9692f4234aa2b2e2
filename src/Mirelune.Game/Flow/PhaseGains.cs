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
    public static void Keep() => Save(spent: true);

    /// <summary>
    /// A gain on the phone at home. In the morning and the evening the phone stays at hand and the
    /// phase goes on until the player leaves for school or goes to bed, so the gain is saved without
    /// the mark and a restart comes back to the same room at the same hour. The answered call or
    /// message is gone from the save, so it cannot be answered twice. Anywhere else it spends the
    /// phase, as any other gain does.
    /// </summary>
    public static void KeepOnPhone() =>
        Save(spent: GameEngine.DAY_PHASE is not (DayPhase.PHASE_MORNING or DayPhase.PHASE_EVENING));

    private static void Save(bool spent)
    {
        // A date saves at each of its own steps and a restart within one ends the day; the prologue
        // and the endings resume by records of their own.
        if (GameHost.Current.Singletons.Peek<GameEngine>() is not { CurrentDatePhase: DatePhase.NONE } engine
            || GameEngine.DAY_PHASE is < DayPhase.PHASE_MORNING or > DayPhase.PHASE_EVENING)
        {
            return;
        }

        engine.SaveGameStatus(isReservedNextPhase: spent);

        // The phase's gains and the mark that it is spent: lost to a power loss, the phase would pay again.
        LocalDataBase.Instance.RequireDurable();
    }
}
