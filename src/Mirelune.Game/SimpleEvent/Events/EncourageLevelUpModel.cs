using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>Encouragement when a parameter levels up, with a line for the way to or from school.</summary>
public sealed class EncourageLevelUpModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        switch (info.Phase)
        {
            case DayPhase.PHASE_GOTO_SCHOOL:
                AddKey("phase_goto_school");
                break;
            case DayPhase.PHASE_AFTER_SCHOOL:
                AddKey("phase_after_school");
                break;
        }

        AddKey("end");
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }
}
