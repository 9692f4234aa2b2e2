using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Otti writes in lower case, but aloud she speaks in ordinary sentences. A narrated line that
/// someone is heard to say ("a voice says, very quietly:", "someone says:") and that opens in
/// italics on a small letter is her message style put in a speaking voice: the player reads it
/// as a message. Only the event scripts' lines are read, each against the one before it.
/// </summary>
internal sealed partial class SpokenAloudCheck : IContentCheck
{
    public string Name => "spoken aloud";

    public string Run(ContentContext context, ContentReport report)
    {
        var heard = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            string? before = null;
            foreach (var line in StoryLines.Quoted(context, file))
            {
                if (before is not null && SaysLead().IsMatch(before) && !WrittenThing().IsMatch(before))
                {
                    heard++;
                    if (WrittenOpening().Match(line.Text) is { Success: true } written)
                    {
                        report.Error($"{line.File}:{line.Line}",
                            $"is heard aloud after \"{before}\", but opens \"{written.Groups[1].Value}\" in lower case like a message; aloud it is an ordinary sentence");
                    }
                }

                before = line.Text;
            }
        }

        return $"{heard} lines heard aloud";
    }

    // A narration that hands on to what someone says: it ends on a colon after a verb of speaking.
    [GeneratedRegex(@"\b(says|say|said|asks|whispers|answers|replies)\b[^.!?]*:$")]
    private static partial Regex SaysLead();

    // What a written thing "says" is read, not heard: a note, a sign or a screen keeps her lower case.
    [GeneratedRegex(@"\b(note|message|screen|sign|card|label|letter|text|page|board|postcard|caption|file)s?\b", RegexOptions.IgnoreCase)]
    private static partial Regex WrittenThing();

    // Italic words opening on a small letter: the look of her messages.
    [GeneratedRegex(@"^\{i\}([a-z][^ {]*)")]
    private static partial Regex WrittenOpening();
}
