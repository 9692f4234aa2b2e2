using System.Globalization;
using Mirelune.Engine.Hosting;

namespace Mirelune.Game.Platform.Analytics;

/// <summary>
/// The game's one door to analytics: it ties events to the signed-in player and turns the game's
/// events into the service's. Callers never wait; an event asked for before the first sign-in,
/// or without a name, is dropped.
/// </summary>
public sealed class AnalyticsLog
{
    private static readonly string[] _heroineContent = ["heroine_a_detail", "heroine_b_detail", "heroine_c_detail"];

    private bool _isInitialized;

    private AnalyticsLog(IAnalyticsService service) => Service = service;

    public static AnalyticsLog Instance => GameHost.Current.Singletons.Get(static () => new AnalyticsLog(new LocalAnalyticsService()));

    public IAnalyticsService Service { get; }

    /// <summary>Turns collection on for the signed-in player. Every account kind reports the same sign-up method.</summary>
    public void Initialize(string? userId)
    {
        Service.SetCollectionEnabled(true);
        Service.SetUserProperty(AnalyticsEventId.USER_PROPERTY_SIGN_UP_METHOD, "Google");
        if (!string.IsNullOrEmpty(userId))
        {
            Service.SetUserId(userId);
        }

        _isInitialized = true;
    }

    /// <summary>One of the game's own events, with a parameter for each argument given.</summary>
    public void SendLogToServer(
        string? eventName,
        string? param = null,
        string? itemId = null,
        string? characterId = null,
        string? from = null,
        string? time = null,
        string? action = null)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Send(eventName, ("action", action), ("item_id", itemId), ("param", param), ("character_id", characterId), ("from", from), ("time", time));
        }
    }

    public void SendSelectContent(string? contentType, string? itemId) =>
        Send(AnalyticsEventId.SELECT_CONTENT, (AnalyticsEventId.PARAM_CONTENT_TYPE, contentType), (AnalyticsEventId.PARAM_ITEM_ID, itemId));

    public void SendViewItem(string? category, string? itemName, string? itemId) =>
        Send(AnalyticsEventId.VIEW_ITEM, (AnalyticsEventId.PARAM_ITEM_CATEGORY, category), (AnalyticsEventId.PARAM_ITEM_NAME, itemName), (AnalyticsEventId.PARAM_ITEM_ID, itemId));

    public void EnterSceneView(string? sceneName)
    {
        if (!string.IsNullOrEmpty(sceneName))
        {
            SendViewItem("init_view", sceneName, null);
        }
    }

    /// <summary>A daily command begun: "ARBEIT", "np_tour" or "goout_residential_area".</summary>
    public void SelectViewInNormalCommand(string? itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
        {
            SendSelectContent("normal_command", itemId);
        }
    }

    public void SelectPurchaseRuneItem(string? itemName) => SendSelectContent("rune_purcahse", itemName);

    public void SelectUpgradeRuneItem(string? itemName) => SendSelectContent("rune_upgrade", itemName);

    public void SelectItemInMireShop(string? itemName) => SendSelectContent("mireshop", itemName);

    public void SelectItemInConvenience(string? itemName) => SendSelectContent("convenience", itemName);

    public void SelectHeroineDressList(string? heroineId) => SendSelectContent(HeroineContent(heroineId, ""), "dress");

    public void SelectHeroineDressItem(string? heroineId, string? itemName) => SendSelectContent(HeroineContent(heroineId, "_dress"), itemName);

    public void SelectHeroinePreSentItem(string? heroineId, string? itemName) => SendSelectContent(HeroineContent(heroineId, "_presents"), itemName);

    public void SelectHeroineLullaby(string? heroineId) => SendSelectContent(HeroineContent(heroineId, ""), "lullaby");

    public void SelectNpDice(string? itemName) => SendSelectContent("np_dice", itemName);

    /// <summary>Whole numbers as the parameters carry them: decimal, no grouping.</summary>
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An item as the item events name it: "Name(123)", or the bare id for an item without a name.</summary>
    public static string ItemLabel(int itemId, string? name) => string.IsNullOrEmpty(name) ? Number(itemId) : $"{name}({Number(itemId)})";

    private static string? HeroineContent(string? heroineId, string suffix) => heroineId switch
    {
        "01" => _heroineContent[0] + suffix,
        "02" => _heroineContent[1] + suffix,
        "03" => _heroineContent[2] + suffix,
        _ => null,
    };

    private void Send(string eventName, params (string Key, string? Value)[] parameters)
    {
        if (!_isInitialized)
        {
            return;
        }

        Service.LogEvent(new AnalyticsEvent(eventName, [.. parameters.Where(static p => !string.IsNullOrEmpty(p.Value)).Select(static p => KeyValuePair.Create(p.Key, p.Value!))]));
    }
}
