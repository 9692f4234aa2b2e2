using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The player calls the big ginger cat on Tidehill Road "the General" only once somebody has told
/// them his name. Juno does in her second chapter, and her later chapters follow it; any other scene
/// may play before it, so there the player says his name only after someone in the same scene, or
/// its narration, has said it first. The player's own lines and menu choices are read.
/// </summary>
internal sealed partial class PlayerLearntNamesCheck : IContentCheck
{
    // Juno's chapters from the one where she names him ("e02070002" to "e02070010").
    private static readonly Regex _afterNaming = new(@"^e020700(0[2-9]|10)$", RegexOptions.None, TimeSpan.FromSeconds(1));

    public string Name => "names the player has been told";

    public string Run(ContentContext context, ContentReport report)
    {
        var said = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            if (_afterNaming.IsMatch(Path.GetFileNameWithoutExtension(file)))
            {
                continue;
            }

            var lines = File.ReadAllLines(file);
            var player = lines.Select(static l => ChapterKnowledgeCheck.Speaker().Match(l))
                .Where(static m => m.Success && m.Groups[2].Value == "PLAYER")
                .Select(static m => m.Groups[1].Value)
                .ToHashSet(StringComparer.Ordinal);
            var told = false;
            for (var i = 0; i < lines.Length; i++)
            {
                var text = lines[i].Trim();
                if (text.StartsWith('#') || text.StartsWith("define ", StringComparison.Ordinal) || HomeThoughtNamesCheck.TheGeneral().Match(text) is not { Success: true } found)
                {
                    continue;
                }

                var spoken = ChapterKnowledgeCheck.Spoken().Match(text);
                if ((spoken.Success && player.Contains(spoken.Groups[1].Value)) || Choice().IsMatch(text))
                {
                    said++;
                    if (!told)
                    {
                        report.Error($"{context.Relative(file)}:{i + 1}", $"has the player call the Tidehill Road cat \"{found.Value}\" before anyone in the scene has named him; the player learns the name from Juno in her second chapter, which this scene may come before");
                    }
                }
                else
                {
                    told = true;
                }
            }
        }

        return $"{said} lines of the player's";
    }

    // A menu choice: a quoted text alone on its line, ending in a colon.
    [GeneratedRegex(@"^""[^""]*"":$")]
    private static partial Regex Choice();
}
