using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The player is never drawn and never a he or a she, so nothing they wear may say which: the
/// uniform's tie or ribbon, skirt or blouse, named as the player's, chooses for them. A collar, a
/// sleeve or a bag chooses nothing. Everything the player reads is looked at.
/// </summary>
internal sealed partial class PlayerDressCheck : IContentCheck
{
    public string Name => "the player's dress";

    public string Run(ContentContext context, ContentReport report)
    {
        var lines = 0;
        foreach (var line in StoryLines.All(context))
        {
            lines++;
            if (TellingDress().Match(line.Text) is { Success: true } dress)
            {
                report.Error($"{line.File}:{line.Line}", $"dresses the player in \"{dress.Value}\", which says whether they are a boy or a girl; name a collar, a sleeve or a bag instead");
            }
        }

        return $"{lines} lines";
    }

    [GeneratedRegex(@"\byour (bow )?(tie|ribbon|skirt|blouse)s?\b", RegexOptions.IgnoreCase)]
    private static partial Regex TellingDress();
}
