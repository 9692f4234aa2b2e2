using Mirelune.Game.Assets;
using Mirelune.Game.Events.Registry;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Scenes;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple-event scene's model: holds the event's model, and knows the scene's file and ambient sound.</summary>
public sealed class SimpleEventSceneModel : SceneModel
{
    public const string RAIN_AMBIENCE = "am008";

    public SimpleEventModel? Event => GetModel(SimpleEventModel.TAG) as SimpleEventModel;

    public static string? GetScriptPath(EventInfo? info) =>
        SimpleEventTypes.ScriptName(info?.EventType) is { Length: > 0 } name ? AssetPath.GetSceneScriptPath("simpleevent", name) : null;

    /// <summary>Makes and registers the type's model, which builds its script; false for a type the scene does not play.</summary>
    public bool Initialize(EventInfo info, string? scenarioXml)
    {
        ArgumentNullException.ThrowIfNull(info);
        if (SimpleEventTypes.CreateModel(info.EventType) is not { } model)
        {
            return false;
        }

        AddModel(SimpleEventModel.TAG, model);
        model.Initialize(info, scenarioXml);
        return true;
    }

    /// <summary>The rain heard on the way to school or home, in place of music.</summary>
    public static string? GetAcquireEffectIdForPhase() =>
        GameEngine.DAY_PHASE is 1 or 3 && WeatherManager.Instance.weather == 1 ? RAIN_AMBIENCE : null;

    protected override void OnModelEventHandler(BaseModelData data) => Notify(data);
}
