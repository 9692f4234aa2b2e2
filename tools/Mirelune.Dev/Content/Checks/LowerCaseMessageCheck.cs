using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Otti writes her messages in lower case and signs them "—O."; her first capitals are the message
/// that asks the player to the lab, so a capital anywhere else in her messenger lines gives that
/// away. Her own keys (those carrying her id) are read; the player's lines in them and the lines
/// every heroine shares are not.
/// </summary>
internal sealed partial class LowerCaseMessageCheck : IContentCheck
{
    private const string Signature = "—O.";

    public string Name => "lower-case messages";

    public string Run(ContentContext context, ContentReport report)
    {
        var folder = Path.Combine(context.ContentFolder, "scenescripts", MessageConversation.FOLDER);
        if (!Directory.Exists(folder))
        {
            return "no messenger folder";
        }

        var lines = 0;
        foreach (var file in Directory.EnumerateFiles(folder, "*.xml").Order(StringComparer.Ordinal))
        {
            var document = XDocument.Load(file, LoadOptions.SetLineInfo);
            foreach (var script in document.Descendants("key").Where(static k => HerKey().IsMatch((string?)k.Attribute("id") ?? "")).SelectMany(static k => k.Elements("script")))
            {
                if ((string?)script.Attribute("action") != "message" || (string?)script.Attribute("targetId") == CharacterID.PLAYER || script.Attribute("message") is not { } message)
                {
                    continue;
                }

                lines++;
                foreach (var text in message.Value.Split('|'))
                {
                    if (Capital().Match(Placeholder().Replace(text.Replace(Signature, "", StringComparison.Ordinal), "")) is { Success: true } capital)
                    {
                        report.Error(
                            $"{context.Relative(file)}:{((System.Xml.IXmlLineInfo)message).LineNumber}",
                            $"Otti writes \"{capital.Value}\" with a capital in \"{text}\", but her messages are lower case until she asks the player to the lab");
                    }
                }
            }
        }

        return $"{lines} of her message lines";
    }

    // Her own keys: her id as a piece of the key, "_03" followed by a piece or the end.
    [GeneratedRegex(@"_" + CharacterID.HEROINE_C + @"(_|$)")]
    private static partial Regex HerKey();

    [GeneratedRegex(@"\[[A-Za-z_:]+\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\b\w*[A-Z]\w*")]
    private static partial Regex Capital();
}
