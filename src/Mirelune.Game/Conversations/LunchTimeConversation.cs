using Mirelune.Engine.Hosting;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Conversations;

/// <summary>
/// The lines of the lunch break: the walk through school, finding a heroine and talking to her,
/// how the talk ends, and who the player runs into at each place. The encounters rotate through
/// three variants per place, grade and season, and take the coming holiday or school event instead
/// when one is near. A meeting key the place file does not hold falls back to its shorter forms,
/// so a place may write one meeting for many days. Her greeting, her answer to a topic and her
/// verdict, which come round at every lunch with her, may be written in variants: beside the key
/// itself, "key_1", "key_2" and so on, of which one is drawn.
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
    public const string KEY_TOPIC_TALK = "topic_talk";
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

    /// <summary>The talk's topics in the order of their buttons, as their reaction keys name them.</summary>
    public static readonly IReadOnlyList<string> Topics = ["study", "fitness", "culture", "love"];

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

    private ILunchTimeTalks? _talks;

    /// <summary>Every talk node a heroine's lunch can ask for, each of which the talk file must hold.</summary>
    public static IEnumerable<string> TalkKeys()
    {
        foreach (var node in (string[])[KEY_START, KEY_NOBODY])
        {
            for (var i = 0; i <= 6; i++)
            {
                yield return node + "_" + MessageKeys.Number(i);
            }
        }

        foreach (var node in (string[])[KEY_LEAVE, KEY_TIMEOUT, KEY_END_WITH_NPC, KEY_END_WITH_NOBODY])
        {
            for (var i = 0; i <= 2; i++)
            {
                yield return node + "_" + MessageKeys.Number(i);
            }
        }

        foreach (var h in (string[])[CharacterID.HEROINE_A, CharacterID.HEROINE_B, CharacterID.HEROINE_C])
        {
            for (var i = 0; i <= 6; i++)
            {
                yield return KEY_FIND_HEROINE + "_" + h + "_" + MessageKeys.Number(i);
            }

            yield return KEY_APPROACH_TO_HEROINE + "_" + h;
            yield return KEY_START_TALK + "_" + h;
            for (var code = ActionToHeroine.TALK_VERY_BAD; code <= ActionToHeroine.TALK_EXCELLENT; code++)
            {
                yield return KEY_PROGRESS_TALK + "_" + h + "_" + MessageKeys.Number(code);
                yield return KEY_END_TALK + "_" + h + "_" + MessageKeys.Number(code);
                foreach (var topic in Topics)
                {
                    yield return KEY_TOPIC_TALK + "_" + h + "_" + topic + "_" + MessageKeys.Number(code);
                }
            }
        }
    }

    /// <summary>Keeps the lunch break's presenter, whose places decide which files are read and whose talks pick the talk's lines.</summary>
    public override void Initialize(ScenePresenter? presenter, Action? onLoaded)
    {
        _talks = presenter as ILunchTimeTalks;
        base.Initialize(presenter, onLoaded);
    }

    /// <summary>Reads the break through <paramref name="talks"/> when no presenter carries it, as the content check does.</summary>
    public void SetTalks(ILunchTimeTalks? talks) => _talks = talks;

    /// <summary>A line of the walk or the talk, by node: drawn from its pool, or by heroine and talk result.</summary>
    public List<SimpleScript> GetConversation(string nodeId, string? targetId)
    {
        ParseAfresh(TALK);
        // After each topic she answers that topic first, graded by that talk alone; then the talk goes
        // on, or ends on her verdict of the whole lunch.
        if (nodeId is KEY_PROGRESS_TALK or KEY_END_TALK && TopicKey(targetId) is { } topic)
        {
            AddKey(Variant(topic), targetId);
        }

        var key = TalkKey(nodeId, targetId);
        AddKey(nodeId is KEY_APPROACH_TO_HEROINE or KEY_START_TALK or KEY_END_TALK ? Variant(key) : key, targetId);
        return [.. scriptlist ?? []];
    }

    /// <summary>The variants of a talk key the parsed files hold, the key itself first: "key", "key_1", "key_2"… up to the first gap.</summary>
    public IReadOnlyList<string> Variants(string key)
    {
        List<string> variants = [key];
        while (scriptNodeMap.ContainsKey(key + "_" + MessageKeys.Number(variants.Count)))
        {
            variants.Add(key + "_" + MessageKeys.Number(variants.Count));
        }

        return variants;
    }

    // A key written once is read as it is, without a draw, so a lunch without variants plays as before.
    private string Variant(string key) => Variants(key) is { Count: > 1 } variants ? variants[GameHost.Current.Random.Inclusive(0, variants.Count - 1)] : key;

    /// <summary>Her answer to the topic just talked about, by heroine, topic and how that talk went; null before a topic is chosen.</summary>
    public string? TopicKey(string? targetId)
    {
        var topic = LunchTimeRules.IndexOf(_talks?.selectedBtn);
        return topic < 0 || targetId is null
            ? null
            : KEY_TOPIC_TALK + "_" + targetId + "_" + Topics[topic] + "_" + MessageKeys.Number(LunchTimeRules.Result(_talks!.lastResult, 1));
    }

    public string TalkKey(string nodeId, string? targetId) => nodeId switch
    {
        KEY_START or KEY_NOBODY => nodeId + "_" + Draw(6),
        KEY_LEAVE or KEY_TIMEOUT or KEY_END_WITH_NPC or KEY_END_WITH_NOBODY => nodeId + "_" + Draw(2),
        KEY_FIND_HEROINE => nodeId + "_" + targetId + "_" + Draw(6),
        KEY_APPROACH_TO_HEROINE or KEY_START_TALK => nodeId + "_" + targetId,
        KEY_PROGRESS_TALK or KEY_END_TALK => nodeId + "_" + targetId + "_" + MessageKeys.Number(LunchTimeRules.Result(_talks?.totalResult ?? 0, _talks?.talkCount ?? 0)),
        _ => nodeId,
    };

    /// <summary>Whom the player meets at a place; empty at a place without lines of its own.</summary>
    public List<SimpleScript> GetEncounterConversation(string? bgId, string? targetId)
    {
        ClearSimpleScripts();
        var file = GetScriptIdByBgId(bgId);
        if (file.Length == 0 || targetId is null)
        {
            return [];
        }

        ParseSimpleScript(file);
        var weather = WeatherManager.Instance;
        var history = EventHistoryManager.Instance;
        var (key, historyKey, variant) = EncounterKey(GetNearEventPrefix(), targetId, bgId!, CalendarManager.Instance.grade, weather.season, weather.weather,
            lastIndex: k => history.GetLastEventIndex(targetId, file + k));
        history.SetLastEventIndex(targetId, file + historyKey, variant);
        history.Save();
        // Every encounter key is meant to be written. One that is not is remembered as missing for the
        // content check, and play falls back on the most particular key the file holds, then on the
        // target's ordinary meeting, rather than leave the place silent.
        AddKey(HasKey(key) ? key : Find(key) ?? Find("common_" + targetId) ?? key, targetId);
        return [.. scriptlist ?? []];
    }

    public static string GetScriptIdByBgId(string? bgId) => bgId is not null && _placeFiles.TryGetValue(bgId, out var file) ? file : "";

    /// <summary>The holiday or school event within eight days that the encounters talk about, or "common".</summary>
    public static string GetNearEventPrefix()
    {
        var calendar = CalendarManager.Instance;
        return calendar.GetImminentSpecialDay(NEAR_EVENT_DAYS)?.Name is { } name && _nearEvents.Contains(name) ? name : "common";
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
        foreach (var bg in _talks?.selectedBgs ?? [])
        {
            if (GetScriptIdByBgId(bg) is { Length: > 0 } file)
            {
                LoadXML(FOLDER, file);
            }
        }
    }

    // The most particular key the files hold: the full key, then without its last pieces, down to prefix and target.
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

    private static string Draw(int max) => MessageKeys.Number(GameHost.Current.Random.Inclusive(0, max));
}
