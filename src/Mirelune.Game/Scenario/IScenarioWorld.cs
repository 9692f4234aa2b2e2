using Mirelune.Game.Framework.Text;

namespace Mirelune.Game.Scenario;

/// <summary>
/// What scenario texts read of the running game beside the text table: names, the heroines'
/// feelings and connections. The game supplies <see cref="ScenarioWorld"/>; tests hand in a fake.
/// </summary>
public interface IScenarioWorld : IGameTextSource
{
    /// <summary>The display name of a heroine, the player or an NPC.</summary>
    string CharacterName(string characterId);

    string NpcName(string npcId);

    /// <summary>How <paramref name="characterId"/> addresses the player.</summary>
    string PlayerNameFor(string characterId);

    /// <summary>The model expression of the heroine's mood; null when the id is no heroine.</summary>
    string? HeroineExpression(string heroineId);

    /// <summary>The text of the heroine's condition of feeling; null when the id is no heroine.</summary>
    string? FeelingConditionText(string heroineId);

    /// <summary>The text of the heroine's feeling phase; null when the id is no heroine.</summary>
    string? ReputationText(string heroineId);

    bool IsConnectedHeroine(string heroineId);
}
