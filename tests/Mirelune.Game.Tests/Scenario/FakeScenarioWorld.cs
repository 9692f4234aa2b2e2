/*
 * Answers the script code's questions about the game with fixed values, so that tests can work out
 * filled-in texts by hand. A test may change Connected and Grade; the other answers are constants
 * or depend on the id or key passed in.
 */
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Tests.Scenario;

/// <summary>A small world: three named heroines, one NPC, and connections and moods set by the test.</summary>
internal sealed class FakeScenarioWorld : IScenarioWorld
{
    /// <summary>
    /// Holds the player's id "04" beside the heroines, so name and expression lookups succeed for
    /// it too, while "105" is found in neither.
    /// </summary>
    private static readonly Dictionary<string, string> _names = new(StringComparer.Ordinal)
    {
        ["01"] = "Hana",
        ["02"] = "Rei",
        ["03"] = "Mio",
        ["04"] = "Player",
    };

    /// <summary>
    /// Starts with all three heroines connected; a test that wants fewer must clear the set first.
    /// </summary>
    public HashSet<string> Connected { get; } = new(StringComparer.Ordinal) { "01", "02", "03" };

    public bool IsKoreanLocale => false;

    public int Grade { get; set; } = 2;

    public string? GetText(string key) =>
        key switch
        {
            "grade" => "Year",
            "literature" => "Literature",
            "player" => "Me",
            "heroine_a" => "Hana",
            "heroine_b" => "Rei",
            "heroine_c" => "Mio",
            _ => null,
        };

    public string? PlayerName() => "Sora";

    public string? HeroineName(string heroineId) => _names.GetValueOrDefault(heroineId);

    public uint? NpcTextColor(string characterId) => null;

    /// <summary>
    /// Known ids give their name and all others become NPCs: "01" gives "Hana", "105" gives "npc
    /// 105".
    /// </summary>
    public string CharacterName(string characterId) => _names.GetValueOrDefault(characterId) ?? NpcName(characterId);

    public string NpcName(string npcId) => "npc " + npcId;

    /// <summary>
    /// Only "02" uses a nickname, so a text with "Sora-kun" proves that it was filled for her and
    /// not from a default.
    /// </summary>
    public string PlayerNameFor(string characterId) => characterId == "02" ? "Sora-kun" : "Sora";

    public string? HeroineExpression(string heroineId) => _names.ContainsKey(heroineId) ? "smile of " + heroineId : null;

    public string? FeelingConditionText(string heroineId) => "fond of you";

    public string? ReputationText(string heroineId) => "friend";

    public bool IsConnectedHeroine(string heroineId) => Connected.Contains(heroineId);
}
