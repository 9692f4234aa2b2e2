using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Inventory;
using Mirelune.Game.MiniGames.Lullaby;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.MiniGames.Sprint;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>
/// A mini-game scene on the real bake and catalogues, moved to from a plain scene that records the
/// notifications the game receives; taps land on objects by name, as a player's would.
/// </summary>
internal sealed class MiniGameHost : IAreaRegistration, IDisposable
{
    public const string Home = "Home";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-minigame-" + Guid.NewGuid().ToString("N"));

    /// <summary>A mini-game host; the lunch guide counts as read unless <paramref name="lunchGuideDue"/>.</summary>
    public MiniGameHost(bool withBundles = true, ulong seed = 5, bool lunchGuideDue = false)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = seed, BundlesFolder = withBundles ? AssetsGame.BakedBundles() : null });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [new AssetsRegistration(), new LullabyRegistration(), new SprintRaceRegistration(), new LunchTimeRegistration(), this]);
        if (withBundles)
        {
            BaseResource.Instance.Initialize();
        }

        var catalogues = Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues");
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "items.json")));
        SpecificItemData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(catalogues, "all-items.json")));
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        InventoryManager.Instance.Initialize();
        if (!lunchGuideDue)
        {
            Mirelune.Game.Help.HelpManager.Instance.DoneTutorial(Mirelune.Game.Help.HelpManager.TYPE_LUNCH_TIME);
        }
    }

    public GameHost Host { get; }

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public RecordingContext Game => (RecordingContext)ApplicationContext.Instance;

    public T? Presenter<T>()
        where T : ScenePresenter => Controller.GetSceneContext()?.ScenePresenter as T;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .ApplicationContext<RecordingContext>();

    /// <summary>From the plain scene to the mini-game, until its presenter has started.</summary>
    public MiniGameHost Open(string scene, object? param)
    {
        Host.Scenes.Load(Home);
        Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        Controller.GetCurrentSceneInfo()!.UseHistoryStack = true;
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(scene, param, useHistoryStack: true)));
        return Until(() => Controller.GetSceneContext() is { ScenePresenter.IsStarted: true } live && live.Node.Scene.Name == scene);
    }

    public MiniGameHost Tap(string name)
    {
        var node = Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown.");
        var data = new PointerEventData();
        node.GetComponent<IPointerDownHandler>()?.OnPointerDown(data);
        node.GetComponent<IPointerUpHandler>()?.OnPointerUp(data);
        node.GetComponent<IPointerClickHandler>()?.OnPointerClick(data);
        Host.Step();
        return this;
    }

    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    public MiniGameHost Until(Func<bool> condition, int maxSteps = 1200)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time; problems: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public MiniGameHost Steps(int count)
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
