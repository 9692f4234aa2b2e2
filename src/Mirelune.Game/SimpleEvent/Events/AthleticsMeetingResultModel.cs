using System.Globalization;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>After the sprint: every heroine takes the result to heart, and the one the event is about says so.</summary>
public sealed class AthleticsMeetingResultModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        var ranking = int.TryParse(info.Result, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;
        UpdateByActionTypeWithRanking(ranking);
        AddKey("start");
        if (IsSatisfied(Heroine))
        {
            AddKey("satisfied_showevent");
            if (CharacterID.IsHeroineID(TargetId))
            {
                SetScriptForHeroine(TargetId, ranking);
            }
        }
        else
        {
            AddKey("end");
        }

        AddAction(SimpleScript.ACTION_FINISH_DAY);
        AddPreloadBackgrounds();
    }

    /// <summary>First place pleases every heroine, fourth or worse disappoints them, anything else is good.</summary>
    public static void UpdateByActionTypeWithRanking(int ranking) =>
        UpdateByActionType(null, ranking switch
        {
            1 => ActionToHeroine.COMPETITIVE_RESULT_BEST,
            > 3 => ActionToHeroine.COMPETITIVE_RESULT_BAD,
            _ => ActionToHeroine.COMPETITIVE_RESULT_GOOD,
        });

    public void SetScriptForHeroine(string heroineId, int ranking) =>
        AddKey("rank_heroine_" + heroineId + ranking switch
        {
            1 => "_1",
            2 or 3 => "_2_3",
            _ => "_else",
        });
}
