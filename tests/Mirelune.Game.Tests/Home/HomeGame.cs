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
using Mirelune.Game.Help;
using Mirelune.Game.Home;
using Mirelune.Game.Settings;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Server;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.Storage.Fixtures;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.Home;

/// <summary>
/// The home scene on the real bake, on a day and phase of the test's choosing; taps land on objects
/// by name. A stub server answers the clock checks. The home's guides count as read unless
/// <c>guides</c> is set, so they do not cover the scene.
/// </summary>
internal sealed class HomeGame : IAreaRegistration, IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-home-" + Guid.NewGuid().ToString("N"));

    public HomeGame(int phase, bool holiday, string? dayName = null, Action? prepare = null, IAreaRegistration[]? areas = null, bool guides = false, bool window = false)
    {
        Host = new GameHost(new HostOptions { HasWindow = window, DrawsPixels = window, Seed = 5, BundlesFolder = AssetsGame.BakedBundles() });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [new AssetsRegistration(), new HomeRegistration(), .. areas ?? [], this]);
        ServerSettings.Current = ServerSettings.For(Server.BaseUrl);
        foreach (var type in guides ? [] : HomeGuides)
        {
            LocalSettingManager.Instance.SetCompleteHelp(type, true);
        }

        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.alreadySeenPrologue = true;
        var calendar = CalendarManager.Instance;
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        calendar.Initialize(playTime, zeroTime);
        calendar.SetDate(4, holiday ? 11 : 8, 2026, new TodayInfo(0, 2026, 4, holiday ? 11 : 8, holiday ? 6 : 3, dayName, holiday));
        GameEngine.Instance.SetDayPhase(new DayPhaseInfo(phase));
        prepare?.Invoke();
        Host.Scenes.Load(IdleSceneContext.SceneName);
        Until(() => Presenter?.IsStarted == true && Line.Length > 0);
    }

    /// <summary>The guides the home scene offers, one to a phase.</summary>
    public static IReadOnlyList<string> HomeGuides { get; } =
        [HelpManager.TYPE_GOTO_SCHOOL, HelpManager.TYPE_MORNING_COMMAND, HelpManager.TYPE_AFTER_SCHOOL, HelpManager.TYPE_AFTERNOON_COMMAND, HelpManager.TYPE_GOTO_BED];

    public GameHost Host { get; }

    public StubServer Server { get; } = new(200, """{"now":1775469600000}""");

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

    /// <summary>A tap on the message window, where a player taps to read on.</summary>
    public HomeGame TapWindow() => TapAt(new(360, 1155));

    /// <summary>Whether the message window is still typing its line.</summary>
    public bool IsTyping => (ApplicationContext.Instance.SceneController.GetSceneContext()?.SceneView as IdleSceneView)?.IsAnimating() == true;

    /// <summary>Lets the line being typed come out whole, then taps on, as a patient reader does.</summary>
    public HomeGame ReadOn() => Until(() => !IsTyping).TapWindow();

    /// <summary>A tap at one point of the screen (y down), on whatever lies there.</summary>
    public HomeGame TapAt(System.Numerics.Vector2 point)
    {
        Host.Input.Push(new PointerInput(PointerPhase.Down, point));
        Host.Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, point));
        Host.Step();
        return this;
    }

    public string Line => Find(IdleSceneView.SCRIPT_TEXT)?.GetComponent<TextMeshView>()?.GetText() ?? "";

    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    /// <summary>
    /// Steps until the condition holds; while a request is on the wire, real time passes for its
    /// answer, and so it does while pictures decode on workers in a window.
    /// </summary>
    public HomeGame Until(Func<bool> condition, int maxSteps = 900)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            if (HttpRequestManager.Instance.TransfersInFlight > 0)
            {
                HttpRequestManager.Instance.WaitForTransfer(TimeSpan.FromSeconds(10));
            }

            if (Host.Graphics.IsPreparing)
            {
                Thread.Sleep(1);
            }

            Host.Step();
        }

        Assert.True(condition(), "the home scene did not get there: " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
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
