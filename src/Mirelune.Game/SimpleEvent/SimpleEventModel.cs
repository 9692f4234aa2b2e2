using System.Globalization;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;
using Mirelune.Game.UI.Effects.Decorations;

namespace Mirelune.Game.SimpleEvent;

/// <summary>
/// The base of the simple events' models: the event being played, its background pictures, the
/// weather decorations and the one decoration running in the scene. Each event type's model builds
/// its script in <see cref="Initialize(EventInfo, string?)"/>.
/// </summary>
public class SimpleEventModel : SimpleScriptModel
{
    public const string TAG = nameof(SimpleEventModel);

    public SimpleEventModel()
    {
    }

    public SimpleEventModel(SimpleScriptHelper helper)
        : base(helper)
    {
    }

    public EventInfo? EventInfo { get; private set; }

    /// <summary>The weather or season decoration running in the scene, at most one.</summary>
    public IDecoration? decoration { get; set; }

    public virtual void Initialize(EventInfo info, string? scenarioXml)
    {
        ArgumentNullException.ThrowIfNull(info);
        EventInfo = info;
        TargetId = info.TargetId ?? "";
        SetScenarioXmlData(scenarioXml);
    }

    public override void AddPreloadBackgrounds()
    {
        if (EventInfo is not { } info)
        {
            return;
        }

        // The crowd is queued (and so shown) only for an event that keeps its background people.
        if (info.ShowBgPeople && info.EventType is { } type && AssetPath.GetBgPeopleImagePathByEventType(type, info.Phase) is { } people)
        {
            preloadedBgPeopleId = people.Id;
            Queue(people);
        }

        if (AssetPath.GetBackgroundImageByEventInfo(info) is { } bg)
        {
            preloadedBgId = bg.Id;
            Queue(bg);
        }
    }

    public void AddDecorationByWeather(int weather)
    {
        switch (weather)
        {
            case 1:
                AddKey("weather_rain_decoration");
                break;
            case 2:
                AddKey("weather_snow_decoration");
                break;
        }
    }

    /// <summary>
    /// Applies an action code to her feelings; with no id, to every heroine. An event whose target is
    /// nobody in particular ("00", an NPC) changes nothing rather than failing the scene.
    /// </summary>
    public static void UpdateByActionType(string? heroineId, int proposal)
    {
        if (heroineId is null || HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is not null)
        {
            HeroineStatusManager.Instance.UpdateByActionType(heroineId, proposal);
            PhaseGains.Keep();
        }
    }

    /// <summary>Appends base + id, only for one of the three heroines.</summary>
    protected void AddHeroineKey(string key, string? heroineId, string suffix = "", string? targetId = null)
    {
        if (CharacterID.IsHeroineID(heroineId))
        {
            AddKey(key + heroineId + suffix, targetId);
        }
    }

    /// <summary>
    /// Appends base + id in one of the versions the file has, drawn at random: the key itself
    /// ("command_art_02"), then the same key with "_2", "_3" and on. Only for one of the three heroines.
    /// </summary>
    protected void AddHeroineKeyInVersions(string key, string? heroineId)
    {
        if (!CharacterID.IsHeroineID(heroineId))
        {
            return;
        }

        var words = key + heroineId;
        var versions = 1;
        while (HasKey(Version(words, versions + 1)))
        {
            versions++;
        }

        AddKey(Version(words, MathUtil.RandomInt(GameHost.Current.Random, 1, versions)));
    }

    private static string Version(string key, int number) =>
        number == 1 ? key : key + "_" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Appends a command built in code with only its action; it waits unless <paramref name="continuing"/>.</summary>
    protected void AddAction(string action, bool continuing = false, string? targetId = null)
    {
        var builder = SimpleScript.Builder.action(action);
        if (targetId is not null)
        {
            builder.targetId(targetId);
        }

        AddSimpleScript((continuing ? builder.parseNext() : builder).Build());
    }

    /// <summary>A built "to_heroine": the runner applies the code to her when it reaches it.</summary>
    protected void AddToHeroine(string heroineId, int code) =>
        AddSimpleScript(SimpleScript.Builder.action(SimpleScript.ACTION_TO_HEROINE).targetId(heroineId).param(code).parseNext().Build());

    /// <summary>The chosen item's "value" read as a decimal integer; -1 when there is none or it is no number.</summary>
    protected static int ChosenValue(IReadOnlyDictionary<string, object>? param) =>
        param?.GetValueOrDefault("value") switch
        {
            int value => value,
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) => value,
            _ => -1,
        };

    /// <summary>The chosen item's "value" as text; empty when there is none.</summary>
    protected static string ChosenText(IReadOnlyDictionary<string, object>? param) =>
        param?.GetValueOrDefault("value") is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "";

    /// <summary>The heroine the event is about, when she has a record.</summary>
    protected HeroineInfo? Heroine => HeroineStatusManager.Instance.GetHeroineInfo(EventInfo?.TargetId);

    /// <summary>Her condition of feeling from 0 to 4; 0 for an id without a record.</summary>
    protected static int ConditionOf(string? heroineId) =>
        HeroineStatusManager.Instance.GetHeroineInfo(heroineId) is { } heroine ? HeroineStatusHelper.GetConditionOfFeeling(heroine) : 0;

    /// <summary>Her feelings are good enough for her to take the initiative.</summary>
    protected static bool IsSatisfied(HeroineInfo? heroine) =>
        heroine is not null && HeroineStatusHelper.IsSatisfiedShowEventFromHeroine(heroine.FeelingLevel, heroine.Heartbeat, heroine.HeartBroken);

    public override void Dispose()
    {
        decoration?.Dispose();
        decoration = null;
        base.Dispose();
    }
}
