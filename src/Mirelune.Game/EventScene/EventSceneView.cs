using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

/// <summary>The event scene's view: the stage, the skip button over it and, in a heroine's event, her feeling gauge.</summary>
public sealed class EventSceneView : SceneView
{
    public const string VIEW_TAG_SKIP_BUTTON = "SkipButton";
    public const string VIEW_TAG_HEART_GAUAGE = "HeartGauage";
    public static readonly Vector2 SkipButtonPosition = new(-290, 590);
    // Our gauge's ribbon reaches further right than the ring, so it stands a little in from the corner
    // and smaller than on the heroine's own screen, clear of the skip button and of her face.
    public static readonly Vector2 HeartGaugePosition = new(250, 494);
    public const float HeartGaugeScale = 0.8f;

    public SimpleEventView? Stage { get; private set; }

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

    /// <summary>The skip button at the top left, from the preloaded sheet "SkipButton"; visible.</summary>
    public UIButton? CreateSkipButton(CommonResourceLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (Stage is null)
        {
            return null;
        }

        var sprites = loader.GetPackImage(Loading.CmdLoadResource.SkipButtonKey)?.OfType<Sprite>().ToList() ?? [];
        var button = UIExtension.CreateView<UIButton>(Stage.UILayer, VIEW_TAG_SKIP_BUTTON);
        button.Node.LocalPosition = new Vector3(SkipButtonPosition, 0);
        button.Initialize(new ButtonArt(Pick(sprites, "normal"), Pick(sprites, "pressed"), Pick(sprites, "disabled")).ToInfo());
        AddView(button, VIEW_TAG_SKIP_BUTTON);
        return button;
    }

    protected override void OnBuild()
    {
        Stage = UIExtension.CreateView<SimpleEventView>(Node, SimpleEventView.VIEW_NAME);
        Stage.Initialize(Context!.GetScreenResolution());
        AddView(Stage, SimpleEventView.VIEW_NAME);
        UseTouchEvent = true;
    }

    protected override void OnDispose()
    {
        RemoveView(VIEW_TAG_HEART_GAUAGE);
        HeartGauge = null;
        RemoveView(VIEW_TAG_SKIP_BUTTON);
        RemoveView(SimpleEventView.VIEW_NAME);
        Stage = null;
    }

    private static Sprite? Pick(List<Sprite> sprites, string state) =>
        sprites.Find(s => s.Name.Contains(state, StringComparison.Ordinal)) ?? sprites.FirstOrDefault();
}
