using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// What a line says of the day's sky as it is now, for the checks that know which skies a scene can
/// play under. The rain in a poem or a film is not the day's, and neither is a sun that may come out.
/// </summary>
internal static partial class SkyWords
{
    [GeneratedRegex(@"\b(sunny|sunshine|sunlit|sunbeams?|sun on (the|my|your|her)|blue sky|bright blue|cloudless)\b", RegexOptions.IgnoreCase)]
    public static partial Regex Sunny();

    [GeneratedRegex(@"\b(it('s| is) (raining|snowing|pouring|bucketing)|pouring with rain|(rain|snow)('s| is) coming down|downpour|puddles)\b", RegexOptions.IgnoreCase)]
    public static partial Regex Wet();

    // A sky that has clouded over: the game's days are clear, wet or snowy, so a dry day has none.
    [GeneratedRegex(@"\b((heavy|low|thick|grey|gray|dark) clouds?|overcast|clouded over|(grey|gray|leaden) sky)\b", RegexOptions.IgnoreCase)]
    public static partial Regex Overcast();

    /// <summary>The first sunny or wet words of a line; an unsuccessful match when it says neither.</summary>
    public static Match Either(string text) => Sunny().Match(text) is { Success: true } sun ? sun : Wet().Match(text);
}
