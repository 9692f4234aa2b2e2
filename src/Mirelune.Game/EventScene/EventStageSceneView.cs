using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.EventScene;

/// <summary>The view of a scene that plays a script on the event stage, with the skip button over it.</summary>
public abstract class EventStageSceneView : SceneView, IEventStageView
{
    public static readonly Vector2 SkipButtonPosition = new(-290, 590);

    private readonly string _skipButtonTag;

    /// <param name="skipButtonTag">The skip button's name and view tag, and the loader's picture sheet for it.</param>
    protected EventStageSceneView(string skipButtonTag) => _skipButtonTag = skipButtonTag;

    public SimpleEventView? Stage { get; private set; }

    /// <summary>The skip button at the top left, from the loader's preloaded sheet of the button's own name; visible.</summary>
    public UIButton? CreateSkipButton(CommonResourceLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (Stage is null)
        {
            return null;
        }

        var sprites = loader.GetPackImage(_skipButtonTag)?.OfType<Sprite>().ToList() ?? [];
        var button = UIExtension.CreateView<UIButton>(Stage.UILayer, _skipButtonTag);
        button.Node.LocalPosition = new Vector3(SkipButtonPosition, 0);
        button.Initialize(new ButtonArt(Pick(sprites, "normal"), Pick(sprites, "pressed"), Pick(sprites, "disabled")).ToInfo());
        AddView(button, _skipButtonTag);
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
        RemoveView(_skipButtonTag);
        RemoveView(SimpleEventView.VIEW_NAME);
        Stage = null;
    }

    private static Sprite? Pick(List<Sprite> sprites, string state) =>
        sprites.Find(s => s.Name.Contains(state, StringComparison.Ordinal)) ?? sprites.FirstOrDefault();
}
