/*
 * Builds a script that opens with "start", branches into one heroine's congratulations or the
 * "alone" lines, and closes with the move to the next phase.
 */
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The player's birthday: the heroine who likes them most congratulates them, if she likes them enough.</summary>
public sealed class PlayerBirthdayModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        // Must come first: it stores the event, and AddPreloadBackgrounds below queues nothing
        // while EventInfo is null.
        base.Initialize(info, scenarioXml);
        var heroine = HeroineStatusManager.Instance.GetMostFavorableHeroine();
        AddKey("start");
        if (heroine is not null && HeroineStatusHelper.IsSatisfiedShowPlayerBirthdayEvent(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken))
        {
            AddCongratsScript(heroine);
        }
        else
        {
            AddKey("alone");
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }

    public void AddCongratsScript(HeroineInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        AddKey("congrats_start", info.CharacterId);
        // The id completes the key, so "02" gives "congrats_middle_02"; an id outside the three
        // heroines adds no middle part.
        AddHeroineKey("congrats_middle_", info.CharacterId);
        AddKey("congrats_end", info.CharacterId);
    }
}
