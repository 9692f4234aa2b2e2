using System.Xml.Linq;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The game as the line check sees it: every name as long as the game lets it be, so a line that
/// fits here fits for every player. Texts come from the game's text table.
/// </summary>
internal sealed class LongNamesWorld : IScenarioWorld
{
    /// <summary>A family name as long as the name field takes: four characters, a Latin letter counting half.</summary>
    public const string PlayerFamilyName = "Whitlock";

    /// <summary>What a reader hands in for its placeholder (a place, an item, a price, a name): a word of ten letters.</summary>
    public const string PreprocessedName = "Glasshouse";

    private readonly Dictionary<string, string> _texts;

    public LongNamesWorld(string textTable)
    {
        _texts = File.Exists(textTable)
            ? XDocument.Load(textTable).Descendants("item")
                .Where(static i => i.Attribute("id") is not null)
                .GroupBy(static i => (string)i.Attribute("id")!, StringComparer.Ordinal)
                .ToDictionary(static g => g.Key, static g => (string?)g.Last().Attribute("value") ?? "", StringComparer.Ordinal)
            : [];
    }

    public bool IsKoreanLocale => false;

    public int Grade => 3;

    public string? GetText(string key) => _texts.GetValueOrDefault(key);

    public string? PlayerName() => PlayerFamilyName;

    public string PlayerNameFor(string characterId) => PlayerFamilyName;

    /// <summary>The longer of her given and family names, since the game shows either.</summary>
    public string? HeroineName(string heroineId)
    {
        if (CharacterID.GetTextKey(heroineId) is not { } key || GetText(key) is not { } given)
        {
            return null;
        }

        var family = GetText(key + "_fullname")?.Split('|')[0] ?? "";
        return family.Length > given.Length ? family : given;
    }

    public string CharacterName(string characterId) =>
        CharacterID.IsHeroineID(characterId) ? HeroineName(characterId) ?? characterId
        : CharacterID.GetTextKey(characterId) is { } key ? GetText(key) ?? key
        : NpcName(characterId);

    public string NpcName(string npcId) => GetText(CharacterID.GetNPCNameKey(npcId)) ?? npcId;

    public uint? NpcTextColor(string characterId) => null;

    public string? HeroineExpression(string heroineId) => null;

    public string? FeelingConditionText(string heroineId) => Longest(ConditionOfFeeling.GetTextKey);

    public string? ReputationText(string heroineId) => Longest(FeelingPhase.GetTextKey);

    // Every choice is offered, whoever the player has met.
    public bool IsConnectedHeroine(string heroineId) => true;

    private string? Longest(Func<int, string> key) =>
        Enumerable.Range(0, 10).Select(n => GetText(key(n))).OfType<string>().MaxBy(static t => t.Length);
}
