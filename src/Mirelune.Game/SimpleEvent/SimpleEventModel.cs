using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Scenario;
using Mirelune.Game.Status;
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

    public static void UpdateByActionType(string heroineId, int proposal) => HeroineStatusManager.Instance.UpdateByActionType(heroineId, proposal);

    public override void Dispose()
    {
        decoration?.Dispose();
        decoration = null;
        base.Dispose();
    }
}
