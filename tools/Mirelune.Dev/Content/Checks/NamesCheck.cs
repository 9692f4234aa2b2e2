using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// One name for each person, as docs/story.md ("Names") has it. A heroine is her short name
/// ("Otti") everywhere the interface or a speaker's tag names her; her full name belongs to the
/// full-name texts, which only her profile card shows, and people in the story may still say it
/// out loud. The player speaks as the text of "player", never as a "You" or "Me" of the script's
/// own, and is addressed as [PLAYER_NAME]: a player's name spelt out in a text (the defaults, or
/// the names the tours sign in with) is always a stray, and so is their name over their own lines.
/// </summary>
internal sealed partial class NamesCheck : IContentCheck
{
    private const string TablePath = TextTable.RelativePath;

    // The names the tours and tests type at sign-in; none of them is anyone in the story.
    private static readonly string[] SignInNames = ["Mori", "Kai", "Sora", "Ren", "Hart"];

    private static readonly (string Id, string Short, string Full)[] Heroines = [.. StoryHeroines.All.Select(static h => (h.Id, h.Key, h.Key + "_fullname"))];

    private static readonly string[] PlayerDefaults = ["default_nickname", "default_family_name", "default_given_name"];

    public string Name => "names";

    public string Run(ContentContext context, ContentReport report)
    {
        var table = ReadTable(context);
        var heroines = Heroines.Select(h => HeroineOf(h, table)).Where(static h => h is not null).Select(static h => h!).ToList();
        var playerNames = new Regex(@"\b(" + string.Join('|', SignInNames.Concat(PlayerDefaults.Select(k => table.TryGetValue(k, out var d) ? d.Value : "")).Where(static n => n.Length > 0).Distinct().Select(Regex.Escape)) + @")\b");
        var looked = 0;

        foreach (var (key, (value, line)) in table)
        {
            if (PlayerDefaults.Contains(key) || Heroines.Any(h => h.Full == key))
            {
                continue;
            }

            looked++;
            foreach (var heroine in heroines)
            {
                if (heroine.Strays.FirstOrDefault(n => Regex.IsMatch(value, @"\b" + Regex.Escape(n) + @"\b")) is { } stray)
                {
                    report.Error($"content/{TablePath}:{line}", $"\"{key}\" names {heroine.Short} \"{stray}\"; the interface calls her \"{heroine.Short}\", and only the full-name text gives her whole name");
                }
            }
        }

        foreach (var line in StoryLines.All(context).Where(l => !l.File.EndsWith(TablePath, StringComparison.Ordinal) || !IsDefault(l, table)))
        {
            looked++;
            if (playerNames.Match(line.Text) is { Success: true } name)
            {
                report.Error($"{line.File}:{line.Line}", $"spells out the player's name \"{name.Value}\"; the player names themself, so write [PLAYER_NAME]");
            }
        }

        foreach (var file in StoryLines.EventScripts(context))
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (Speaker().Match(lines[i]) is not { Success: true } speaker)
                {
                    continue;
                }

                looked++;
                var (tag, id) = (speaker.Groups[1].Value, speaker.Groups[2].Value);
                var where = $"{context.Relative(file)}:{i + 1}";
                if (tag is "You" or "Me" && id != "PLAYER")
                {
                    report.Error(where, $"defines the player as \"{tag}\" without characterId=\"PLAYER\"; the player's tag is the text of \"player\"");
                }
                else if (heroines.FirstOrDefault(h => h.Id == id) is { } heroine && heroine.Strays.Contains(tag))
                {
                    report.Error(where, $"tags {heroine.Short}'s lines \"{tag}\"; her tag is \"{heroine.Short}\"");
                }
            }
        }

        foreach (var (where, name) in ScenarioSpeakers(context))
        {
            looked++;
            if (name.Contains("[PLAYER_NAME]", StringComparison.Ordinal))
            {
                report.Error(where, $"tags a line \"{name}\"; the player's own lines are tagged [getstring:player], as everywhere else");
            }
        }

        return $"{looked} texts and speakers";
    }

    // The speaker tags of the scenario files' messages, with their places.
    private static IEnumerable<(string Where, string Name)> ScenarioSpeakers(ContentContext context) =>
        StoryLines.ScenarioMessages(context)
            .Where(static m => m.Script.Attribute("name") is not null)
            .Select(m => ($"{context.Relative(m.File)}:{((System.Xml.IXmlLineInfo)m.Script.Attribute("name")!).LineNumber}", m.Script.Attribute("name")!.Value));

    /// <summary>A heroine's short name, and the other names of hers that the interface never shows.</summary>
    internal sealed record HeroineNamesSeen(string Id, string Short, IReadOnlyList<string> Strays);

    private static HeroineNamesSeen? HeroineOf((string Id, string Short, string Full) keys, Dictionary<string, (string Value, int Line)> table)
    {
        if (!table.TryGetValue(keys.Short, out var shortName) || !table.TryGetValue(keys.Full, out var full))
        {
            return null;
        }

        var parts = full.Value.Split('|');
        var (family, given) = parts.Length == 2 ? (parts[0], parts[1]) : ("", full.Value);
        string[] names = [given, given + " " + family, family + " " + given];
        return new HeroineNamesSeen(keys.Id, shortName.Value, [.. names.Where(n => n.Trim().Length > 0 && n.Trim() != shortName.Value).Select(static n => n.Trim()).Distinct().OrderByDescending(static n => n.Length)]);
    }

    private static bool IsDefault(StoryLine line, Dictionary<string, (string Value, int Line)> table) =>
        PlayerDefaults.Any(k => table.TryGetValue(k, out var d) && d.Line == line.Line);

    private static Dictionary<string, (string Value, int Line)> ReadTable(ContentContext context)
    {
        var table = new Dictionary<string, (string, int)>(StringComparer.Ordinal);
        foreach (var (id, value, line) in TextTable.Rows(context))
        {
            if (value is not null)
            {
                table[id] = (value, line);
            }
        }

        return table;
    }

    [GeneratedRegex("""^\s*define \S+ = Character\("([^"]*)"(?:.*characterId="([^"]*)")?""")]
    private static partial Regex Speaker();
}
