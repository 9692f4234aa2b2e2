/*
 * Supplies in-memory names, texts and colours to the text helper tests, with settable members so
 * that a test can change one fact before calling the helper. Unknown keys and ids answer null.
 */
using Mirelune.Game.Framework.Text;

namespace Mirelune.Game.Tests.Framework.Text;

internal sealed class FakeTextSource : IGameTextSource
{
    public bool IsKoreanLocale { get; set; } = true;

    public int Grade { get; set; } = 2;

    public Dictionary<string, string> Texts { get; } = new()
    {
        ["grade"] = "Year",
        ["heroine_a"] = "하루",
        ["heroine_b"] = "은별",
        ["heroine_c"] = "소민",
        ["callname_kojosa_0"] = "야",
        ["callname_kojosa_1"] = "아",
        ["callname_kojosa_14"] = "랑",
        ["callname_kojosa_15"] = "이랑",
    };

    public Dictionary<string, string> Heroines { get; } = new() { ["01"] = "하루", ["02"] = "은별", ["03"] = "소민" };

    public Dictionary<string, uint> Npcs { get; } = new() { ["101"] = 0x336699 };

    public string? Player { get; set; } = "민수";

    public string? GetText(string key) => Texts.GetValueOrDefault(key);

    public string? PlayerName() => Player;

    public string? HeroineName(string heroineId) => Heroines.GetValueOrDefault(heroineId);

    /// <summary>
    /// Tests for presence first, because GetValueOrDefault would give 0, which is black, for an
    /// unknown id instead of null.
    /// </summary>
    public uint? NpcTextColor(string characterId) => Npcs.TryGetValue(characterId, out var color) ? color : null;
}
