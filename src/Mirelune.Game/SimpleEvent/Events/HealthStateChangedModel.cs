using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The player has just fallen sick (0) or got well again (1).</summary>
public sealed class HealthStateChangedModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey(info.UserParam switch
        {
            0 => "healthstate_0",
            1 => "healthstate_1",
            _ => "healthstate_2",
        });
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }
}
