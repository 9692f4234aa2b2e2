using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Startup.Permission;
using Mirelune.Game.Startup.Splash;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;

namespace Mirelune.Game.Tests.Startup;

/// <summary>
/// A real host with the baked bundles, the game's areas, a device store in the given folder and
/// the real server; it opens the splash scene as a launch does. Waits let real time pass for
/// requests on the wire without moving the game's clock.
/// </summary>
internal sealed class SplashGame : IDisposable
{
    public SplashGame(string storeFolder, Uri serverRoot, bool withBundles = true)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, BundlesFolder = withBundles ? AssetsGame.BakedBundles() : null });
        GameRegistry.InstallAll(Host);
        Host.OpenStore(storeFolder);
        ServerSettings.Current = ServerSettings.For(serverRoot);
        HttpRequestManager.Instance.userAgent = "Mirelune/test";
    }

    public GameHost Host { get; }

    public SplashScenePresenter Presenter => (SplashScenePresenter)ApplicationContext.Instance.SceneController.GetSceneContext()!.ScenePresenter!;

    public SplashSceneView View => (SplashSceneView)ApplicationContext.Instance.SceneController.GetSceneContext()!.SceneView!;

    /// <summary>The message dialog or the alert open on top; the splash speaks through alerts, the options and accounts through message dialogs.</summary>
    public Dialog? Dialog => (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() is { } top and (SimpleDialog or SimpleErrorDialog) ? top : null;

    /// <summary>The text of the open dialog's message.</summary>
    public string? DialogMessage => Dialog switch
    {
        SimpleDialog simple => simple.Message?.Text,
        SimpleErrorDialog alert => alert.MessageText,
        _ => null,
    };

    /// <summary>The title of the open alert; message dialogs have none.</summary>
    public string? DialogTitle => (Dialog as SimpleErrorDialog)?.TitleText;

    private IReadOnlyList<SimpleDialogButton> DialogButtons => Dialog switch
    {
        SimpleDialog simple => simple.Buttons,
        SimpleErrorDialog alert => alert.Buttons,
        _ => [],
    };

    /// <summary>The alert open on top, such as the question about a save that cannot simply go on.</summary>
    public SimpleErrorDialog? Alert => (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as SimpleErrorDialog;

    /// <summary>Taps a button of the open alert, by its node name.</summary>
    public SplashGame PressNamed(string name)
    {
        var button = Alert!.Buttons.First(b => b.Node.Name == name);
        var at = button.Node.LocalPosition;
        return Tap(new Vector2(360 + at.X, 640 - at.Y));
    }

    /// <summary>The stand-in storage permission as an earlier start left it: granted.</summary>
    public SplashGame Granted()
    {
        PermissionHelper.RequestPermission(PermissionHelper.STORAGE_WRITE);
        PermissionHelper.CompleteRequest();
        return this;
    }

    public SplashGame Launch()
    {
        Host.Scenes.Load(SplashSceneContext.Name);
        return Until(() => ApplicationContext.Instance.SceneController.GetSceneContext() is SplashSceneContext);
    }

    public SplashGame Until(Func<bool> condition, int maxSteps = 1500)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            Step();
        }

        Assert.True(condition(), "the splash did not get there in time");
        return this;
    }

    public SplashGame Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            Host.Step();
        }

        return this;
    }

    /// <summary>Waits for a message dialog or an alert and returns its button keys.</summary>
    public IReadOnlyList<string> UntilDialog()
    {
        Until(() => DialogButtons.Count > 0);
        return [.. DialogButtons.Select(b => b.LabelKey)];
    }

    /// <summary>Taps a button of the open message dialog or alert, by its label key.</summary>
    public SplashGame Press(string labelKey)
    {
        var button = DialogButtons.First(b => b.LabelKey == labelKey);
        var at = button.Node.LocalPosition;
        return Tap(new Vector2(360 + at.X, 640 - at.Y));
    }

    public SplashGame Tap(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        return Step(2);
    }

    public void Dispose() => Host.Dispose();
}
