/*
 * Builds the epilogue's screen in two steps, because the views need pictures that must be loaded
 * first. Initialize starts the load on the shared EpilogueSceneResources, and
 * OnInitializeResource, called back by it, creates the canvas and the three views and then
 * publishes ViewEvent.Created. Until that point Background, ScrollText and Notice are null.
 * Disposal takes down the views and the canvas, then drops the shared resources.
 */
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Epilogue;

/// <summary>The epilogue's screen: the picture roll, the rising text over it and the closing notice, built once the pictures are in.</summary>
public sealed class EpilogueSceneView : SceneView
{
    public const string CANVAS = "EpilogueSceneViewCanvas";
    public const string BG = "EpilogueSceneViewBg";
    public const string SCROLL_TEXT = "EpilogueSceneViewScrollTextView";
    public const string NOTICE = "EpilogueSceneViewNoticeView";

    private Node? _canvas;

    public string heroineId { get; private set; } = "01";

    /// <summary>The rolling pictures behind the words, once built.</summary>
    public BackGroundView? Background { get; private set; }

    /// <summary>The summary rising through its window, once built.</summary>
    public ScrollTextView? ScrollText { get; private set; }

    /// <summary>The closing notice, once built.</summary>
    public NoticeView? Notice { get; private set; }

    public void Initialize(bool isSuccess, string heroine)
    {
        heroineId = heroine;
        // Subscribes before the load starts, so that even a load that completes at once is heard.
        EpilogueSceneResources.Instance.EventCallBack += OnInitializeResource;
        EpilogueSceneResources.Instance.Initialize(isSuccess, heroine);
    }

    /// <summary>
    /// Empty because nothing can be built before the pictures are in; OnInitializeResource does the
    /// building.
    /// </summary>
    protected override void OnBuild()
    {
    }

    protected override void OnDispose()
    {
        foreach (var name in new[] { BG, SCROLL_TEXT, NOTICE })
        {
            GetViewByName(name)?.Dispose();
            RemoveView(name);
        }

        _canvas?.Destroy();
        _canvas = null;
        // Comes last: it clears the picture lists and forgets the singleton, so the views made
        // from those pictures go first.
        EpilogueSceneResources.Instance.Destroy();
    }

    private void OnInitializeResource()
    {
        var resources = EpilogueSceneResources.Instance;
        // Without this, another load on the same instance would build a second canvas and set of
        // views.
        resources.EventCallBack -= OnInitializeResource;
        _canvas = Canvas.Create(Node.CreateChild(CANVAS), Framework.Areas.Config.DefaultScreenSize, sortingOrder: -10).Node;

        var bg = UIExtension.CreateView<BackGroundView>(_canvas, BG).Create(resources.illusts);
        AddView(bg, BG);
        Background = bg;
        var text = UIExtension.CreateView<ScrollTextView>(_canvas, SCROLL_TEXT).Create(resources.Shade);
        text.Node.AllowCut("the summary rises through its window, coming in at the bottom and going out at the top");
        // Text and notice start hidden; the presenter shows the text first, or goes straight to
        // the notice when the ending asks to skip.
        text.SetVisible(false);
        AddView(text, SCROLL_TEXT);
        ScrollText = text;
        var notice = UIExtension.CreateView<NoticeView>(_canvas, NOTICE).Create(resources.cachePacks.GetValueOrDefault(EpilogueSceneResources.ID_BTN_PACK) ?? []);
        notice.SetVisible(false);
        AddView(notice, NOTICE);
        Notice = notice;
        // Published only after all three properties are set, so a listener can read them at once.
        EventBus.Instance.Publish(ViewEvent.Created);
    }
}
