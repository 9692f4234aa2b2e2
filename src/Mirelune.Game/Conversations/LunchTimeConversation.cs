using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Scenario;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The lines of the lunch break: the walk through school, finding a heroine and talking to her,
/// how the talk ends, and who the player runs into at each place. The encounters rotate through
/// three variants per place, grade and season, and take the coming holiday or school event instead
/// when one is near.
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

    /// <summary>The vending machine, whose rainy and snowy days have encounters of their own.</summary>
    public const string VENDING_MACHINE_BG = "00007";

    /// <summary>How many days ahead a holiday or school event colours the encounters.</summary>
    public const int NEAR_EVENT_DAYS = 8;

    public const int ENCOUNTER_VARIANTS = 3;

    // The places of the lunch break by background, with their file.
    private static readonly Dictionary<string, string> _placeFiles = new(StringComparer.Ordinal)
    {
        ["00004"] = "corridor",
        [VENDING_MACHINE_BG] = "vendingmachine",
        ["00010"] = "classroom",
        ["00013"] = "library",
        ["00025"] = "artroom",
    };

    private static readonly HashSet<string> _nearEvents = new(StringComparer.Ordinal) { "summer_vacation", "winter_vacation", "athletic_meeting", "exam" };

    private ILunchTimeTalks? _presenter;

    /// <summary>Every place file, for whoever reads them all at once.</summary>
    public static IReadOnlyCollection<string> PlaceFiles => _placeFiles.Values;

    /// <summary>Keeps the lunch break's presenter, whose places decide which files are read.</summary>
    public override void Initialize(ScenePresenter? presenter, Action? onLoaded)
    {
        _presenter = presenter as ILunchTimeTalks;
        base.Initialize(presenter, onLoaded);
    }

    /// <summary>Reads the break through <paramref name="talks"/> when no presenter carries it, as the content check does.</summary>
    public void SetTalks(ILunchTimeTalks? talks) => _presenter = talks;

    public List<SimpleScript> GetScripts() => scriptlist ?? [];

    /// <summary>A line of the walk or the talk, by node: drawn from its pool, or by heroine and talk grade.</summary>
    public List<SimpleScript> GetConversation(string nodeId, string targetId)
    {
        ClearSimpleScripts();
        ParseSimpleScript(TALK);
        AddKey(TalkKey(nodeId, targetId), targetId);
        return GetScripts();
    }

    /// <summary>Whom the player meets at a place; empty at a place without lines of its own.</summary>
    public List<SimpleScript> GetEncounterConversation(string bgId, string targetId)
    {
        ClearSimpleScripts();
        var file = GetScriptIdByBgId(bgId);
        if (file.Length == 0)
        {
            return GetScripts();
        }

        ParseSimpleScript(file);
        var weather = WeatherManager.Instance;
        var history = EventHistoryManager.Instance;
        var (key, historyKey, variant) = EncounterKey(GetNearEventPrefix(), targetId, bgId, CalendarManager.Instance.grade, weather.season, weather.weather,
            lastIndex: k => history.GetLastEventIndex(targetId, file + k));
        history.SetLastEventIndex(targetId, file + historyKey, variant);
        history.Save();
        AddKey(key, targetId);
        return GetScripts();
    }

    public static string GetScriptIdByBgId(string? bgId) => bgId is not null && _placeFiles.TryGetValue(bgId, out var file) ? file : "";

    /// <summary>The holiday or school event within eight days that the encounters talk about, or "common".</summary>
    public static string GetNearEventPrefix()
    {
        var calendar = CalendarManager.Instance;
        return calendar.specialDayInfo.GetImminentSpecialDay(NEAR_EVENT_DAYS, calendar.date)?.Name is { } name && _nearEvents.Contains(name) ? name : "common";
    }

    /// <summary>24 for talks that went very well down to 20 for talks that did not, by the mean result.</summary>
    public static int TalkGrade(float totalResult, int talkCount)
    {
        // Before any talk there is nothing to grade.
        if (talkCount <= 0)
        {
            return 20;
        }

        var x = totalResult / talkCount;
        return x > 0.8f ? 24 : x > 0.6f ? 23 : x > 0.4f ? 22 : x > 0.2f ? 21 : 20;
    }

    /// <summary>
    /// The encounter key, the history key its rotation is counted under, and the index to store. On
    /// ordinary days the index turns over the three variants; near an event, and at the vending
    /// machine in rain or snow, the key is fixed and the index is kept.
    /// </summary>
    public static (string Key, string HistoryKey, int Index) EncounterKey(string prefix, string targetId, string bgId, int grade, int season, int weather, Func<string, int> lastIndex)
    {
        ArgumentNullException.ThrowIfNull(lastIndex);
        var s = prefix switch
        {
            "summer_vacation" => 1,
            "winter_vacation" => 3,
            "athletic_meeting" => 0,
            _ => season,
        };
        var key = prefix + "_" + targetId + "_" + MessageKeys.Number(grade) + "_" + MessageKeys.Number(s);
        if (prefix != "common")
        {
            return (key, key, -1);
        }

        var w = weather is 1 or 2 && bgId == VENDING_MACHINE_BG ? (s == 3 ? 2 : 1) : 0;
        key += "_" + MessageKeys.Number(w);
        var index = lastIndex(key);
        if (w != 0)
        {
            return (key, key, index);
        }

        index = (index + 1) % ENCOUNTER_VARIANTS;
        return (key + "_" + MessageKeys.Number(index), key, index);
    }

    protected override void OnReadyToLoadXML()
    {
        LoadXML(FOLDER, TALK);
        foreach (var bg in _presenter?.selectedBgs ?? [])
        {
            if (GetScriptIdByBgId(bg) is { Length: > 0 } file)
            {
                LoadXML(FOLDER, file);
            }
        }
    }

    private string TalkKey(string nodeId, string targetId) => nodeId switch
    {
        KEY_START or KEY_NOBODY => nodeId + "_" + Draw(6),
        KEY_LEAVE or KEY_TIMEOUT or KEY_END_WITH_NPC or KEY_END_WITH_NOBODY => nodeId + "_" + Draw(2),
        KEY_FIND_HEROINE => nodeId + "_" + targetId + "_" + Draw(6),
        KEY_APPROACH_TO_HEROINE or KEY_START_TALK => nodeId + "_" + targetId,
        KEY_PROGRESS_TALK or KEY_END_TALK => nodeId + "_" + targetId + "_" + MessageKeys.Number(TalkGrade(_presenter?.totalResult ?? 0, _presenter?.talkCount ?? 0)),
        _ => nodeId,
    };

    private static string Draw(int max) => MessageKeys.Number(GameHost.Current.Random.Inclusive(0, max));
}
