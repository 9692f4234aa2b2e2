using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;

namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>
/// A few areas of the game on the real bake and catalogues, a new player and heroines, and a plain
/// scene that records the notifications the game receives, to move on from and come back to. Taps
/// land on objects by name, as a player's would.
/// </summary>
internal abstract class BakedSceneGame<TSelf> : IAreaRegistration, IDisposable
    where TSelf : BakedSceneGame<TSelf>
{
    public const string Home = "Home";

    private readonly string _folder;

    /// <param name="name">A word for the store's folder.</param>
    /// <param name="withBundles">Whether the bake is there; without it pictures, sounds and models are missing.</param>
    /// <param name="seed">The seed of the game's one random source.</param>
    /// <param name="areas">The areas under test; the assets area and the plain scene come with every game.</param>
    protected BakedSceneGame(string name, bool withBundles, ulong seed, IEnumerable<IAreaRegistration> areas)
    {
        _folder = Path.Combine(Path.GetTempPath(), "mirelune-" + name + "-" + Guid.NewGuid().ToString("N"));
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed, BundlesFolder = withBundles ? AssetsGame.BakedBundles() : null });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [new AssetsRegistration(), .. areas, this]);
        if (withBundles)
        {
            BaseResource.Instance.Initialize();
        }

        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
    }

    public GameHost Host { get; }

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public RecordingContext Game => (RecordingContext)ApplicationContext.Instance;

    private TSelf Self => (TSelf)this;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .ApplicationContext<RecordingContext>();

    /// <summary>The live scene is <paramref name="scene"/>, started, and the loading screen has gone.</summary>
    public bool Started(string scene) =>
        Controller.GetSceneContext() is { ScenePresenter.IsStarted: true } live && live.Node.Scene.Name == scene && Host.Scenes.Find(SceneController.LoadingScene) is null;

    /// <summary>A finger's press, release and click on the first shown object of that name that takes them.</summary>
    public TSelf Tap(string name)
    {
        var node = Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");
        var data = new PointerEventData();
        var down = node.GetComponent<IPointerDownHandler>() ?? throw new InvalidOperationException($"'{name}' takes no touches.");
        down.OnPointerDown(data);
        node.GetComponent<IPointerUpHandler>()?.OnPointerUp(data);
        node.GetComponent<IPointerClickHandler>()?.OnPointerClick(data);
        Host.Step();
        return Self;
    }

    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    public T? Find<T>(string name)
        where T : Component => Find(name)?.GetComponent<T>();

    public TSelf Until(Func<bool> condition, int maxSteps = 1200)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time: " + string.Join(", ", Host.World.AllScenes.Select(static s => s.Name)) + " live " + Controller.GetSceneContext()?.Node.Scene.Name + " started " + Controller.GetSceneContext()?.ScenePresenter?.IsStarted + " problems " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return Self;
    }

    public TSelf Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return Self;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>From the plain scene to <paramref name="scene"/>; the plain scene goes into the history, so that there is somewhere to go back to.</summary>
    protected void MoveTo(string scene, object? param)
    {
        Host.Scenes.Load(Home);
        Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        Controller.GetCurrentSceneInfo()!.UseHistoryStack = true;
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(scene, param, useHistoryStack: true)));
    }

    private static Node? Find(Node node, string name)
    {
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            return null;
        }

        return node.Name == name ? node : node.Children.Select(c => Find(c, name)).FirstOrDefault(static n => n is not null);
    }
}
