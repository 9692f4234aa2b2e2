using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;

namespace Mirelune.Dev.Content.Checks;

/// <summary>
/// Every scenario file is well-formed and names only known actions, and every simple event's model,
/// driven over its real file in every weather and health state, finds each key it asks for and ends
/// its script with an ending command.
/// </summary>
internal sealed class ScenarioScriptCheck : IContentCheck
{
    private const string Folder = "scenescripts";
    private const int Draws = 24;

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
        foreach (var (type, name) in SimpleEventTypes.Scripted)
        {
            var path = Path.Combine(root, "simpleevent", name + ".xml");
            if (!File.Exists(path))
            {
                report.Error(context.Relative(path), "expected the scenario file of a simple event; found no file");
                continue;
            }

            DriveModels(context.Relative(path), type, File.ReadAllText(path), report);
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
            var action = script.Attribute(SimpleScript.XmlNode.ACTION)?.Value;
            if (action is null || !_actions.Contains(action))
            {
                report.Error($"{name}:{((IXmlLineInfo)script).LineNumber}", $"expected a known action; found \"{action}\"");
            }
        }

        return true;
    }

    private static void DriveModels(string name, string type, string text, ContentReport report)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var unended = 0;
        foreach (var weather in new[] { 0, 1, 2 })
        {
            foreach (var health in new[] { 0, 1, 2 })
            {
                for (var seed = 1UL; seed <= Draws; seed++)
                {
                    using var host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed });
                    GameRegistry.InstallAll(host);
                    WeatherManager.Instance.UpdateWeather(weather);
                    PlayerStatusManager.Instance.healthState = health;
                    var model = SimpleEventTypes.CreateModel(type);
                    model.Initialize(new Game.Events.Registry.EventInfo("00", eventType: type, showBgPeople: false), text);
                    missing.UnionWith(model.MissingKeys);
                    var scripts = model.GetSimpleScripts();
                    unended += scripts.Count == 0 || !SimpleScript.IsEnding(scripts[^1].action) ? 1 : 0;
                }
            }
        }

        foreach (var key in missing)
        {
            report.Error(name, $"expected the key \"{key}\" that its model asks for; found none");
        }

        if (unended > 0)
        {
            report.Error(name, $"expected every script to end with an ending command; found {unended} without one");
        }
    }
}
