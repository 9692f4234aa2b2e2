using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Scenario;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Whom the player runs into at a lunch place is drawn from the heroines already met and the people
/// about, so a meeting may come round while the other heroines are still strangers. A meeting line
/// naming a heroine other than the one met would introduce her before her own first scene. Dilys
/// only turns up once Otti is known, so her lines may name her cousin.
/// </summary>
internal sealed partial class LunchMeetingNamesCheck : IContentCheck
{
    private const string Folder = "scenescripts/lunchtime";

    private static readonly (string Id, string Name)[] _heroines = [("01", "Rosalind"), ("02", "Juno"), ("03", "Otti")];

    // Beside a heroine herself, whom each person met at lunch is sure to have met.
    private static readonly Dictionary<string, string> _known = new(StringComparer.Ordinal) { ["103"] = "03" };

    public string Name => "heroines named at lunch meetings";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, Folder);
        var lines = 0;
        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal) : [];
        foreach (var file in files.Where(static f => Path.GetFileNameWithoutExtension(f) != LunchTimeConversation.TALK))
        {
            foreach (var key in XDocument.Load(file, LoadOptions.SetLineInfo).Root!.Elements(ScenarioKeys.ID_KEY))
            {
                if (Meeting().Match((string?)key.Attribute("id") ?? "") is not { Success: true } meeting)
                {
                    continue;
                }

                var target = meeting.Groups[1].Value;
                foreach (var line in key.Elements(ScenarioKeys.ID_SCIRPT))
                {
                    var message = (string?)line.Attribute(SimpleScript.XmlNode.MESSAGE);
                    if (message is null)
                    {
                        continue;
                    }

                    lines++;
                    foreach (var (id, name) in _heroines)
                    {
                        if (id != target && _known.GetValueOrDefault(target) != id && Regex.IsMatch(message, $@"\b{name}\b", RegexOptions.None, TimeSpan.FromSeconds(1)))
                        {
                            var at = $"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)line).LineNumber}";
                            report.Error(at, $"names {name} in a lunch meeting with {target}, which may come round before the player has met her");
                        }
                    }
                }
            }
        }

        return $"{lines} meeting lines";
    }

    // The meeting's prefix, then whom the player meets.
    [GeneratedRegex(@"^(?:common|exam|summer_vacation|winter_vacation|athletic_meeting)_(\d+)(?:_|$)")]
    private static partial Regex Meeting();
}
