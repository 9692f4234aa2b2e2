using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Nobody lays a hand on the player beyond a held sleeve or hand: a clap on the shoulder, a poke, a
/// nudge, a hug or a ruffled head is a touch the story does not write. Everything the player reads
/// is looked at; a hand taken or a sleeve held is not this check's.
/// </summary>
internal sealed partial class TouchCheck : IContentCheck
{
    public string Name => "touch";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagAll(context, report, TouchOnPlayer(), static touch => $"has someone touch the player (\"{touch}\"); nobody touches the player beyond a held sleeve or hand");

    [GeneratedRegex(@"\b(claps|clapped|pats|patted|pokes|poked|prods|prodded|nudges|nudged|elbows|elbowed|punches|punched|slaps|slapped|hugs|hugged|ruffles|ruffled|squeezes|squeezed) (you\b|your (hair|head|shoulders?|arm|back|cheek|side|ribs)\b)", RegexOptions.IgnoreCase)]
    private static partial Regex TouchOnPlayer();
}
