using System.Xml;
using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Scenario;

namespace Mirelune.Dev.Content.Checks;

/// <summary>A key of the lunch break's scripts: the place the file belongs to, its id and its message lines.</summary>
internal sealed record LunchKey(string Place, string Id, IReadOnlyList<(string At, string Message)> Lines)
{
    private const string Folder = "scenescripts/lunchtime";

    /// <summary>Whether the key is one of the walk's own lines rather than a place's meetings.</summary>
    public bool IsWalk => Place == LunchTimeConversation.TALK;

    /// <summary>Every key of every lunch script, file by file in name order; each line with a message, placed as "file:line".</summary>
    public static IEnumerable<LunchKey> All(ContentContext context)
    {
        var folder = Path.Combine(context.ContentFolder, Folder);
        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal) : [];
        foreach (var file in files)
        {
            foreach (var key in XDocument.Load(file, LoadOptions.SetLineInfo).Root!.Elements(ScenarioKeys.ID_KEY))
            {
                List<(string, string)> lines = [];
                foreach (var line in key.Elements(ScenarioKeys.ID_SCIRPT))
                {
                    if ((string?)line.Attribute(SimpleScript.XmlNode.MESSAGE) is { } message)
                    {
                        lines.Add(($"{context.Relative(file)}:{((IXmlLineInfo)line).LineNumber}", message));
                    }
                }

                yield return new LunchKey(Path.GetFileNameWithoutExtension(file), (string?)key.Attribute("id") ?? "", lines);
            }
        }
    }
}
