using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Assets;
using Mirelune.Game.EventScene;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.SimpleEvent;

/// <summary>The simple-event scene's view: the stage, and the skip button over it.</summary>
public sealed class SimpleEventSceneView : SceneView
{
    public const string VIEW_TAG_DIALOG_SKIP_BUTTON = "DialogSkipButton";
    public const string SkipButtonPath = AssetPath.PATH_ROOT + "image/common/button/skip_btn.png";
    public static readonly Vector2 SkipButtonPosition = new(-290, 590);

    public SimpleEventView? Stage { get; private set; }

    public UIButton? CreateSkipButton(CommonResourceLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (Stage is null)
        {
            return null;
        }

        var sprites = loader.GetPackImage(VIEW_TAG_DIALOG_SKIP_BUTTON)?.OfType<Sprite>().ToList() ?? [];
        var button = UIExtension.CreateView<UIButton>(Stage.UILayer, VIEW_TAG_DIALOG_SKIP_BUTTON);
        button.Node.LocalPosition = new Vector3(SkipButtonPosition, 0);
        button.Initialize(new ButtonArt(Pick(sprites, "normal"), Pick(sprites, "pressed"), Pick(sprites, "disabled")).ToInfo());
        AddView(button, VIEW_TAG_DIALOG_SKIP_BUTTON);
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
        RemoveView(VIEW_TAG_DIALOG_SKIP_BUTTON);
        RemoveView(SimpleEventView.VIEW_NAME);
        Stage = null;
    }

    private static Sprite? Pick(List<Sprite> sprites, string state) =>
        sprites.Find(s => s.Name.Contains(state, StringComparison.Ordinal)) ?? sprites.FirstOrDefault();
}
