using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// The player has just fallen sick (0) or got well again (1). Falling sick after a lesson is met by
/// the school nurse; after an afternoon's study at home there is nobody but the note on the fridge,
/// so that has lines of its own.
/// </summary>
public sealed class HealthStateChangedModel : SimpleEventModel
{
    public const string AT_HOME = "_home";

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var key = info.UserParam switch
        {
            0 => "healthstate_0",
            1 => "healthstate_1",
            _ => "healthstate_2",
        };
        AddKey(info.Phase == DayPhase.PHASE_AFTERNOON_COMMNAD && HasKey(key + AT_HOME) ? key + AT_HOME : key);
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }
}
