/*
 * Gathers the text keys that the status rules can build and checks each against the English text
 * table. AllKeys feeds both tests: one takes each key as its own case, the other picks out the
 * seasonal comment lists and splits them. The table is loaded once and shared, as the tests only
 * read it.
 */
using System.Reflection;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Tests.Status;

/// <summary>Every text the status rules build a key for is in the game's text table.</summary>
public sealed class StatusTextsTests
{
    private static readonly StringTable _table = Load();

    public static TheoryData<string> Keys() => [.. AllKeys()];

    [Theory]
    [MemberData(nameof(Keys))]
    public void The_text_exists(string key) => Assert.False(string.IsNullOrWhiteSpace(_table.GetString(key)), $"'{key}' has no text");

    [Fact]
    public void Every_seasonal_comment_list_offers_a_choice_and_no_empty_line()
    {
        foreach (var key in AllKeys().Where(static k => k.Contains("_season_", StringComparison.Ordinal)))
        {
            var lines = _table.GetString(key)!.Split('|');
            // Comments are separated by a bar. "a|" splits into two parts and passes this check,
            // but its empty second part fails the next one.
            Assert.True(lines.Length >= 2, $"'{key}' has one comment only");
            Assert.All(lines, line => Assert.False(string.IsNullOrWhiteSpace(line), $"'{key}' has an empty comment"));
        }
    }

    private static IEnumerable<string> AllKeys()
    {
        // Reflection picks up the public string constants, so a new command is checked without
        // being listed here. Static readonly fields are not literals and are passed over.
        var commands = typeof(CommandID).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(static f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(static f => CommandID.GetTextKey((string)f.GetRawConstantValue()!)!);
        // Numbers 1 to 29 without 23 give 28 ids, and the two named variants make 30.
        string[] npcs = [.. Enumerable.Range(1, 29).Where(static n => n != 23).Select(CharacterID.Npc), CharacterID.NPC_07_4, CharacterID.NPC_21_4];
        string[] heroineEndings = ["_feel_very_good", "_feel_good", "_feel_unlike", "_feel_terrible", "_season_common", "_season_spring", "_season_summer", "_season_autumn", "_season_winter"];
        // The second argument of Range is a count: (0, 5) runs from 0 to 4, and (1, 5) from 1 to
        // 5.
        IEnumerable<string> keys =
        [
            .. commands,
            .. Enumerable.Range(0, 5).Select(ConditionOfFeeling.GetTextKey),
            .. Enumerable.Range(0, 4).Select(FeelingPhase.GetTextKey),
            .. Enumerable.Range(1, 5).Select(c => FutureCareer.GetTextKey(c)!),
            .. BiorhythmType.Types.Select(t => BiorhythmType.GetTextKey(t)!),
            .. PlayerSubject.All.Select(static s => s.Id),
            .. npcs.SelectMany(static id => new[] { CharacterID.GetNPCNameKey(id), CharacterID.GetNPCRoleKey(id) }),
            .. CharacterID.Heroines.SelectMany(id => heroineEndings.Select(ending => "heroine_" + id + ending)),
        ];
        // Different rules may build the same key, which should be one test case only.
        return keys.Distinct();
    }

    private static StringTable Load()
    {
        var table = new StringTable(FileTextTableSource.FindContent());
        Assert.True(table.LoadString(Localization.English));
        return table;
    }
}
