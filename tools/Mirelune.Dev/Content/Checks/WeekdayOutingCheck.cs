using System.Xml.Linq;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekday;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The weekday outing's file holds every key a stop can ask for, with anyone met, by day and night,
/// either toss, with and without a heroine to hint at, and at the hours that add the warning. A stop
/// with someone who has gifts hands one over, the figure shown is the one met (the only one loaded),
/// and only the keys that are given the hinted spot's name use it. A stop with no heroine out to hint
/// at may come before the player has met any of the three, so its lines name none of them.
/// </summary>
internal sealed class WeekdayOutingCheck : IContentCheck
{
    private const string Folder = "scenescripts/gooutweekday";
    private const string NameVariable = "[" + SimpleScriptHelper.ID_PREPROCESSED_NAME + "]";

    private static readonly string[] _heroines = ["Rosalind", "Juno", "Otti"];

    public string Name => "weekday outing lines";

    public string Run(ContentContext context, ContentReport report)
    {
        var path = Path.Combine(context.ContentFolder, Folder, GooutWeekdayScenePresenter.SCRIPT + ".xml");
        var where = context.Relative(path);
        if (!File.Exists(path))
        {
            report.Error(where, "expected the weekday outing's scenario file; found no file");
            return "no file";
        }

        var keys = new Dictionary<string, List<XElement>>(StringComparer.Ordinal);
        ScenarioKeys.FileKeys(File.ReadAllText(path), keys);
        var asked = new HashSet<string>(StringComparer.Ordinal);
        var unmet = new HashSet<string>(StringComparer.Ordinal);
        var stops = 0;
        foreach (var target in GooutManager.Extras.Prepend(CharacterID.COMMON))
        {
            foreach (var (night, coin, hint, alone, hour) in Situations())
            {
                stops++;
                var lines = GooutWeekdayLines.For(target, night, coin, hint, alone, hour);
                var scripts = new List<XElement>();
                foreach (var line in lines)
                {
                    if (!keys.TryGetValue(line.Key, out var nodes))
                    {
                        if (asked.Add(line.Key))
                        {
                            report.Error(where, $"expected the key \"{line.Key}\" that a stop with {target} asks for; found none");
                        }

                        continue;
                    }

                    if (asked.Add(line.Key))
                    {
                        CheckKey(report, where, target, line, nodes);
                    }

                    if (!hint && unmet.Add(line.Key))
                    {
                        CheckNoHeroineNamed(report, where, line.Key, nodes);
                    }

                    scripts.AddRange(nodes);
                }

                if (GooutWeekdayItems.For(target, 0) != GooutWeekdayItems.NONE && lines.Count > 0 && !scripts.Exists(static s => Action(s) == SimpleScript.ACTION_GET_ITEM))
                {
                    report.Error(where, $"expected the stop with {target} ({string.Join(", ", lines.Select(static l => l.Key))}) to hand over a gift; found no \"get_item\"");
                }
            }
        }

        return $"{asked.Count} keys over {stops} stops";
    }

    private static void CheckKey(ContentReport report, string where, string target, GooutWeekdayLines.Line line, List<XElement> nodes)
    {
        foreach (var node in nodes)
        {
            if (Action(node) == SimpleScript.ACTION_SHOW_NPC && (string?)node.Attribute(SimpleScript.XmlNode.TARGET_ID) != target)
            {
                report.Error(where, $"expected \"{line.Key}\" to show only {target}, whose figure alone is loaded; found show_npc of {(string?)node.Attribute(SimpleScript.XmlNode.TARGET_ID)}");
            }

            if (!line.NamesSpot && node.Attributes().Any(static a => a.Value.Contains(NameVariable, StringComparison.Ordinal)))
            {
                report.Error(where, $"expected \"{line.Key}\" to leave {NameVariable} out, since it is given no spot; found it used");
            }
        }
    }

    private static void CheckNoHeroineNamed(ContentReport report, string where, string key, List<XElement> nodes)
    {
        foreach (var message in nodes.Select(static n => (string?)n.Attribute("message") ?? ""))
        {
            foreach (var name in _heroines.Where(h => System.Text.RegularExpressions.Regex.IsMatch(message, $@"\b{h}\b")))
            {
                report.Error(where, $"expected \"{key}\", which plays with no heroine out, to name none of them, since the player may not have met her yet; found \"{name}\"");
            }
        }
    }

    private static IEnumerable<(bool Night, int Coin, bool Hint, int Alone, int Hour)> Situations() =>
        from night in new[] { false, true }
        from coin in new[] { 0, 1 }
        from hint in new[] { false, true }
        from alone in new[] { 0, 1, 2 }
        from hour in night ? new[] { 19, 21 } : new[] { 12, 16 }
        select (night, coin, hint, alone, hour);

    private static string Action(XElement script) => (string?)script.Attribute(SimpleScript.XmlNode.ACTION) ?? "";
}
