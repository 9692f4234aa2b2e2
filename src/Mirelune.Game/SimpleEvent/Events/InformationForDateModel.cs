using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>Before a date, the friend who knows the heroine best tells the player what she would like.</summary>
public sealed class InformationForDateModel : SimpleEventModel
{
    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        if (Heroine is not { } heroine)
        {
            return;
        }

        if (CharacterID.IsHeroineID(heroine.CharacterId))
        {
            SetHeroineScript(heroine, isSatisfiedCharm: false);
        }

        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }

    /// <summary>The friend speaks the lines, unless the player's charm makes the advice unneeded.</summary>
    public void SetHeroineScript(HeroineInfo info, bool isSatisfiedCharm)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (!isSatisfiedCharm)
        {
            AddKey("unsatisfied_heroine_" + info.CharacterId, NpcTable.GetNPCIDByHeroine(info.CharacterId).Id);
        }
    }
}
