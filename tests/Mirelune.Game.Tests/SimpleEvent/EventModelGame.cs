using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Scenario;
using Mirelune.Game.SimpleEvent;
using Mirelune.Game.Status;

namespace Mirelune.Game.Tests.SimpleEvent;

/// <summary>
/// A seeded host with its own store, the player, the heroines and a calendar on the first school
/// day, and a way to play a simple event's model over its real file with every line replaced by the
/// name of its key, so that a script reads as the keys it was built from (with the speaker where
/// it is not the event's own).
/// </summary>
internal sealed class EventModelGame : IDisposable
{
    private static readonly string Folder = Path.Combine(Assets.AssetsGame.RepoRoot(), "content", "scenescripts", "simpleevent");
    private readonly string _store = Path.Combine(Path.GetTempPath(), "mirelune-events-" + Guid.NewGuid().ToString("N"));

    public EventModelGame(ulong seed = 1)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(_store);
        Player.Initialize(loadDefault: true);
        Heroines.Initialize(loadDefault: true);
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.RegisterSpecialDays();
        WeatherManager.Instance.UpdateWeather(0);
    }

    public GameHost Host { get; }

    public PlayerStatusManager Player => PlayerStatusManager.Instance;

    public HeroineStatusManager Heroines => HeroineStatusManager.Instance;

    private string? _target;

    public SimpleEventModel? Model { get; private set; }

    /// <summary>Meets a heroine with the given feelings.</summary>
    public EventModelGame Meet(string id, int level = 40, int heartbeat = 90, int heartBroken = 0)
    {
        Heroines.AddHeroineConnection(id);
        var heroine = Heroines.GetHeroineInfo(id)!;
        (heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken) = (level, heartbeat, heartBroken);
        return this;
    }

    /// <summary>Builds the event's script; the keys played so far, one word each.</summary>
    public string Play(EventInfo info)
    {
        _target = info.TargetId;
        Model = SimpleEventTypes.CreateModel(info.EventType)!;
        var script = SimpleEventTypes.ScriptName(info.EventType);
        Model.Initialize(info, script is null ? null : Echo(Path.Combine(Folder, script + ".xml")));
        return Trace();
    }

    public string Play(string type, string target = "01", int phase = 3) => Play(new EventInfo(target, eventType: type, phase: phase, showBgPeople: false));

    /// <summary>Takes a choice with the value given (null: choice data without a value) and returns the whole script so far.</summary>
    public string Choose(object? value)
    {
        Model!.UpdateSimpleScript(value is null ? new Dictionary<string, object>() : new Dictionary<string, object> { ["index"] = 0, ["value"] = value });
        return Trace();
    }

    public string Trace() => string.Join(" ", Model!.GetSimpleScripts().Select(Word).Where(static w => w.Length > 0));

    private string Word(SimpleScript s) =>
        s.action switch
        {
            SimpleScript.ACTION_MESSAGE => s.message + (s.targetId.Length > 0 && s.targetId != _target ? "@" + s.targetId : ""),
            SimpleScript.ACTION_TO_HEROINE => $"to_heroine:{s.targetId}:{s.param}",
            SimpleScript.ACTION_MOVE_TO_OTHER_SCENE => "scene:" + (s.param as Game.Framework.Scenes.SceneInfo)?.SceneName,
            SimpleScript.ACTION_SHOW_SELECT_MENU when s.selectMenuInfos.Count > 0 && s.message.Length == 0 && s.name.Length == 0 => "menu(" + s.selectMenuInfos.Count + ")",
            _ when SimpleScript.IsEnding(s.action) => s.action,
            _ => "",
        };

    // Every key of the real file, each holding one line that names it and speaks for the key's target.
    private static string Echo(string path) =>
        new XElement("scenario", XDocument.Load(path).Root!.Elements("key").Select(static k =>
            new XElement("key", new XAttribute("id", (string)k.Attribute("id")!),
                new XElement("script", new XAttribute("action", "message"), new XAttribute("targetId", "heroineId"), new XAttribute("message", (string)k.Attribute("id")!))))).ToString();

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(_store, recursive: true);
        }
        catch (IOException)
        {
            // A store still held open is left for the temporary folder's own clean-up.
        }
    }
}
