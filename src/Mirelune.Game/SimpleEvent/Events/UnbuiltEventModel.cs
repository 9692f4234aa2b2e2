using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>An event type whose scene is not written yet: the day goes on as if it had played.</summary>
public sealed class UnbuiltEventModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        Pending.Feature("simple event " + info.EventType);
        var ending = info.EventType == EventType.DATE ? SimpleScript.ACTION_MOVE_TO_NEXT_DATE_PHASE : SimpleScript.ACTION_MOVE_TO_NEXT_PHASE;
        AddSimpleScript(SimpleScript.Builder.action(ending).parseNext().Build());
    }
}
