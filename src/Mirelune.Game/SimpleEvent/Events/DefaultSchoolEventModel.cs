using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>The filler scene of a school command: a variant by the player's health, then "end".</summary>
public sealed class DefaultSchoolEventModel : SimpleEventModel
{
    private static readonly string[] _pools = ["healthstate_normal_random_", "healthstate_tired_random_", "healthstate_sick_random_"];

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        if (PlayerStatusManager.Instance.healthState is var state && state >= 0 && state < _pools.Length)
        {
            AddKey(_pools[state] + MathUtil.RandomInt(GameHost.Current.Random, 0, 2).ToString(CultureInfo.InvariantCulture));
        }

        AddKey("end");
        AddPreloadBackgrounds();
    }
}
