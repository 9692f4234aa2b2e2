namespace Mirelune.Game.Framework.Text;

/// <summary>
/// A heroine's call name (her name with one of the particles the text table holds for her), and
/// the name-tag and text colours of the message window for each speaker.
/// </summary>
public sealed class TextDataHelper(IGameTextSource source)
{
    /// <summary>Name tag and text of a speaker the NPC table does not list either.</summary>
    public const uint UnknownSpeakerColor = 0xFAC800;

    private static readonly Dictionary<string, uint> _speakerColors = new(StringComparer.Ordinal)
    {
        ["01"] = 0xF17F8F,
        ["02"] = 0x7C6FBC,
        ["03"] = 0xCE9C76,
        ["04"] = 0xFFFFFF,
    };

    private static readonly Dictionary<string, string> _heroineNameKeys = new(StringComparer.Ordinal)
    {
        ["01"] = "heroine_a",
        ["02"] = "heroine_b",
        ["03"] = "heroine_c",
    };

    /// <summary>
    /// Call-name particles by type 1 to 8: heroines "01" and "03" share the even keys, and "02",
    /// whose name ends differently, takes the odd ones.
    /// </summary>
    private static readonly (int Type, string Shared, string SecondHeroine)[] _callNameKeys =
    [
        (1, "callname_kojosa_0", "callname_kojosa_1"),
        (2, "callname_kojosa_2", "callname_kojosa_3"),
        (3, "callname_kojosa_4", "callname_kojosa_5"),
        (4, "callname_kojosa_6", "callname_kojosa_7"),
        (5, "callname_kojosa_8", "callname_kojosa_9"),
        (6, "callname_kojosa_10", "callname_kojosa_11"),
        (7, "callname_kojosa_12", "callname_kojosa_13"),
        (8, "callname_kojosa_14", "callname_kojosa_15"),
    ];

    /// <summary>The heroine's localized name; null for an id other than "01" to "03".</summary>
    public string? GetHeroineCallName(string heroineId) =>
        _heroineNameKeys.ContainsKey(heroineId) ? source.HeroineName(heroineId) : null;

    /// <summary>
    /// The heroine's name from the text table followed by the particle of <paramref name="type"/>;
    /// null for an unknown heroine or a type outside 1 to 8.
    /// </summary>
    public string? GetHeroineCallNameByType(string heroineId, int type)
    {
        if (!_heroineNameKeys.TryGetValue(heroineId, out var nameKey))
        {
            return null;
        }

        foreach (var row in _callNameKeys)
        {
            if (row.Type == type)
            {
                var particleKey = heroineId == "02" ? row.SecondHeroine : row.Shared;
                return source.GetText(nameKey) + source.GetText(particleKey);
            }
        }

        return null;
    }

    public uint GetScriptWindowTagColor(string characterId) => GetScriptWindowTextColor(characterId);

    /// <summary>0xRRGGBB of the speaker's message text: the heroines' and player's own, else the NPC's.</summary>
    public uint GetScriptWindowTextColor(string characterId) =>
        _speakerColors.TryGetValue(characterId, out var color)
            ? color
            : source.NpcTextColor(characterId) ?? UnknownSpeakerColor;

    public string? GetString(string id) => source.GetText(id);
}
