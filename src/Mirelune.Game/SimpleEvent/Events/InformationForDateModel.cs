using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>
/// Before a date, the friend who knows the heroine best tells the player what she would like. Dilys,
/// who speaks for Otti, is away at college in the third year, so then her advice comes by message.
/// </summary>
public sealed class InformationForDateModel : SimpleEventModel
{
    /// <summary>The school year from which Dilys is away at college.</summary>
    public const int DILYS_AWAY_YEAR = 3;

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
        if (isSatisfiedCharm)
        {
            return;
        }

        var key = "unsatisfied_heroine_" + info.CharacterId;
        var calendar = CalendarManager.Instance;
        if (info.CharacterId == CharacterID.HEROINE_C && GameClock.GetSchoolYear(calendar.date, calendar.zeroDate) >= DILYS_AWAY_YEAR && HasKey(key + "_away"))
        {
            AddKey(key + "_away");
            return;
        }

        AddKey(key, NpcTable.GetNPCIDByHeroine(info.CharacterId).Id);
    }
}
