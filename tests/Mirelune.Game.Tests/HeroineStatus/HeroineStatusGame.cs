using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.HeroineStatus;
using Mirelune.Game.Inventory;
using Mirelune.Game.Shop.Purchase;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.HeroineStatus;

/// <summary>
/// The heroine status scene on the real bake and catalogues, moved to from a plain scene so that it
/// can be left again; taps land on the objects by name, as a player's would.
/// </summary>
internal sealed class HeroineStatusGame : IAreaRegistration, IDisposable
{
    public const string Home = "Home";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-hstatus-" + Guid.NewGuid().ToString("N"));

    public HeroineStatusGame(bool withBundles = true)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 3, BundlesFolder = withBundles ? AssetsGame.BakedBundles() : null });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [new AssetsRegistration(), new HeroineStatusRegistration(), this]);
        if (withBundles)
        {
            BaseResource.Instance.Initialize();
        }

        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PurchaseManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();

        // The service status names the game's age class, which lets the player greet her by touch.
        Mirelune.Game.Market.KelvoMarketManager.Instance.Initialize("", "", 13);
    }

    public GameHost Host { get; }

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public HeroineStatusScenePresenter? Presenter => Controller.GetSceneContext()?.ScenePresenter as HeroineStatusScenePresenter;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .ApplicationContext<RecordingContext>();

    /// <summary>From the plain scene to the heroine's status, until her model stands there (or the scene has started, without bundles).</summary>
    public HeroineStatusGame Open(string heroineId)
    {
        Host.Scenes.Load(Home);
        Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);

        // The plain scene goes into the history, so that the status scene has somewhere to go back to.
        Controller.GetCurrentSceneInfo()!.UseHistoryStack = true;
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(HeroineStatusSceneContext.SceneName, heroineId, useHistoryStack: true)));
        return Until(() => Started(HeroineStatusSceneContext.SceneName) && (Host.Assets is null || Presenter?.PuppetModel is { Node.ActiveInHierarchy: true }));
    }

    public DialogManager Dialogs => ((BaseSceneContext)Controller.GetSceneContext()!).DialogManager;

    /// <summary>The dialog on top of the live scene, when it is of that kind.</summary>
    public T? Dialog<T>()
        where T : Dialog => (Controller.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog() as T;

    public bool Started(string scene) =>
        Controller.GetSceneContext() is { ScenePresenter.IsStarted: true } live && live.Node.Scene.Name == scene && Host.Scenes.Find(SceneController.LoadingScene) is null;

    /// <summary>A finger's press, release and click on the first shown object of that name that takes them.</summary>
    public HeroineStatusGame Tap(string name)
    {
        var node = Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");
        var data = new PointerEventData();
        var down = node.GetComponent<IPointerDownHandler>() ?? throw new InvalidOperationException($"'{name}' takes no touches.");
        down.OnPointerDown(data);
        node.GetComponent<IPointerUpHandler>()?.OnPointerUp(data);
        node.GetComponent<IPointerClickHandler>()?.OnPointerClick(data);
        Host.Step();
        return this;
    }

    /// <summary>A finger put down and lifted at a screen point (design pixels, y down), for what the scene reads as touches.</summary>
    public HeroineStatusGame Press(Vector2 at)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        Host.Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    public T? Find<T>(string name)
        where T : Component => Find(name)?.GetComponent<T>();

    public HeroineStatusGame Until(Func<bool> condition, int maxSteps = 900)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time: " + string.Join(", ", Host.World.AllScenes.Select(static s => s.Name)) + " live " + Controller.GetSceneContext()?.Node.Scene.Name + " started " + Controller.GetSceneContext()?.ScenePresenter?.IsStarted + " problems " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public HeroineStatusGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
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
