/*
 * Plays in two steps around a choice. Initialize queues the meeting up to the question and
 * remembers the heroine. UpdateSimpleScript then takes the player's answer, applies its effect on
 * her, adds the matching reply and moves to the next phase.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A heroine catches up with the player on the way to school and asks to walk together.</summary>
public sealed class GotoSchoolFromHeroineModel : SimpleEventModel
{
    private HeroineInfo? _heroineInfo;

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddDecorationByWeather(WeatherManager.Instance.weather);
        AddKey("normal_start");
        _heroineInfo = Heroine;
        AddHeroineKey("normal_middle_", _heroineInfo?.CharacterId);
        AddKey("normal_end");
        AddKey("normal_select_common");
        AddPreloadBackgrounds();
    }

    public override void UpdateSimpleScript(IReadOnlyDictionary<string, object>? param)
    {
        // Falls back to the event's target when Initialize found no heroine.
        var id = _heroineInfo?.CharacterId ?? TargetId;
        if (param is not null)
        {
            // Only the value 0 accepts; any other value counts as a refusal. With a null param
            // neither happens, and the scene just moves on.
            var accepted = ChosenValue(param) == 0;
            UpdateByActionType(id, accepted ? ActionToHeroine.ACCEPT_PROPOSAL : ActionToHeroine.REFUSE_PROPOSAL);
            AddHeroineKey(accepted ? "selection_0_middle_" : "selection_1_middle_", id);
            AddKey(accepted ? "selection_0_end" : "selection_1_end");
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
    }
}
