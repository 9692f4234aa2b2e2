using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Weekend;
using Mirelune.Game.Inventory;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Catalogue;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.GoOut.Weekend;

/// <summary>
/// The weekend outing scene on the real bake, moved to from a plain scene as the spot wheel moves to
/// it; the application context records the "next_phase" that ends a visit.
/// </summary>
internal sealed class WeekendSceneGame : IAreaRegistration, IDisposable
{
    public const string Home = "Home";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-weekend-" + Guid.NewGuid().ToString("N"));

    public WeekendSceneGame()
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 5, BundlesFolder = AssetsGame.BakedBundles() });
        Host.OpenStore(_folder);
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        BaseResource.Instance.Initialize();
        AllItemsData.Instance.SetItemInfo(File.ReadAllText(Path.Combine(AssetsGame.RepoRoot(), "content", "catalogues", "items.json")));
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        InventoryManager.Instance.Initialize();
        CalendarManager.Instance.Initialize(-1, -1);
        CalendarManager.Instance.SetTime(17, 0);
        WeatherManager.Instance.UpdateWeather(0);
    }

    public GameHost Host { get; }

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    public GooutWeekendScenePresenter? Presenter => Controller.GetSceneContext()?.ScenePresenter as GooutWeekendScenePresenter;

    public CmdGooutWeekendScript Runner => Presenter!.Runner!;

    public List<string> Sent => ((RecordingContext)ApplicationContext.Instance).GameTypes;

    public void Register(GameRegistry registry) => registry
        .Scene<TestSceneContext>(Home)
        .ApplicationContext<RecordingContext>();

    /// <summary>Moves to a visit of the spot, until its first picture is up and taps are taken.</summary>
    public WeekendSceneGame Open(GooutSpotInfo spot)
    {
        Host.Scenes.Load(Home);
        Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true);
        Controller.GetSceneContext()!.SendNotification(new UINotification(UINotification.MoveScene, new SceneInfo(SceneFactory.GoOutWeekendScene, spot)));
        return Until(() => Presenter is { IsLateInit: true, Runner.isReady: true });
    }

    /// <summary>Taps on, as a player would, taking the first choice of a menu and waiting out what moves, until <paramref name="done"/> holds.</summary>
    public WeekendSceneGame TapUntil(Func<bool> done, int taps = 200)
    {
        for (var i = 0; i < taps && !done(); i++)
        {
            var menu = ((GooutWeekendSceneView)Presenter!.GetSceneView()!).GetDecisionMenu()!;
            if (menu.IsVisible() && menu.Items.Count > 0)
            {
                var at = new Vector2(360, 640 - menu.Node.LocalPosition.Y - menu.Items[0].Node.LocalPosition.Y);
                Host.Input.Push(new PointerInput(PointerPhase.Down, at));
                Host.Input.Push(new PointerInput(PointerPhase.Up, at));
            }
            else if (!Presenter.IsAnimating() && !Runner.ProcessPreviousView())
            {
                Presenter.ProcessInstruction();
            }

            Steps(15);
        }

        Assert.True(done(), "the visit did not get there by taps");
        return this;
    }

    public WeekendSceneGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            Host.Step();
        }

        Assert.True(condition(), "the weekend scene did not get there in time");
        return this;
    }

    public WeekendSceneGame Steps(int count)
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
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A store still held open is left for the temporary folder's own clean-up.
        }
    }
}
