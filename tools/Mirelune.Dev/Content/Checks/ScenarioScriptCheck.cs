using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets.Models;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;
using Mirelune.Game.SimpleEvent;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every scenario file is well-formed and names only known actions and the game's own expressions,
/// and every simple event's model, driven over its real file on many random days with random answers
/// to its menus, finds each key it asks for and reaches an ending command.
/// </summary>
internal sealed class ScenarioScriptCheck : IContentCheck
{
    private const string Folder = "scenescripts";
    private const int Draws = 160;

    private static readonly HashSet<string> _actions = typeof(SimpleScript)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.Name.StartsWith("ACTION_", StringComparison.Ordinal))
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToHashSet(StringComparer.Ordinal);

    public string Name => "scenario scripts";

    public string Run(ContentContext context, ContentReport report)
    {
        var root = Path.Combine(context.ContentFolder, Folder);
        var files = Directory.Exists(root) ? Directory.EnumerateFiles(root, "*.xml", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList() : [];
        var scenarios = 0;
        foreach (var file in files)
        {
            scenarios += CheckFile(context.Relative(file), File.ReadAllText(file), report) ? 1 : 0;
        }

        var models = 0;
        foreach (var (type, name, create) in SimpleEventTypes.Scripted)
        {
            var path = Path.Combine(root, "simpleevent", name + ".xml");
            if (!File.Exists(path))
            {
                report.Error(context.Relative(path), "expected the scenario file of a simple event; found no file");
                continue;
            }

            DriveModels(context.Relative(path), type, name, create, File.ReadAllText(path), report);
            models++;
        }

        return $"{scenarios} scenario files, {models} simple-event models";
    }

    // Files whose root is not a scenario (the help pages) are not scenario scripts and are skipped.
    private static bool CheckFile(string name, string text, ContentReport report)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            report.Error($"{name}:{e.LineNumber}", $"expected well-formed XML; found {e.Message}");
            return false;
        }

        if (document.Root?.Name.LocalName != ScenarioKeys.ID_ROOT)
        {
            return false;
        }

        foreach (var script in document.Root.Descendants(ScenarioKeys.ID_SCIRPT))
        {
            var line = $"{name}:{((IXmlLineInfo)script).LineNumber}";
            var action = script.Attribute(SimpleScript.XmlNode.ACTION)?.Value;
            if (action is null || !_actions.Contains(action))
            {
                report.Error(line, $"expected a known action; found \"{action}\"");
            }

            // A heroine's model answers only to the game's own expression names, as written; any other plays as nothing.
            var expression = script.Attribute(SimpleScript.XmlNode.EXPRESSION)?.Value;
            if (action == SimpleScript.ACTION_PUPPET_EXPRESSION && (expression is null || !FrontModelView.ExpressionNames.Contains(expression)))
            {
                report.Error(line, $"expected one of the game's expression names; found \"{expression}\"");
            }
        }

        return true;
    }

    private static void DriveModels(string name, string type, string script, Func<SimpleEventModel> create, string text, ContentReport report)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var unended = 0;
        var store = Path.Combine(Path.GetTempPath(), "mirelune-check-" + Guid.NewGuid().ToString("N"));
        for (var seed = 1UL; seed <= Draws; seed++)
        {
            // Every way through the menus, each on the same day afresh.
            var paths = new Stack<List<int>>([[]]);
            while (paths.TryPop(out var path))
            {
                var (options, ended) = Play(seed, path);
                unended += options == 0 && !ended ? 1 : 0;
                for (var pick = 0; pick < options; pick++)
                {
                    paths.Push([.. path, pick]);
                }
            }
        }

        (int Options, bool Ended) Play(ulong seed, List<int> path)
        {
            // Accepting a date saves the appointment, so each day has a store to write to.
            using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed });
            GameRegistry.InstallAll(host);
            host.OpenStore(store);
            var info = SimpleEventWorlds.Prepare(type, script, host.Random);
            var model = create();
            model.Initialize(info, text);
            var options = TakeChoices(model, path);
            missing.UnionWith(model.MissingKeys);
            var scripts = model.GetSimpleScripts();
            return (options, scripts.Count == 0 || scripts.Any(static s => SimpleScript.IsEnding(s.action)));
        }

        Directory.Delete(store, recursive: true);
        foreach (var key in missing)
        {
            report.Error(name, $"expected the key \"{key}\" that its model asks for; found none");
        }

        if (unended > 0)
        {
            report.Error(name, $"expected every way through the script to reach an ending command; found {unended} without one");
        }
    }

    // Answers the script's menus in turn with the picks of the path; the number of choices of the next menu, 0 when none follows.
    private static int TakeChoices(SimpleEventModel model, List<int> path)
    {
        var read = 0;
        foreach (var pick in path.Append(-1))
        {
            var scripts = model.GetSimpleScripts();
            var menu = scripts.Skip(read).FirstOrDefault(static s => s.selectMenuInfos.Count > 0);
            if (menu is null)
            {
                return 0;
            }

            if (pick < 0)
            {
                return menu.selectMenuInfos.Count;
            }

            read = scripts.Count;
            model.UpdateSimpleScript(SimpleEventWorlds.Choice(pick, menu.selectMenuInfos[pick].param));
        }

        return 0;
    }
}
