using Mirelune.Game.Framework.Resources;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// Ids of the game's characters: "00" nobody in particular, "01" to "03" the heroines, "04" the
/// player, "000" the system operator and "101" to "129" everyone else.
/// </summary>
public static class CharacterID
{
    public const string COMMON = "00";
    public const string HEROINE_A = "01";
    public const string HEROINE_B = "02";
    public const string HEROINE_C = "03";
    public const string PLAYER = "04";
    public const string SYSOP = "000";
    public const string NPC_07_4 = "107_4";
    public const string NPC_21_4 = "121_4";

    public static readonly IReadOnlyList<string> Heroines = [HEROINE_A, HEROINE_B, HEROINE_C];

    /// <summary>The id of NPC <paramref name="number"/> (1 to 29): "1" and two digits.</summary>
    public static string Npc(int number) => "1" + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The text key of a main character's name; null for anyone else.</summary>
    public static string? GetTextKey(string? id) =>
        id switch
        {
            HEROINE_A => "heroine_a",
            HEROINE_B => "heroine_b",
            HEROINE_C => "heroine_c",
            PLAYER => "player",
            _ => null,
        };

    /// <summary>The display name of a main character, by the text table; null for anyone else.</summary>
    public static string? GetString(string? id) => GetTextKey(id) is { } key ? Texts.Get(key) : null;

    public static bool IsHeroineID(string? id) => id is HEROINE_A or HEROINE_B or HEROINE_C;

    /// <summary>Everyone but the common id, the heroines and the player counts as an NPC, unknown ids too.</summary>
    public static bool IsNPCID(string? id) => id is not (COMMON or HEROINE_A or HEROINE_B or HEROINE_C or PLAYER);

    /// <summary>Scripts may name a heroine as "HEROINE_A" to "HEROINE_C"; anything else gives the empty text.</summary>
    public static string TranslateVariableNameToCharacterId(string? name) =>
        name switch
        {
            nameof(HEROINE_A) => HEROINE_A,
            nameof(HEROINE_B) => HEROINE_B,
            nameof(HEROINE_C) => HEROINE_C,
            _ => "",
        };

    public static string GetNPCNameKey(string npcId) => "npc_" + npcId + "_name";

    /// <summary>The display name of an NPC from the text table.</summary>
    public static string GetNPCName(string npcId) => Texts.Get(GetNPCNameKey(npcId));

    public static string GetNPCRoleKey(string npcId) => "npc_" + npcId + "_role";
}
