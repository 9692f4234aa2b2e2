using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Dates.Simple;

/// <summary>
/// What the date conversation reads and changes: the pictures to load, how often each action may be
/// used, the outcome of watching her, the date's mood, her feelings, the player's Mire, the menus and
/// the fixed lines. A change of mood or feelings reaches the presenter as a model change.
/// </summary>
public sealed class SimpleDateSceneModel : SceneModel
{
    public const string ON_CHANGE_MOOD = "onChangeMood";
    public const string ON_CHANGE_HEROINE_PARAMETER = "onChangeHeroineParameter";
    public const int PRESENT_COST_MIRE = 5000;

    public string backgroundId { get; private set; } = "";

    /// <summary>A date, as opposed to a meeting on an outing: only a date has a mood.</summary>
    public static bool IsDate(EventInfo? info) => info?.EventType == EventType.DATE;

    /// <summary>The background of the place and the message window's sheet; null without an event.</summary>
    public List<AssetInfo>? GetPreloadResources(EventInfo? info)
    {
        if (info is null)
        {
            return null;
        }

        var list = new List<AssetInfo>();
        if (info.Place is { } place && AssetPath.GetBgPathByPlaceId(place, -1) is { } background)
        {
            backgroundId = background.Id;
            list.Add(background);
        }

        list.Add(new AssetInfo(AssetPath.ID_ASSET_BUNDLE_MODULE, "script_window", AssetPath.PATH_MODULE + "script_window.png", SubAsset: true));
        return list;
    }

    /// <summary>Uses of watch, speak and present: earned on the date map, or by her feeling phase on a meeting.</summary>
    public int[]? GetButtonClickLimit(EventInfo? info)
    {
        if (info is null)
        {
            return null;
        }

        if (IsDate(info))
        {
            return SimpleDateRules.DateLimits(info.VisitSpotArr ??= []);
        }

        var level = GetHeroineInfo(info.TargetId)?.FeelingLevel ?? 0;
        return SimpleDateRules.MeetingLimits(HeroineStatusHelper.GetFeelingPhase(level));
    }

    /// <summary>Her reaction (0 to 2) to being watched; on a date it raises the mood, on a meeting it moves her feelings.</summary>
    public int UpdateHeroineParamByWatching(EventInfo info, int selectedIndex)
    {
        ArgumentNullException.ThrowIfNull(info);
        var heroine = GetHeroineInfo(info.TargetId);
        var random = GameHost.Current.Random;
        var reaction = heroine is null ? 0 : HeroineStatusHelper.GetReactionByHeroineParameter(heroine, random);
        if (IsDate(info))
        {
            UpdateMood(selectedIndex < 1 ? 10 : MathUtil.RandomInt(random, 5, 15));
        }
        else
        {
            UpdateHeroineParameterByAciton(info.TargetId, reaction switch
            {
                2 => ActionToHeroine.GOOUT_LOVE,
                1 => ActionToHeroine.GOOUT_LIKE,
                _ => ActionToHeroine.GOOUT_DISLIKE,
            });
        }

        return reaction;
    }

    public void UpdateMood(int delta) => Notify(new BaseModelData(nameof(SimpleDateSceneModel), ON_CHANGE_MOOD, delta));

    public void UpdateHeroineParameterByAciton(string? heroineId, int action)
    {
        HeroineStatusManager.Instance.UpdateByActionType(heroineId, action);
        Notify(new BaseModelData(nameof(SimpleDateSceneModel), ON_CHANGE_HEROINE_PARAMETER));
    }

    public static void UpdateAsset(float mire, float ruby)
    {
        var player = PlayerStatusManager.Instance;
        if (mire != 0)
        {
            player.mire += mire;
        }

        if (ruby != 0)
        {
            player.ruby += ruby;
        }
    }

    public static bool isAvailableToPresentCost() => PlayerStatusManager.Instance.mire >= PRESENT_COST_MIRE;

    /// <summary>The choices of watching, speaking and presenting; none for other modes.</summary>
    public static List<SelectMenuInfo> GetDecisionMenuItems(int mode, bool isDate) =>
        [.. MenuKeys(mode, isDate).Select(static (key, i) => new SelectMenuInfo(Texts.Get(key), i))];

    /// <summary>The text keys of a menu, in order; an option's value is its place in the list.</summary>
    public static IReadOnlyList<string> MenuKeys(int mode, bool isDate) => mode switch
    {
        SimpleDateScenePresenter.MODE.WATCH when isDate => Keys("date_menu_watch_date_", 2),
        SimpleDateScenePresenter.MODE.WATCH => Keys("date_menu_watch_", 5),
        SimpleDateScenePresenter.MODE.SPEAK => Keys("date_menu_speak_", 2),
        SimpleDateScenePresenter.MODE.PRESENT => Keys("date_menu_present_", 2),
        _ => [],
    };

    /// <summary>The player's leaving and present lines and her goodbye; null for the player or the narrator.</summary>
    public static string? GetMessageByType(string type, string? heroineId) =>
        MessageKeys(type, heroineId) is { Count: > 0 } keys ? string.Concat(keys.Select(Texts.Get)) : null;

    /// <summary>The keys a fixed line is joined from: one, or for a present her line and its ending.</summary>
    public static IReadOnlyList<string> MessageKeys(string type, string? heroineId) => heroineId switch
    {
        null or CharacterID.COMMON or CharacterID.PLAYER => [],
        _ => type switch
        {
            MessageType.GOBACK => ["date_goback_" + heroineId],
            MessageType.GOOD_BYE => ["date_goodbye_" + heroineId],
            MessageType.PRESENT => ["date_present_" + heroineId, "date_present_final"],
            _ => [],
        },
    };

    /// <summary>
    /// The player's line for a button with no use left. On a date a button whose uses the map never
    /// earned says so and where they come from, rather than that they are spent.
    /// </summary>
    public static string? GetMessageForUnavailableClick(string? buttonName, bool earned = true) => buttonName switch
    {
        SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON => Texts.Get(earned ? "date_unavailable_watch" : "date_unearned_watch"),
        SimpleDateSceneView.VIEW_TAG_SPEAK_BUTTON => Texts.Get(earned ? "date_unavailable_speak" : "date_unearned_speak"),
        SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON => Texts.Get(earned ? "date_unavailable_present" : "date_unearned_present"),
        _ => null,
    };

    /// <summary>
    /// The player's line for a button this date's map never earned: what it lacks, and the stops of the
    /// place that earn it, each with the level it asks. A present says the bag's presents stay at home.
    /// </summary>
    public static string? UnearnedMessage(EventInfo info, string? buttonName)
    {
        ArgumentNullException.ThrowIfNull(info);
        var slot = Array.IndexOf([SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON, SimpleDateSceneView.VIEW_TAG_SPEAK_BUTTON, SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON], buttonName);
        var place = info.Place is { Length: 5 } spot ? spot[..2] : info.Place;
        if (slot < 0 || GoOut.MapDataHelper.GetIconInfosByPlaceId(place) is not { } icons || !GoOut.Place.IsPlace(place))
        {
            return GetMessageForUnavailableClick(buttonName, earned: false);
        }

        var parameter = GoOut.MapDataHelper.GetNeedParameterId(place) is { } id ? Texts.Get(id) : "";
        var stops = new List<string>();
        for (var i = 1; i < icons.Length; i++)
        {
            if (SimpleDateRules.DateLimits([i])[slot] > 0 && icons[i].Name is { Length: > 0 } name)
            {
                var need = Map.DateMapRules.NeedLevel(i);
                stops.Add(need > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get("date_unearned_stop"), name, parameter, need) : name);
            }
        }

        return stops.Count == 0
            ? GetMessageForUnavailableClick(buttonName, earned: false)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, Texts.Get(UnearnedKeys[slot] + "_at"), string.Join(Texts.Get("date_unearned_or"), stops));
    }

    private static readonly string[] UnearnedKeys = ["date_unearned_watch", "date_unearned_speak", "date_unearned_present"];

    /// <summary>Whether this date's map earned the button any use at all; a meeting always gives some.</summary>
    public bool Earned(EventInfo info, string? buttonName)
    {
        var slot = Array.IndexOf([SimpleDateSceneView.VIEW_TAG_WATCH_BUTTON, SimpleDateSceneView.VIEW_TAG_SPEAK_BUTTON, SimpleDateSceneView.VIEW_TAG_PRESENT_BUTTON], buttonName);
        return slot < 0 || GetButtonClickLimit(info) is not { } limits || limits[slot] > 0;
    }

    /// <summary>The name in the message window: none for the narrator, the main characters by name, others as townsfolk.</summary>
    public static string? GetTagName(string? characterId) => characterId switch
    {
        CharacterID.COMMON => "",
        _ when CharacterID.GetTextKey(characterId) is { } key => Texts.Get(key),
        { } npc => CharacterID.GetNPCName(npc),
        _ => null,
    };

    /// <summary>Her condition, 0 terrible to 4 very good; -1 for an id that is no heroine.</summary>
    public static int GetConditionOfFeeling(string? heroineId) =>
        GetHeroineInfo(heroineId) is { } heroine ? HeroineStatusHelper.GetConditionOfFeeling(heroine) : -1;

    public static string GetHeroineExpression(string? heroineId) =>
        GetHeroineInfo(heroineId) is { } heroine ? HeroineStatusHelper.GetHeroineExpression(heroine) : "normal1";

    public static HeroineInfo? GetHeroineInfo(string? heroineId) =>
        CharacterID.IsHeroineID(heroineId) ? HeroineStatusManager.Instance.GetHeroineInfo(heroineId) : null;

    /// <summary>Her feeling level, its experience, what the next level needs and the percentage of it.</summary>
    public static IReadOnlyDictionary<string, int>? GetHeartGauageInfo(string? heroineId)
    {
        if (GetHeroineInfo(heroineId) is not { } heroine)
        {
            return null;
        }

        var need = HeroineLevels.GetRequiredExpForNextLevel(heroine.FeelingLevel);
        var exp = (int)heroine.FeelingExp;
        return new Dictionary<string, int>(StringComparer.Ordinal)
        {
            ["level"] = heroine.FeelingLevel,
            ["exp"] = exp,
            ["needExp"] = need,
            // Her whole experience, not the rounded-down figure above: the ring reads the same
            // number here as on her status screen.
            ["percent"] = HeroineLevels.FeelingPercent(heroine.FeelingLevel, heroine.FeelingExp),
        };
    }

    private static string[] Keys(string stem, int count) =>
        [.. Enumerable.Range(0, count).Select(i => stem + i.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>The kinds of the scene's fixed lines.</summary>
    public static class MessageType
    {
        public const string GOOD_BYE = "goodbye";
        public const string GOBACK = "goback";
        public const string PRESENT = "present";
    }
}
