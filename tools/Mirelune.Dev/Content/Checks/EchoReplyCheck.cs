using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The player's messenger line is one of its alternatives drawn at random, so a reply that echoes it
/// ("Nor can I", "So am I") must fit every one of them: a "nor" needs a "can't" in each, and a "so"
/// none. A heroine's line read straight after the player's is checked, each alternative on its own.
/// </summary>
internal sealed partial class EchoReplyCheck : IContentCheck
{
    public string Name => "echo replies";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", MessageConversation.FOLDER);
        if (!Directory.Exists(folder))
        {
            return "no messenger folder";
        }

        var replies = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            foreach (var key in document.Descendants("key"))
            {
                string[]? said = null;
                foreach (var script in key.Elements("script"))
                {
                    if ((string?)script.Attribute("action") != "message" || script.Attribute("message") is not { } message)
                    {
                        said = null;
                        continue;
                    }

                    if ((string?)script.Attribute("targetId") == CharacterID.PLAYER)
                    {
                        said = message.Value.Split('|');
                        continue;
                    }

                    if (said is not null)
                    {
                        replies++;
                        var where = $"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)message).LineNumber}";
                        foreach (var reply in message.Value.Split('|'))
                        {
                            Report(report, where, reply, said);
                        }
                    }

                    said = null;
                }
            }
        }

        return $"{replies} replies to the player";
    }

    private static void Report(ContentReport report, string where, string reply, string[] said)
    {
        var negative = NegativeEcho().Match(reply);
        var positive = PositiveEcho().Match(reply);
        if (!negative.Success && !positive.Success)
        {
            return;
        }

        var echo = negative.Success ? negative.Value : positive.Value;
        if (said.FirstOrDefault(line => Negation().IsMatch(line) != negative.Success) is { } misfit)
        {
            report.Error(where, $"answers \"{echo}\", which does not fit the player's \"{misfit}\"; answer every line the player may have sent");
        }
    }

    [GeneratedRegex(@"^\s*(?:(?:Nor|Neither)\s+(?:can|do|am|will|have|could)\s+I|Me\s+neither)\b", RegexOptions.IgnoreCase)]
    private static partial Regex NegativeEcho();

    [GeneratedRegex(@"^\s*(?:So|As)\s+(?:can|do|am|will|have|could)\s+I\b", RegexOptions.IgnoreCase)]
    private static partial Regex PositiveEcho();

    [GeneratedRegex(@"n't\b|\b(?:not|never|cannot)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Negation();
}
