using System.Text.RegularExpressions;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The status values the event scripts read and add to by name. A name no record bears reads as
/// nothing and adds nothing, silently in play, so each is checked here. A chapter choice that a later
/// scene reads must be set somewhere, on the heroine whose story it is, or the later scene can only
/// ever take its "never chosen" branch.
/// </summary>
internal sealed partial class StoryChoiceCheck : IContentCheck
{
    public string Name => "story choices";

    public string Run(ContentContext context, ContentReport report)
    {
        var reads = new List<(string Where, string Target, string Name)>();
        var set = new HashSet<(string Target, string Name)>();
        var scripts = 0;
        foreach (var file in StoryLines.EventScripts(context))
        {
            scripts++;
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var line = lines[i].Trim();
                var where = $"{context.Relative(file)}:{i + 1}";
                if (line.StartsWith('#'))
                {
                    continue;
                }

                foreach (Match read in Read().Matches(line))
                {
                    var (target, name) = (read.Groups[1].Value, read.Groups[2].Value);
                    if (Problem(target, name, writing: false) is { } problem)
                    {
                        report.Error(where, problem);
                    }
                    else
                    {
                        reads.Add((where, target, name));
                    }
                }

                if (Added().Match(line) is { Success: true } added && added.Groups[1].Value != "COMMON")
                {
                    var (target, name) = (added.Groups[1].Value, added.Groups[2].Value);
                    if (Problem(target, name, writing: true) is { } problem)
                    {
                        report.Error(where, problem);
                    }

                    set.Add((target, name));
                }
            }
        }

        foreach (var (where, target, name) in reads.Where(r => StoryChoices.Find(r.Name) is not null && !set.Contains((r.Target, r.Name))))
        {
            report.Error(where, $"reads the story choice \"{name}\" of {target}, but no script sets it: the scene can only take its never-chosen branch");
        }

        return $"{reads.Count} reads in {scripts} event scripts";
    }

    /// <summary>Why a script cannot reach <paramref name="name"/> on <paramref name="target"/>; null when it can.</summary>
    internal static string? Problem(string target, string name, bool writing)
    {
        if (target == "PLAYER")
        {
            return StatusNames.Player.Names.Contains(name) ? null : $"the player has no value \"{name}\" for a script to {(writing ? "add to" : "read")}";
        }

        var heroine = CharacterID.TranslateVariableNameToCharacterId(target);
        if (heroine.Length == 0)
        {
            return $"\"{target}\" is neither the player nor a heroine";
        }

        if (!StatusNames.Heroine.Names.Contains(name))
        {
            return $"a heroine has no value \"{name}\" for a script to {(writing ? "add to" : "read")}";
        }

        return StoryChoices.Find(name) is { } choice && choice.Heroine != heroine
            ? $"\"{name}\" is kept for another heroine's story ({choice.Meaning}), not {target}'s"
            : null;
    }

    [GeneratedRegex(@"getGlobalValue\(\s*(\w+)\s*,\s*(\w+)\s*\)")]
    private static partial Regex Read();

    [GeneratedRegex(@"^globalValue\s+(\w+)\s+(\w+)\s")]
    private static partial Regex Added();
}
