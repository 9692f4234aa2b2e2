using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A heroine cheers the player on after a daily command, in words that fit the command.</summary>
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
        AddHerWords(key + "_", heroineId);
    }

    public void SetDefaultScript(string heroineId)
    {
        AddKey("command_default_start");
        AddHerWords("command_default_", heroineId);
    }

    /// <summary>
    /// Her words for a command, one version drawn from those the file has: the key ("command_art_02"),
    /// then the same key with "_2", "_3" and on. A player who keeps to one subject hears her often.
    /// </summary>
    private void AddHerWords(string key, string heroineId)
    {
        if (!CharacterID.IsHeroineID(heroineId))
        {
            return;
        }

        var words = key + heroineId;
        var versions = 1;
        while (HasKey(Version(words, versions + 1)))
        {
            versions++;
        }

        AddKey(Version(words, MathUtil.RandomInt(GameHost.Current.Random, 1, versions)));
    }

    private static string Version(string key, int number) =>
        number == 1 ? key : key + "_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
