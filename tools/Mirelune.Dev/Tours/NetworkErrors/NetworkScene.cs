/*
 * Puts two server requests behind buttons, so that a walk can start each one by tap and read its
 * ending from a single label. Both buttons write to that label only from their completion
 * callbacks, so it keeps its earlier words while a request is under way. The presenter adds
 * nothing of its own and serves to run the clock check as a command.
 */
using Mirelune.Dev.Tours.EngineScene;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Storage.Server;
using SkiaSharp;

namespace Mirelune.Dev.Tours.NetworkErrors;

/// <summary>A plain screen with one action that needs the server, and a line saying how the last try ended.</summary>
internal sealed class NetworkScene : BaseSceneContext
{
    public const string Name = "NetworkErrorsScene";

    protected override SceneView CreateSceneView() => Node.AddComponent<NetworkView>();

    protected override ScenePresenter CreateScenePresenter() => Node.AddComponent<NetworkPresenter>();

    internal sealed class NetworkPresenter : BaseScenePresenter;

    internal sealed class NetworkView : SceneView
    {
        protected override void OnBuild()
        {
            var canvas = Canvas.Create(Node.CreateChild("Canvas"));
            canvas.Node.AddImage("Background", Mirelune.Engine.Rendering.Sprite.Of(Mirelune.Engine.Rendering.Texture.Solid(new SKColor(0xFB, 0xF1, 0xD6))), 0, 0, 720, 1280);
            canvas.Node.AddLabel("Title", "Server check", 60, 140, 600, 70, 44);
            var outcome = canvas.Node.AddLabel("Outcome", "Not checked yet", 60, 240, 600, 60, 28);
            canvas.Node.AddButton("LoadStatus", "Load the service status", 160, 860, 400, 100, () =>
            {
                // Each tap makes its own loader, so result handlers don't pile up from one try to
                // the next, and the handler is attached before the load starts.
                var loader = new Mirelune.Game.Storage.Catalogue.GameAppServiceLoader();
                loader.Initialize(ApplicationContext.Instance);
                loader.ResultHandler += ok => outcome.Text = ok ? "Service status read, catalogues ready" : "The service status could not be read";
                loader.LoadServerInfo();
            });
            canvas.Node.AddButton("CheckServer", "Check the server", 160, 1000, 400, 100, () =>
            {
                var presenter = (NetworkPresenter)Context!.ScenePresenter!;
                presenter.ExecuteCommand(new CmdCheckServerStatus(() =>
                {
                    // The callback running is not enough to claim success: the words depend on
                    // whether the clock is still being measured at that moment.
                    outcome.Text = SystemTimeChecker.Instance.isLoadingServerTime ? "Still measuring the clock" : "Clock in step with the server";
                }));
            });
            AnnounceCreated();
        }
    }
}
