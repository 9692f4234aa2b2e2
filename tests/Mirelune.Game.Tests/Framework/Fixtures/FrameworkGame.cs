using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Assets;
using SkiaSharp;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>
/// A real host with the framework and a small game of three scenes ("Home", "Shop", "Event"), a
/// few test dialogs and two transitions, driven by steps, taps and keys.
/// </summary>
internal sealed class FrameworkGame : IDisposable, IAreaRegistration
{
    public const string Home = "Home";
    public const string Shop = "Shop";
    public const string Event = "Event";
    public const string TestDialogId = "TestDialog";
    public const string OtherDialogId = "OtherDialog";
    public const string ThirdDialogId = "ThirdDialog";

    public FrameworkGame(HostOptions? options = null)
    {
        TestFade.Made.Clear();
        TestDialog.Picture = null;
        TestDialog.Music.Clear();
        TestView.Picture = null;
        Host = new GameHost(options ?? new HostOptions { DrawsPixels = false });
        GameRegistry.Install(Host, [new Mirelune.Game.Platform.PlatformRegistration(), this]);
        Host.Scenes.Loaded += scene => LoadedScenes.Add((scene.Name, Host.Clock.Step));
    }

    public GameHost Host { get; }

    /// <summary>A game in a window that draws the baked bundles' pictures, for the tests of decoding ahead.</summary>
    public static FrameworkGame InWindow() => new(new HostOptions { HasWindow = true, BundlesFolder = AssetsGame.BakedBundles() });

    /// <summary>
    /// A picture that decodes from PNG, noting the thread it decodes on; with a gate, its decoding
    /// waits until the gate is set, so a test can look at the frames before it is there.
    /// </summary>
    public Texture EncodedPicture(List<int> decodedOn, ManualResetEventSlim? gate = null) => Host.Assets!.Pictures.Texture(64, 64, () =>
    {
        gate?.Wait(TimeSpan.FromSeconds(30));
        lock (decodedOn)
        {
            decodedOn.Add(Environment.CurrentManagedThreadId);
        }

        using var png = Texture.Solid(SKColors.Teal, 64, 64).Image.Encode(SKEncodedImageFormat.Png, 100);
        return SKImage.FromEncodedData(png.ToArray());
    });

    public List<(string Name, long Step)> LoadedScenes { get; } = [];

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public BaseSceneContext Live => (BaseSceneContext)Controller.GetSceneContext()!;

    public TestPresenter LivePresenter => (TestPresenter)Live.ScenePresenter!;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .Scene<TestSceneContext>(Shop)
        .Scene<TestSceneContext>(Event)
        .Dialog<TestDialog>(TestDialogId)
        .Dialog<TestDialog>(OtherDialogId)
        .Dialog<TestDialog>(ThirdDialogId)
        .Transition<TestFade>("Fade")
        .Transition<TestCover>("WaitAndGo")
        .ApplicationContext<RecordingContext>();

    /// <summary>Opens a scene directly, as a debug start does, and waits until it has started.</summary>
    public FrameworkGame Open(string scene)
    {
        Host.Scenes.Load(scene);
        return Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
    }

    /// <summary>Moves from the live scene and waits until the target has started and the loading scene is gone.</summary>
    public FrameworkGame Move(SceneInfo info)
    {
        Live.SendNotification(new UINotification(UINotification.MoveScene, info));
        return UntilStarted(info.SceneName);
    }

    public FrameworkGame Back(string? transition = null)
    {
        var target = Controller.History.First().SceneName;
        Live.SendNotification(new UINotification(UINotification.BackScene, transition));
        return UntilStarted(target);
    }

    public FrameworkGame UntilStarted(string scene) => Until(() =>
        Controller.GetSceneContext() is { ScenePresenter.IsStarted: true } live && live.Node.Scene.Name == scene
        && Host.Scenes.Find(SceneController.LoadingScene) is null);

    public FrameworkGame Until(Func<bool> condition, int maxSteps = 600)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time");
        return this;
    }

    public FrameworkGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>A tap at a design-screen position (y down from the top left).</summary>
    public FrameworkGame Tap(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    /// <summary>A tap on what lies at a point of a dialog's content, given in design pixels from the screen's centre, y up.</summary>
    public FrameworkGame TapContent(Vector2 fromCentre) => Tap(new Vector2(360 + fromCentre.X, 640 - fromCentre.Y));

    public FrameworkGame Key(Key key)
    {
        Host.Input.Push(new KeyInput(key, Down: true));
        Host.Input.Push(new KeyInput(key, Down: false));
        Host.Step();
        return this;
    }

    public Scene? Scene(string name) => Host.Scenes.Find(name);

    public void Dispose() => Host.Dispose();
}
