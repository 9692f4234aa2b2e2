using System.Text.RegularExpressions;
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
        if (HerMessageLines.Read(context, CharacterID.HEROINE_C) is not { } lines)
        {
            return "no messenger folder";
        }

        foreach (var (where, text) in lines)
        {
            if (Capital().Match(Placeholder().Replace(text.Replace(Signature, "", StringComparison.Ordinal), "")) is { Success: true } capital)
            {
                report.Error(where, $"Otti writes \"{capital.Value}\" with a capital in \"{text}\", but her messages are lower case until she asks the player to the lab");
            }
        }

        return $"{lines.Count} of her message lines";
    }

    [GeneratedRegex(@"\[[A-Za-z_:]+\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\b\w*[A-Z]\w*")]
    private static partial Regex Capital();
}
