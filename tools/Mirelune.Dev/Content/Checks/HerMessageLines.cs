using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// One heroine's lines in the messenger's files: the lines of her own keys (those carrying her id as
/// a piece, "_03" followed by a piece or the end), without the player's lines in them, each
/// alternative of a line on its own.
/// </summary>
internal static class HerMessageLines
{
    /// <summary>Her lines, each with its place, of the keys <paramref name="keep"/> keeps (all without one); null without a messenger folder.</summary>
    public static List<(string Where, string Text)>? Read(ContentContext context, string heroineId, Func<string, bool>? keep = null)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", MessageConversation.FOLDER);
        if (!Directory.Exists(folder))
        {
            return null;
        }

        var herKey = new Regex("_" + heroineId + "(_|$)", RegexOptions.CultureInvariant);
        var lines = new List<(string, string)>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            foreach (var script in document.Descendants("key").Where(k => (string?)k.Attribute("id") is { } id && herKey.IsMatch(id) && (keep is null || keep(id))).SelectMany(static k => k.Elements("script")))
            {
                if ((string?)script.Attribute("action") != "message" || (string?)script.Attribute("targetId") == CharacterID.PLAYER || script.Attribute("message") is not { } message)
                {
                    continue;
                }

                var where = $"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)message).LineNumber}";
                lines.AddRange(message.Value.Split('|').Select(text => (where, text)));
            }
        }

        return lines;
    }
}
