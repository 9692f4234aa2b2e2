using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A heroine cheers the player on after a daily command, in words that fit the command; a player who keeps to one subject hears her often, so her words come in versions.</summary>
public sealed class CheerUpModel : SimpleEventModel
{
    private static readonly HashSet<string> _cheeredCommands = new(StringComparer.Ordinal)
    {
        "mathAndScience", "art", "game", "fashion", "literature", "rest", "exercise",
    };

    public override void Initialize(EventInfo info, string? scenarioXml)
    {
        base.Initialize(info, scenarioXml);
        AddKey(MathUtil.RandomFloat(GameHost.Current.Random, 0, 1) > 0.5f ? "start_over_random" : "start_under_random");
        AddKey("start");
        var heroineId = Heroine?.CharacterId ?? "";
        if (info.CommandId is { } command && _cheeredCommands.Contains(command))
        {
            SetSciptByCommandID(heroineId, command);
        }
        else
        {
            SetDefaultScript(heroineId);
        }

        AddKey("end");
        AddAction(SimpleScript.ACTION_MOVE_TO_NEXT_PHASE);
        AddPreloadBackgrounds();
    }

    public void SetSciptByCommandID(string heroineId, string commandId)
    {
        var key = "command_" + commandId.ToLowerInvariant();
        AddKey(key + "_start");
        AddHeroineKeyInVersions(key + "_", heroineId);
    }

    public void SetDefaultScript(string heroineId)
    {
        AddKey("command_default_start");
        AddHeroineKeyInVersions("command_default_", heroineId);
    }
}
