/*
 * Plays in two steps: Initialize queues the meeting, and UpdateSimpleScript continues from the
 * player's choice. Only choice 0 affects the heroine; both branches end by moving to the next
 * phase.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The player meets a heroine on the way to school and may suggest walking up together.</summary>
public sealed class GotoSchoolFromPlayerModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather(WeatherManager.Instance.weather);
        AddKey("start");
        AddPreloadBackgrounds();
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        var id = TargetId;
        if (ChosenValue(param) == 0)
        {
            UpdateByActionType(id, ActionToHeroine.SUGGEST);
            AddKey("selection_0_start");
            AddHeroineKey("selection_0_", id);
            // Her feeling is read after the SUGGEST update above, so swapping the two could change
            // which line is picked. GOOD_FEELING itself already counts as good.
            AddHeroineKey(ConditionOf(id) >= ConditionOfFeeling.GOOD_FEELING ? "selection_0_feeling_good_" : "selection_0_feeling_bad_", id);
            AddKey("selection_0_end");
        }
        else
        {
            AddKey("selection_else");
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
    }
}
