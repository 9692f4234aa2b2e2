/*
 * Builds the shared story stage on the scene's node and hands it to the presenter through Stage,
 * which is null before OnBuild and after OnDispose.
 */
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Decision;

/// <summary>The decision scene's view: the story stage that the event scenes share.</summary>
public sealed class SelectSceneView : SceneView, EventScene.IEventStageView
{
    public SimpleEventView? Stage { get; private set; }

    protected override void OnBuild()
    {
        Stage = UIExtension.CreateView<SimpleEventView>(Node, SimpleEventView.VIEW_NAME);
        // The stage is given the screen's size before it joins the scene's views.
        Stage.Initialize(Context!.GetScreenResolution());
        AddView(Stage, SimpleEventView.VIEW_NAME);
        UseTouchEvent = true;
    }

    protected override void OnDispose()
    {
        RemoveView(SimpleEventView.VIEW_NAME);
        Stage = null;
    }
}
