using System.Xml.Linq;
using Mirelune.Game.Conversations;
using Mirelune.Game.Scenario;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// The lunch talk file holds every node the lunch walk can ask for, each lets the walk go on
/// (to the next place, into the talk, or to the bell), and so does every variant written beside
/// a node ("key_1", "key_2"…), since any of them may be drawn; and every place file has a meeting
/// for everyone who can be met there.
/// </summary>
internal sealed class LunchTalkCheck : IContentCheck
{
    private const string Folder = "scenescripts/lunchtime";

    // What each kind of node must hold so that the walk moves on from it; the longer prefix first.
    private static readonly (string Prefix, string Action)[] _moves =
    [
        ("start_talk_", SimpleScript.ACTION_SHOW_UI),
        ("start_", SimpleScript.ACTION_MOVE_TO_NEXT_PLACE),
        ("nobody_", SimpleScript.ACTION_MOVE_TO_NEXT_PLACE),
        ("leave_", SimpleScript.ACTION_MOVE_TO_NEXT_PLACE),
        ("timeout_", SimpleScript.ACTION_MOVE_TO_NEXT_PLACE),
        ("end_talk_", SimpleScript.ACTION_MOVE_TO_NEXT_PLACE),
        ("find_heroine_", SimpleScript.ACTION_SHOW_SELECT_MENU),
        ("approach_to_heroine_", SimpleScript.ACTION_SHOW_PUPPET),
        ("progress_talk_", SimpleScript.ACTION_SHOW_UI),
        ("end_with_", SimpleScript.ACTION_MOVE_TO_NEXT_PHASE),
    ];

    // Who can be met at each place's file: the people of the walk's table.
    private static readonly (string File, string[] Targets)[] _places =
    [
        ("corridor", ["103", "01"]),
        ("vendingmachine", ["101", "01", "02", "03"]),
        ("classroom", ["101"]),
        ("library", ["112"]),
        ("artroom", ["101"]),
    ];

    public string Name => "lunch talk";

    public string Run(ContentContext context, ContentReport report)
    {
        var talk = Keys(context, report, LunchTimeConversation.TALK);
        var nodes = 0;
        foreach (var key in LunchTimeConversation.TalkKeys())
        {
            nodes++;
            if (!talk.ContainsKey(key))
            {
                report.Error(Where(context, LunchTimeConversation.TALK), $"expected the lunch node '{key}'; found no key of that id");
                continue;
            }

            var (_, move) = Array.Find(_moves, m => key.StartsWith(m.Prefix, StringComparison.Ordinal));
            var n = 0;
            for (var variant = key; talk.TryGetValue(variant, out var held); variant = key + "_" + ++n)
            {
                if (move is not null && !held.Contains(move))
                {
                    report.Error(Where(context, LunchTimeConversation.TALK), $"expected the node '{variant}' to hold '{move}'; found {string.Join(", ", held)}");
                }
            }
        }

        var meetings = 0;
        foreach (var (file, targets) in _places)
        {
            var keys = Keys(context, report, file);
            foreach (var target in targets)
            {
                meetings++;
                if (!keys.ContainsKey("common_" + target))
                {
                    report.Error(Where(context, file), $"expected a meeting 'common_{target}' for everyone who can be met there; found none");
                }
            }
        }

        return $"{nodes} lunch nodes, {meetings} meetings";
    }

    private static string Where(ContentContext context, string file) => context.Relative(Path.Combine(context.ContentFolder, Folder, file + ".xml"));

    private static Dictionary<string, List<string>> Keys(ContentContext context, ContentReport report, string file)
    {
        var path = Path.Combine(context.ContentFolder, Folder, file + ".xml");
        if (!File.Exists(path))
        {
            report.Error(context.Relative(path), "expected a lunch-time scenario file; found no file");
            return [];
        }

        return XDocument.Load(path).Root!.Elements(ScenarioKeys.ID_KEY)
            .GroupBy(static k => (string?)k.Attribute("id") ?? "")
            .ToDictionary(static g => g.Key, static g => g.Last().Elements(ScenarioKeys.ID_SCIRPT).Select(static s => (string?)s.Attribute(SimpleScript.XmlNode.ACTION) ?? "").ToList(), StringComparer.Ordinal);
    }
}
