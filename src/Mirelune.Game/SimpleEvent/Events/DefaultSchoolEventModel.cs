using Mirelune.Game.Events.Registry;
using Mirelune.Game.Status;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The filler scene of a school command: any of the file's variants for the player's health, then "end".</summary>
public sealed class DefaultSchoolEventModel : SimpleEventModel
{
    private static readonly string[] _pools = ["healthstate_normal_random_", "healthstate_tired_random_", "healthstate_sick_random_"];

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        if (PlayerStatusManager.Instance.healthState is var state && state >= 0 && state < _pools.Length)
        {
            AddRandomVariant(_pools[state]);
        }

        AddKey("end");
        AddPreloadBackgrounds();
    }
}
