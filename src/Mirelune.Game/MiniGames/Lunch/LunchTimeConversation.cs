using System.Globalization;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.MiniGames.Lunch;

/// <summary>
/// The lunch walk's lines: the "talk" file's nodes by state, with their random variants and the
/// talk's result, and the meeting at each place by the coming school event, grade, season and
/// weather, rotating through three variants that the event history remembers. A meeting key the
/// place file does not hold falls back to its shorter forms, so a place may write one meeting for
/// many days.
/// </summary>
public sealed class LunchTimeConversation : ConversationParser
{
    public const string FOLDER = "lunchtime";
    public const string TALK = "talk";
    public const string KEY_START = "start";
    public const string KEY_FIND_HEROINE = "find_heroine";
    public const string KEY_APPROACH_TO_HEROINE = "approach_to_heroine";
    public const string KEY_START_TALK = "start_talk";
    public const string KEY_PROGRESS_TALK = "progress_talk";
    public const string KEY_END_TALK = "end_talk";
    public const string KEY_LEAVE = "leave";
    public const string KEY_TIMEOUT = "timeout";
    public const string KEY_NOBODY = "nobody";
    public const string KEY_END_WITH_NPC = "end_with_npc";
    public const string KEY_END_WITH_NOBODY = "end_with_nobody";
    public const int NEAR_EVENT_DAYS = 8;

    private static readonly Dictionary<string, string> _placeFiles = new(StringComparer.Ordinal)
    {
        ["00004"] = "corridor",
        ["00007"] = "vendingmachine",
        ["00010"] = "classroom",
        ["00013"] = "library",
        ["00025"] = "artroom",
    };

    private static readonly string[] _nearEvents = ["summer_vacation", "winter_vacation", "athletic_meeting", "exam"];

    private Func<int, int, int> _draw = static (min, _) => min;
    private Func<string> _grade = static () => "1";
    private IReadOnlyList<string> _places = [];
    private Func<int> _result = static () => 20;

    /// <summary>Every talk node a heroine's lunch can ask for, each of which the talk file must hold.</summary>
    public static IEnumerable<string> TalkKeys()
    {
        string[] heroines = ["01", "02", "03"];
        foreach (var node in (string[])[KEY_START, KEY_NOBODY])
        {
            for (var i = 0; i <= 6; i++)
            {
                yield return node + "_" + Num(i);
            }
        }

        foreach (var node in (string[])[KEY_LEAVE, KEY_TIMEOUT, KEY_END_WITH_NPC, KEY_END_WITH_NOBODY])
        {
            for (var i = 0; i <= 2; i++)
            {
                yield return node + "_" + Num(i);
            }
        }

        foreach (var h in heroines)
        {
            for (var i = 0; i <= 6; i++)
            {
                yield return KEY_FIND_HEROINE + "_" + h + "_" + Num(i);
            }

            yield return KEY_APPROACH_TO_HEROINE + "_" + h;
            yield return KEY_START_TALK + "_" + h;
            for (var code = 20; code <= 24; code++)
            {
                yield return KEY_PROGRESS_TALK + "_" + h + "_" + Num(code);
                yield return KEY_END_TALK + "_" + h + "_" + Num(code);
            }
        }
    }

    public static string GetScriptIdByBgId(string? bgId) => bgId is not null && _placeFiles.TryGetValue(bgId, out var id) ? id : "";

    /// <summary>Loads the talk and the two places' files; <paramref name="result"/> gives the talk's result code when a talk node needs it.</summary>
    public void Initialize(ScenePresenter presenter, IReadOnlyList<string> places, Func<int, int, int> draw, Func<int> result, Action onLoaded)
    {
        _places = places;
        _draw = draw;
        _result = result;
        _grade = static () => Num(CalendarManager.Instance.grade);
        Initialize(presenter, onLoaded);
    }

    /// <summary>The steps of a talk node for a target; the random piece, the target and the result are added as the node needs.</summary>
    public List<SimpleScript> GetConversation(string nodeId, string? targetId)
    {
        ClearSimpleScripts();
        ParseSimpleScript(TALK);
        AddKey(TalkKey(nodeId, targetId), targetId);
        return [.. scriptlist ?? []];
    }

    public string TalkKey(string nodeId, string? targetId) => nodeId switch
    {
        KEY_START or KEY_NOBODY => nodeId + "_" + Num(_draw(0, 6)),
        KEY_LEAVE or KEY_TIMEOUT or KEY_END_WITH_NPC or KEY_END_WITH_NOBODY => nodeId + "_" + Num(_draw(0, 2)),
        KEY_FIND_HEROINE => nodeId + "_" + targetId + "_" + Num(_draw(0, 6)),
        KEY_APPROACH_TO_HEROINE or KEY_START_TALK => nodeId + "_" + targetId,
        KEY_PROGRESS_TALK or KEY_END_TALK => nodeId + "_" + targetId + "_" + Num(_result()),
        _ => nodeId,
    };

    /// <summary>The meeting with <paramref name="targetId"/> at a place; empty for a place without a file.</summary>
    public List<SimpleScript> GetEncounterConversation(string? bgId, string? targetId)
    {
        ClearSimpleScripts();
        var file = GetScriptIdByBgId(bgId);
        if (file.Length == 0 || targetId is null)
        {
            return [];
        }

        ParseSimpleScript(file);
        var near = GetNearEventPrefix();
        var season = near switch
        {
            "summer_vacation" => 1,
            "winter_vacation" => 3,
            "athletic_meeting" => 0,
            _ => WeatherManager.Instance.season,
        };
        var key = near + "_" + targetId + "_" + _grade() + "_" + Num(season);
        var history = file + key;
        var index = -1;
        if (near == "common")
        {
            var wet = WeatherManager.Instance.weather is 1 or 2 && bgId == "00007";
            var w = wet ? (season == 3 ? 2 : 1) : 0;
            key += "_" + Num(w);
            history = file + key;
            index = EventHistoryManager.Instance.GetLastEventIndex(targetId, history);
            if (w == 0)
            {
                index = (index + 1) % 3;
                key += "_" + Num(index);
            }
        }

        EventHistoryManager.Instance.SetLastEventIndex(targetId, history, index);
        EventHistoryManager.Instance.Save();
        AddKey(Find(key) ?? Find("common_" + targetId) ?? key, targetId);
        return [.. scriptlist ?? []];
    }

    public static string GetNearEventPrefix()
    {
        var calendar = CalendarManager.Instance;
        var name = calendar.specialDayInfo.GetImminentSpecialDay(NEAR_EVENT_DAYS, calendar.date)?.Name;
        return name is not null && Array.IndexOf(_nearEvents, name) >= 0 ? name : "common";
    }

    protected override void OnReadyToLoadXML()
    {
        LoadXML(FOLDER, TALK);
        foreach (var bg in _places)
        {
            if (GetScriptIdByBgId(bg) is { Length: > 0 } file)
            {
                LoadXML(FOLDER, file);
            }
        }
    }

    // The most particular key the file holds: the full key, then without its last pieces, down to prefix and target.
    private string? Find(string key)
    {
        for (var candidate = key; candidate.Contains('_', StringComparison.Ordinal); candidate = candidate[..candidate.LastIndexOf('_')])
        {
            if (scriptNodeMap.ContainsKey(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
