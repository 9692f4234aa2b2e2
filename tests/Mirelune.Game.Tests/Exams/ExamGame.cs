/*
 * Runs the game without drawing and drives it step by step for the exam tests. The constructor
 * sets up host, store and scenes first and then the managers, which are reached through shared
 * Instance properties, so one game should be disposed before the next is made. Open, Touch, Until
 * and Steps advance the host and return the same game, so that calls can be chained.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Input;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Events;
using Mirelune.Game.Flow;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Status;
using Mirelune.Game.Storage.Profile;
using Mirelune.Game.Tests.Assets;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Exams;

/// <summary>The whole game on the real bake, a player on the first morning, and a plain scene to start from.</summary>
internal sealed class ExamGame : IAreaRegistration, IDisposable
{
    public const string Home = "Home";

    /// <summary>
    /// A new name for each game keeps the saves of one test out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirelune-exams-" + Guid.NewGuid().ToString("N"));

    /// <summary>The game, with the exam's guide already read unless <paramref name="guideDue"/>.</summary>
    public ExamGame(bool guideDue = false)
    {
        Host = new GameHost(new HostOptions { DrawsPixels = false, Seed = 5, BundlesFolder = AssetsGame.BakedBundles() });
        // Opened before the managers are initialised, because the event history reads its saved
        // state from the store.
        Host.OpenStore(_folder);
        // Discover looks only through the game's own assembly, so this object is added by hand;
        // its Register makes the Home scene known.
        GameRegistry.Install(Host, [.. GameRegistry.Discover(typeof(GameRegistry).Assembly), this]);
        BaseResource.Instance.Initialize();
        HeroineStatusManager.Instance.Initialize(loadDefault: true);
        PlayerStatusManager.Instance.Initialize(loadDefault: true);
        EventHistoryManager.Instance.Initialize();
        var (playTime, zeroTime) = CalendarManager.GetInitTimes();
        CalendarManager.Instance.Initialize(playTime, zeroTime);
        UserData.Instance.familyName = "Hart";
        UserData.Instance.nickname = "Sam";
        if (!guideDue)
        {
            Mirelune.Game.Help.HelpManager.Instance.DoneTutorial(Mirelune.Game.Help.HelpManager.TYPE_EXAM);
        }
    }

    public GameHost Host { get; }

    public SceneController Controller => ApplicationContext.Instance.SceneController;

    /// <summary>
    /// Null both when no scene is live and when the presenter is of another type, so it can be
    /// polled while scenes change.
    /// </summary>
    public T? Presenter<T>()
        where T : class => Controller.GetSceneContext()?.ScenePresenter as T;

    public void Register(GameRegistry registry) => registry.Scene<TestSceneContext>(Home);

    public ExamGame Open(string scene)
    {
        Host.Scenes.Load(scene);
        // The name is checked as well, because the presenter of the scene being left may still
        // count as started.
        return Until(() => Controller.GetSceneContext()?.ScenePresenter?.IsStarted == true && Controller.GetSceneContext()!.Node.Scene.Name == scene);
    }

    /// <summary>A finger put down and lifted in the middle of the screen, one step each.</summary>
    public ExamGame Touch()
    {
        var at = new Vector2(360, 700);
        Host.Input.Push(new PointerInput(PointerPhase.Move, at));
        Host.Input.Push(new PointerInput(PointerPhase.Down, at));
        // Down and up go into separate steps, so the game sees the finger resting for one step.
        Host.Step();
        Host.Input.Push(new PointerInput(PointerPhase.Up, at));
        Host.Step();
        return this;
    }

    public ExamGame Until(Func<bool> condition, int maxSteps = 1200)
    {
        // Fails the test when maxSteps run out, naming the live scene and the problems the host
        // has seen.
        Assert.True(Host.StepUntil(condition, maxSteps), "the game did not get there in time; live " + Controller.GetSceneContext()?.Node.Scene.Name + "; problems " + string.Join("; ", Host.Problems.Seen.Select(static p => p.ToString())));
        return this;
    }

    public ExamGame Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
        }

        return this;
    }

    /// <summary>
    /// The search is lazy and depth first, so it ends at the first match in scene order.
    /// </summary>
    public Node? Find(string name) => Host.World.AllScenes.SelectMany(static s => s.Roots).Select(r => Find(r, name)).FirstOrDefault(static n => n is not null);

    public void Dispose()
    {
        // The host goes first, since its store works in the folder that is deleted next.
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static Node? Find(Node node, string name)
    {
        // An inactive or dying node ends the search for its whole subtree, so only nodes live in
        // the scene are found.
        if (!node.ActiveInHierarchy || node.IsDestroying)
        {
            return null;
        }

        return node.Name == name ? node : node.Children.Select(c => Find(c, name)).FirstOrDefault(static n => n is not null);
    }
}
