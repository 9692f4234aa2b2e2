using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Scenes;
using SkiaSharp;

namespace Mirelune.Dev.Tours.NetworkErrors;

/// <summary>Where a restart leads while the splash scene is not in the game yet: a screen that says so, and a way back to the check.</summary>
internal sealed class SplashStandIn : BaseSceneContext
{
    protected override SceneView CreateSceneView() => Node.AddComponent<StandInView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<StandInPresenter>();

    internal sealed class StandInPresenter : BaseScenePresenter;

    internal sealed class StandInView : SceneView
    {
        protected override void OnBuild()
        {
            var canvas = Canvas.Create(Node.CreateChild("Canvas"));
            canvas.Node.AddImage("Background", Mirelune.Engine.Rendering.Sprite.Of(Mirelune.Engine.Rendering.Texture.Solid(new SKColor(0xE8, 0xF2, 0xFA))), 0, 0, 720, 1280);
            canvas.Node.AddLabel("Title", "Restarted: the splash screen", 60, 560, 600, 80, 36);
            canvas.Node.AddButton("BackToCheck", "Back to the check", 160, 1000, 400, 100, () =>
                Context!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(NetworkScene.Name))));
            AnnounceCreated();
        }
    }
}
