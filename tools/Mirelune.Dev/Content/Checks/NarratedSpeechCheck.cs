using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A spoken line of a scenario file carries its speaker's tag, so a line that opens on the speaker's
/// own name and a verb ("Ms Ward writes the homework on the board.", "Teddy runs past with a camera.")
/// is narration put in their mouth: the window shows Ms Ward saying she writes. Tell it in a line of
/// its own with no speaker, and give the speaker only what they say. The names are the text table's.
/// </summary>
internal sealed partial class NarratedSpeechCheck : IContentCheck
{
    private static readonly Dictionary<string, string> _heroineKeys = StoryHeroines.All.ToDictionary(static h => h.Number, static h => h.Key, StringComparer.Ordinal);

    public string Name => "narrated speech";

    public string Run(ContentContext context, ContentReport report)
    {
        var names = SpeakerNames(context);
        var spoken = 0;
        foreach (var (file, element) in StoryLines.ScenarioMessages(context))
        {
            if (element.Attribute("message") is not { } message || element.Attribute("targetId")?.Value is not { } id
                || !names.TryGetValue(id, out var name))
            {
                continue;
            }

            spoken++;
            if (Opening().Match(message.Value) is { Success: true } opening && opening.Groups["name"].Value == name)
            {
                report.Error($"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)message).LineNumber}",
                    $"{name} speaks a line that tells what {name} does (\"{opening.Value}\"); give it its own line with no speaker");
            }
        }

        return $"{spoken} spoken lines";
    }

    // The names that a speaker's tag stands for: the staff and the town by their numbers, the heroines by theirs.
    private static Dictionary<string, string> SpeakerNames(ContentContext context)
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal);
        var values = TextTable.Rows(context)
            .Where(static r => r.Value is not null)
            .GroupBy(static r => r.Id, StringComparer.Ordinal)
            .ToDictionary(static g => g.Key, static g => g.First().Value!, StringComparer.Ordinal);
        foreach (var (id, value) in values)
        {
            if (NpcName().Match(id) is { Success: true } npc)
            {
                names[npc.Groups[1].Value] = value;
            }
        }

        foreach (var (id, key) in _heroineKeys)
        {
            if (values.TryGetValue(key, out var value))
            {
                names[id] = value;
            }
        }

        return names;
    }

    [GeneratedRegex(@"^npc_(\d+)_name$")]
    private static partial Regex NpcName();

    // A name of one or two capitalised words, then a present-tense verb: "Teddy runs", "Ms Ward writes".
    [GeneratedRegex(@"^(?<name>[A-Z][a-z]+(?: [A-Z][a-z]+)?) (?<verb>[a-z]+s)\b")]
    private static partial Regex Opening();
}
