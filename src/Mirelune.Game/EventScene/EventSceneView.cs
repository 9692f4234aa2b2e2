using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene's view: the stage, the skip button over it and, in a heroine's event, her feeling gauge.</summary>
public sealed class EventSceneView() : EventStageSceneView(VIEW_TAG_SKIP_BUTTON)
{
    public const string VIEW_TAG_SKIP_BUTTON = "SkipButton";
    public const string VIEW_TAG_HEART_GAUAGE = "HeartGauage";
    // Our gauge's ribbon reaches further right than the ring, so it stands a little in from the corner
    // and smaller than on the heroine's own screen, clear of the skip button and of her face.
    public static readonly Vector2 HeartGaugePosition = new(250, 494);
    public const float HeartGaugeScale = 0.8f;

    public HeroineStatusGauageView? HeartGauge { get; private set; }

    /// <summary>
    /// The feeling gauge at the top right, hidden until a model is shown. It takes the preloaded packs
    /// when both are there and loads its own otherwise; <paramref name="ready"/> hears when it can be set.
    /// </summary>
    public HeroineStatusGauageView? CreateHeartGauge(CommonResourceLoader loader, Action<bool> ready)
    {
        ArgumentNullException.ThrowIfNull(loader);
        ArgumentNullException.ThrowIfNull(ready);
        if (Stage is null)
        {
            return null;
        }

        var gauge = UIExtension.CreateView<HeroineStatusGauageView>(Stage.UILayer, VIEW_TAG_HEART_GAUAGE);
        gauge.Node.LocalPosition = new Vector3(HeartGaugePosition, 0);
        gauge.Node.LocalScale = new Vector3(HeartGaugeScale, HeartGaugeScale, 1);
        gauge.Node.SetActive(false);
        AddView(gauge, VIEW_TAG_HEART_GAUAGE);
        HeartGauge = gauge;
        var pack = loader.GetPackImage(HeroineStatusGauageView.ID_FEELING_GAUGE_PACK)?.OfType<Sprite>().ToList();
        var digits = loader.GetPackImage(HeroineStatusGauageView.ID_NUMBER_PACK)?.OfType<Sprite>().ToList();
        if (pack is { Count: > 0 } && digits is { Count: > 0 })
        {
            gauge.InitializeWithPreload(pack, digits);
            ready(gauge.isReady);
        }
        else
        {
            gauge.Initialize(ready);
        }

        return gauge;
    }

    /// <summary>Shows or hides the feeling gauge; nothing without one.</summary>
    public void SetHeartGaugeVisible(bool visible) => HeartGauge?.Node.SetActive(visible);

    protected override void OnDispose()
    {
        RemoveView(VIEW_TAG_HEART_GAUAGE);
        HeartGauge = null;
        base.OnDispose();
    }
}
