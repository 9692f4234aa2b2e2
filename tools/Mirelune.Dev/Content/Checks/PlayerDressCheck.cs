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

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagAll(context, report, TellingDress(), static dress => $"dresses the player in \"{dress}\", which says whether they are a boy or a girl; name a collar, a sleeve or a bag instead");

    [GeneratedRegex(@"\byour (bow )?(tie|ribbon|skirt|blouse)s?\b", RegexOptions.IgnoreCase)]
    private static partial Regex TellingDress();
}
