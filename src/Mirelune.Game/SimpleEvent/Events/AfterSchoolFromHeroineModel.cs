/*
 * Builds the script for a heroine's invitation after school and for the player's answer. The
 * parent's Initialize queues the weather, the opening and the road background, and this class adds
 * her question. UpdateSimpleScript replaces the parent's version, sharing only its special-day
 * lines.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>After school a heroine asks the player to come along; saying yes may bring up a coming school event.</summary>
public sealed class AfterSchoolFromHeroineModel : AfterSchoolFromPlayerModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey("normal_start");
        if (Heroine?.CharacterId is { } id && CharacterID.IsHeroineID(id))
        {
            AddKey("normal_middle_" + id);
            AddKey("normal_end");
            AddKey("normal_select_" + id);
        }
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        var id = TargetId;
        // No param becomes -2, which matches no case, so the event just moves on without touching
        // her feelings.
        switch (param is null ? -2 : ChosenValue(param))
        {
            case 1:
                UpdateByActionType(id, ActionToHeroine.REFUSE_PROPOSAL);
                AddHeroineKey("selection_1_middle_", id);
                AddKey("selection_1_end");
                break;
            case 0:
                UpdateByActionType(id, ActionToHeroine.ACCEPT_PROPOSAL);
                AddHeroineKey("selection_0_middle_", id);
                AddKey("selection_0_end");
                // False when no untold school event is near; the filler line then takes its place.
                if (!AddSpecialDayHeroineScript())
                {
                    AddKey("no_specialday");
                }

                break;
        }

        // Queued after the answer's lines, because the runner performs nothing past an ending
        // action.
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
    }
}
