/*
 * Builds the part-time scene in two steps: Initialize asks the shared resource set for the
 * picture, and its answer creates the backdrop and canvas, then publishes ViewEvent.Created.
 * Disposing the view releases the picture.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Work.Scene;

/// <summary>The counter as a backdrop, shown once loaded, and an empty interface canvas over it.</summary>
public sealed class ArbeitSceneView : SceneView
{
    public const string TAG_BG = "ArbeitSceneBgView";
    public const string TAG_UI_CANVAS = "ArbeitSceneCanvas";

    private SpriteRenderer? _bg;

    public Sprite? Background => _bg?.Sprite;

    // Everything waits for the picture.
    protected override void OnBuild()
    {
    }

    public void Initialize()
    {
        // Subscribed before loading starts, so an answer raised during the Initialize call is not
        // missed.
        ArbeitSceneResources.Instance.EventCallBack += OnInitializeResource;
        ArbeitSceneResources.Instance.Initialize();
    }

    private void OnInitializeResource()
    {
        // The resource set is a shared singleton, so a handler left on it would build a second
        // backdrop at its next answer.
        ArbeitSceneResources.Instance.EventCallBack -= OnInitializeResource;
        var bg = Node.CreateChild(TAG_BG);
        _bg = bg.AddComponent<SpriteRenderer>();
        _bg.SortingOrder = -10;
        _bg.Sprite = ArbeitSceneResources.Instance.Background;
        Canvas.Create(Node.CreateChild(TAG_UI_CANVAS), Context!.GetScreenResolution(), sortingOrder: 100);
        EventBus.Instance.Publish(ViewEvent.Created);
    }

    protected override void OnDispose() => ArbeitSceneResources.Instance.Destroy();
}
