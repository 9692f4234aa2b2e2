using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Assets;
using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Home;
using Mirelune.Game.Status;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Home;

/// <summary>The home scene on the real bake, on a day and phase of the test's choosing; taps land on objects by name.</summary>
internal sealed class HomeGame : IAreaRegistration, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-home-" + Guid.NewGuid().ToString("N"));

    public HomeGame(int phase, bool holiday, params IAreaRegistration[] areas)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 5, BundlesFolder = AssetsGame.BakedBundles() });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [new AssetsRegistration(), new HomeRegistration(), .. areas, this]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        var calendar = CalendarManager.Instance;
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, holiday ? 11 : 8, 2026, new TodayInfo(0, 2026, 4, holiday ? 11 : 8, holiday ? 6 : 3, null, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        Host.Scenes.Load(IdleSceneContext.SceneName);
        Until(() => Presenter?.IsStarted == true);
    }

    public GameHost Host { get; }

    public IdleScenePresenter? Presenter => ApplicationContext.Instance.SceneController.GetSceneContext()?.ScenePresenter as IdleScenePresenter;

    public List<string> Sent => ((RecordingContext)ApplicationContext.Instance).GameTypes;

    public Dialog? TopDialog => (ApplicationContext.Instance.SceneController.GetSceneContext() as BaseSceneContext)?.DialogManager.GetDialog();

    public void Register(GameRegistry registry) => registry.ApplicationContext<RecordingContext>();

    public HomeGame Tap(string name) => Tap(Find(name) ?? throw new InvalidOperationException($"Nothing named '{name}' is shown."));

    public HomeGame Tap(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var data = new PointerEventData();
        node.GetComponent<IPointerDownHandler>()?.OnPointerDown(data);
        node.GetComponent<IPointerUpHandler>()?.OnPointerUp(data);
        node.GetComponent<IPointerClickHandler>()?.OnPointerClick(data);
        Host.Step();
        return this;
    }

    public HomeGame Back()
    {
        Host.Input.Push(new KeyInput(Key.Escape, true));
        Host.Step();
        return this;
    }

    public string Line => Find(IdleSceneView.SCRIPT_TEXT)?.GetComponent<TextMeshView>()?.GetText() ?? "";

    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    public HomeGame Until(Func<bool> condition, int maxSteps = 900)
    {
        Assert.True(Host.StepUntil(condition, maxSteps), "the home scene did not get there: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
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
