using System.Text.RegularExpressions;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The scenes of a school day (the way to school, the school day itself and the walk home after the
/// last bell) find the heroines in uniform. Her own clothes (a season's casual wear, the yukata, the
/// café uniform, pyjamas) belong to weekends, dates, dreams and the epilogues, so a school-day scene
/// that puts her model in them, by its definition or a costume change, dresses her for another day.
/// Her club kit and the tracksuits are school wear and are left.
/// </summary>
internal sealed partial class SchoolDressCheck : IContentCheck
{
    public string Name => "school-day dress";

    public string Run(ContentContext context, ContentReport report)
    {
        var scripts = StoryLines.SchoolDayScripts(context);
        foreach (var file in scripts)
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                if (OwnClothes().Match(lines[i]) is { Success: true } dress)
                {
                    report.Error($"{context.Relative(file)}:{i + 1}", $"dresses her in {dress.Groups["costume"].Value}, her own clothes, but the scene plays on a school day; leave the costume out or give her the season's uniform");
                }
            }
        }

        return $"{scripts.Count} scripts of the school day";
    }

    // A model defined in her own clothes, or changed into them.
    [GeneratedRegex(@"(\bPuppet\(\s*HEROINE_[ABC]\s*,\s*|^\s*costume\s+\S+\s+)(?<costume>(SPRING|SUMMER|AUTUMN|WINTER)_0\d|YUKATA_01|CAFE_01|SLEEP)\b")]
    private static partial Regex OwnClothes();
}
