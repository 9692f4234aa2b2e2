using System.Text.RegularExpressions;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Juno hides her rag dolls from everybody, and the player finds one half made on the bench in her
/// sixth chapter. Most of the messenger's lines reach the player from the day they meet her, whatever
/// she feels, so none of hers may tell them about a doll or a toy she has sewn; the lines kept for
/// when she is close or in love may. Mending a button or a patch is not the secret and passes. Her
/// own keys (those carrying her id) are read; the player's lines in them are not.
/// </summary>
internal sealed partial class DollsMessageCheck : IContentCheck
{
    public string Name => "Juno's dolls in messages";

    public string Run(ContentContext context, ContentReport report)
    {
        if (HerMessageLines.Read(context, CharacterID.HEROINE_B, static id => !CloseKey().IsMatch(id)) is not { } lines)
        {
            return "no messenger folder";
        }

        foreach (var (where, text) in lines)
        {
            if (Doll().Match(text) is { Success: true } doll)
            {
                report.Error(where, $"Juno tells the player about her sewing (\"{doll.Value}\") in \"{text}\", but the message can come before her sixth chapter, where they find out");
            }
        }

        return $"{lines.Count} of her message lines";
    }

    // A key of her close or loving messages.
    [GeneratedRegex(@"_(likeable|love)(_|$)")]
    private static partial Regex CloseKey();

    // A doll, or a toy sewn in the same sentence: "I sewed a tiny cat", not "sewed a button. It's a cat".
    [GeneratedRegex(@"\b(rag[- ]?)?dolls?\b|\bsew(s|ed|ing)?\b[^.!?]*\b(cat|doll|toy|rabbit|bear)s?\b", RegexOptions.IgnoreCase)]
    private static partial Regex Doll();
}
