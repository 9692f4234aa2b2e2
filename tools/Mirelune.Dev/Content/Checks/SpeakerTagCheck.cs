using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// A speaker's name tag is the first argument of its <c>Character(...)</c>, and the arguments are cut
/// at every comma, so "Juno, at the door" shows as "Juno": the place the tag was meant to give is
/// lost and a voice heard from off the stage reads as someone standing on it. Write the tag without
/// a comma ("Juno at the door").
/// </summary>
internal sealed partial class SpeakerTagCheck : IContentCheck
{
    public string Name => "speaker tags";

    public string Run(ContentContext context, ContentReport report)
    {
        var tags = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (Tag().Match(lines[i]) is not { Success: true } tag)
                {
                    continue;
                }

                tags++;
                var name = tag.Groups[1].Value;
                if (name.Contains(',', StringComparison.Ordinal))
                {
                    report.Error($"{context.Relative(file)}:{i + 1}", $"the name tag \"{name}\" has a comma, so it shows only \"{name[..name.IndexOf(',', StringComparison.Ordinal)]}\"; write it without one");
                }
            }
        }

        return $"{tags} speaker tags";
    }

    [GeneratedRegex(@"^\s*define\s+\S+\s*=\s*Character\(\s*""([^""]*)""")]
    private static partial Regex Tag();
}
