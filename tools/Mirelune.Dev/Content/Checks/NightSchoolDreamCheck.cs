using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// On the Night School board the heroine is her dream self, who takes the midnight school, the
/// Examiner and the Bomber at face value: a line where she speaks of the dream, of waking or of real
/// life steps out of it. Only the morning after may she say she had the oddest dream.
/// </summary>
internal sealed partial class NightSchoolDreamCheck : IContentCheck
{
    private const string Board = "scenescripts/boardgame";

    public string Name => "night school";

    public string Run(ContentContext context, ContentReport report)
    {
        var root = Path.Combine(context.ContentFolder, Board);
        if (!Directory.Exists(root))
        {
            return "no board scenario files";
        }

        var files = Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var lines = 0;
        foreach (var line in files.SelectMany(file => StoryLines.ScenarioFile(context, file)))
        {
            lines++;
            if (DreamWords().Match(line.Text) is { Success: true } found)
            {
                report.Error($"{line.File}:{line.Line}", $"says \"{found.Value}\" on the Night School board, where the dreamer does not know she is dreaming");
            }
        }

        return $"{lines} lines in {files.Count} board files";
    }

    [GeneratedRegex(@"\b(dream(s|ing|t|ed)?|real life|the real world|wak(e|es|ing) up|woke|waking|asleep)\b", RegexOptions.IgnoreCase)]
    private static partial Regex DreamWords();
}
