using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Nobody lays a hand on anybody beyond a held sleeve or hand: a clap on the shoulder, a poke, a
/// nudge, a hug or a ruffled head is a touch the story does not write, whether it is given to the
/// player or by them. Nor does anyone wind a scarf or a coat round somebody else, or lift them off
/// their feet. Everything the player reads is looked at; a hand taken, a sleeve held or a scarf lent
/// is not this check's.
/// </summary>
internal sealed partial class TouchCheck : IContentCheck
{
    public string Name => "touch";

    public string Run(ContentContext context, ContentReport report) =>
        StoryLines.FlagAll(
            context,
            report,
            (TouchOnPlayer(), static touch => $"has someone touch the player (\"{touch}\"); nobody touches the player beyond a held sleeve or hand"),
            (TouchByPlayer(), static touch => $"has the player touch someone (\"{touch}\"); the player touches nobody beyond a held sleeve or hand"),
            (WrappedOrLifted(), static touch => $"wraps or lifts somebody (\"{touch}\"); a scarf or a coat is handed over, and nobody is lifted"));

    [GeneratedRegex(@"\b(claps|clapped|pats|patted|pokes|poked|poking|prods|prodded|prodding|nudges|nudged|nudging|elbows|elbowed|elbowing|punches|punched|slaps|slapped|hugs|hugged|ruffles|ruffled|squeezes|squeezed) (you\b|your (hair|head|shoulders?|arm|back|cheek|side|ribs)\b)|\b(bumps|bumped) your (head|shoulders?|arm|back|side|ribs)\b|\ba (poke|prod|nudge|clap|slap) (in|on) the (shoulder|arm|ribs|side|back)\b", RegexOptions.IgnoreCase)]
    private static partial Regex TouchOnPlayer();

    // The player's own hand: "You nudge her", "you pat him".
    [GeneratedRegex(@"\b[Yy]ou (nudge|poke|prod|pat|elbow|hug|ruffle|tickle|pinch) (her|him|them)\b")]
    private static partial Regex TouchByPlayer();

    [GeneratedRegex(@"\b(wraps?|wrapped|winds?|wound|puts?|drapes?|draped|tucks?|tucked) (your (scarf|coat|jacket|blazer|hoodie|cardigan) (round|around|over) (her|him|them)|(her|his|their|my) (scarf|coat|jacket|blazer|hoodie|cardigan) (round|around|over) (you|your))\b|\b(unwinds?|unwound) (the|your) scarf from your neck\b|\b(lifts|lifted|swings|swung) you (clean |right )?(off|up)\b|\bspins you round\b", RegexOptions.IgnoreCase)]
    private static partial Regex WrappedOrLifted();
}
