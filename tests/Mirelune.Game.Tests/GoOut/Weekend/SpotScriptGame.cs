using System.Xml.Linq;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.GoOut.Weekend.Scripts;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;

namespace Mirelune.Game.Tests.GoOut.Weekend;

/// <summary>
/// A host with the player, the heroines and a calendar, and a way to build a spot's visit over its
/// real file with every line replaced by the name of its key, so that a visit reads as the keys it
/// was built from, with the steps built in code by their action. The rolls are the test's own.
/// </summary>
internal sealed class SpotScriptGame : IDisposable
{
    private static readonly string Folder = Path.Combine(Tests.Assets.AssetsGame.RepoRoot(), "content", "scenescripts", WeekendSpots.SCRIPT_FOLDER);

    public SpotScriptGame()
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 1 });
        GameRegistry.InstallAll(Host);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        CalendarManager.Instance.Initialize(-1, -1);
        Day(season: 0, weather: 0, morning: false);
    }

    public GameHost Host { get; }

    private ScriptedDice _dice = new();

    public BaseGooutScriptModel? Model { get; private set; }

    public SpotScriptGame Day(int season, int weather, bool morning)
    {
        WeatherManager.Instance.UpdateSeason(season);
        WeatherManager.Instance.UpdateWeather(weather);
        CalendarManager.Instance.SetTime(morning ? 10 : 17, 0);
        return this;
    }

    /// <summary>Meets a heroine who likes the player well enough to stop for a chat.</summary>
    public SpotScriptGame Meet(string id)
    {
        HeroineStatusManager.Instance.AddHeroineConnection(id);
        var heroine = HeroineStatusManager.Instance.GetHeroineInfo(id)!;
        (heroine.FeelingLevel, heroine.Heartbeat) = (40, 90);
        return this;
    }

    /// <summary>Builds a visit of the spot after <paramref name="count"/> visits, with the rolls given in order.</summary>
    public string Visit(string spotId, int count, params object[] rolls) => Visit(spotId, count, complete: false, rolls);

    /// <summary>Builds a visit of the spot after <paramref name="count"/> visits, complete or not, with the rolls given in order.</summary>
    public string Visit(string spotId, int count, bool complete, params object[] rolls)
    {
        var spot = SpotDataHelper.GetGooutSpotInfo(spotId);
        (spot.Count, spot.IsComplete) = (count, complete);
        _dice = new ScriptedDice();
        _dice.Add(rolls);
        Model = WeekendSpots.CreateModel(spotId, _dice)!;
        Model.Initialize(spot, Echo(Path.Combine(Folder, WeekendSpots.ScriptName(spotId) + ".xml")));
        return Trace();
    }

    /// <summary>Answers the choice with the value given (null: no value), with the rolls that follow, and returns the steps added.</summary>
    public string Answer(object? value, params object[] rolls) => Added(() => _dice.Add(rolls), () => Model!.UpdateSimpleScript(value is null ? new Dictionary<string, object>() : new Dictionary<string, object> { ["index"] = 0, ["value"] = value }));

    /// <summary>Ends the battle with that result after the player's battles so far (-1 before the first) and returns the steps added.</summary>
    public string Battle(string result, int totalBefore)
    {
        EventHistoryManager.Instance.GetBattleCountInfo()["total"] = totalBefore;
        return Added(static () => { }, () => Model!.UpdateSimpleScript(new Dictionary<string, object> { ["enemyID"] = "e000", ["result"] = result }));
    }

    public string Trace() => string.Join(" ", Model!.GetSimpleScripts().Select(Word).Where(static w => w.Length > 0));

    public void Dispose() => Host.Dispose();

    private string Added(Action first, Action act)
    {
        first();
        var before = Model!.GetSimpleScripts().Count;
        act();
        return string.Join(" ", Model.GetSimpleScripts().Skip(before).Select(Word).Where(static w => w.Length > 0));
    }

    // Lines read as their key; the steps that matter to a visit's shape by their action.
    private static string Word(SimpleScript s) => s.action switch
    {
        SimpleScript.ACTION_MESSAGE => s.message,
        SimpleScript.ACTION_MIRE_CHANGE => "mire:" + s.param,
        SimpleScript.ACTION_PARAMETER_HANDLING when s.param is Dictionary<string, int> p => "gain:" + string.Join(",", p.Select(static e => e.Key + "=" + e.Value)),
        SimpleScript.ACTION_START_DECORATION => "deco:" + s.decorationType,
        SimpleScript.ACTION_SET_BACKGROUND or SimpleScript.ACTION_STOP_DECORATION or SimpleScript.ACTION_CLEAR_DIM or SimpleScript.ACTION_BATTLE_START
            or SimpleScript.ACTION_MOVE_TO_NEXT_PHASE => s.action,
        _ => "",
    };

    // Every key of the real file, holding one line that names it; a line with the placeholder keeps it.
    private static string Echo(string path) =>
        new XElement("scenario", XDocument.Load(path).Root!.Elements("key").Select(static k =>
        {
            var id = (string)k.Attribute("id")!;
            var named = k.ToString().Contains("PREPROCESSED_NAME", StringComparison.Ordinal) ? id + "([PREPROCESSED_NAME])" : id;
            var menu = k.Elements("script").FirstOrDefault(static s => (string?)s.Attribute("action") == SimpleScript.ACTION_SHOW_SELECT_MENU);
            return new XElement("key", new XAttribute("id", id), new XElement("script", new XAttribute("action", "message"), new XAttribute("message", named)), menu);
        })).ToString();

    /// <summary>Hands out the rolls in order: whole numbers to whole-number draws, fractions to chances.</summary>
    private sealed class ScriptedDice : OutingDice
    {
        private readonly List<object> _rolls = [];
        private int _next;

        public void Add(object[] rolls) => _rolls.AddRange(rolls);

        public override int Int(int min, int max) => Convert.ToInt32(Next($"a whole number from {min} to {max}"), System.Globalization.CultureInfo.InvariantCulture);

        public override float Chance() => Convert.ToSingle(Next("a chance"), System.Globalization.CultureInfo.InvariantCulture);

        private object Next(string what) => _next < _rolls.Count
            ? _rolls[_next++]
            : throw new InvalidOperationException($"The visit asked for roll {_next + 1}, {what}, but the test gave only {_rolls.Count}.");
    }
}
