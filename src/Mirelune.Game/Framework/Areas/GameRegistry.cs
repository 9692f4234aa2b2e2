using System.Reflection;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Framework.Transitions;

namespace Mirelune.Game.Framework.Areas;

/// <summary>
/// The scenes, dialogs and transitions that the areas registered for this run, and the game's
/// application context. Filled once at start; the dialog factory and the transition list read it.
/// </summary>
public sealed class GameRegistry
{
    private readonly GameHost _host;
    private readonly Dictionary<string, Func<Node, Dialog>> _dialogs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Node, TransitionBase>> _transitions = new(StringComparer.Ordinal);
    private readonly List<ISceneLifeHook> _sceneHooks = [];

    // Whoever opened the scene prepared the game, unless an area says otherwise.
    private Action<ApplicationContext, Action<bool>> _prepareSelfStart = static (_, done) => done(true);

    private GameRegistry(GameHost host) => _host = host;

    /// <summary>How the application context is made on first use; the stand-in until the game flow registers its own.</summary>
    internal Func<Node, ApplicationContext> ApplicationContextFactory { get; private set; } = static node => node.AddComponent<NavigationOnlyContext>();

    internal string ApplicationContextName { get; private set; } = nameof(NavigationOnlyContext);

    /// <summary>The registry of the running host; empty until <see cref="Install"/>.</summary>
    public static GameRegistry Current => GameHost.Current.Singletons.Get(() => new GameRegistry(GameHost.Current));

    /// <summary>Registers the framework and every area found in the game's assembly.</summary>
    public static GameRegistry InstallAll(GameHost host) => Install(host, Discover(typeof(GameRegistry).Assembly));

    /// <summary>Registers the framework, then the given areas in order.</summary>
    public static GameRegistry Install(GameHost host, IEnumerable<IAreaRegistration> areas)
    {
        var registry = host.Singletons.Get(() => new GameRegistry(host));
        new FrameworkRegistration().Register(registry);
        foreach (var area in areas)
        {
            area.Register(registry);
        }

        return registry;
    }

    /// <summary>The area registrations of an assembly, in the order of their full names so every run agrees.</summary>
    public static IReadOnlyList<IAreaRegistration> Discover(Assembly assembly) =>
        [.. assembly.GetTypes()
            .Where(static t => t is { IsClass: true, IsAbstract: false } && typeof(IAreaRegistration).IsAssignableFrom(t) && t != typeof(FrameworkRegistration))
            .OrderBy(static t => t.FullName, StringComparer.Ordinal)
            .Select(static t => (IAreaRegistration)Activator.CreateInstance(t)!)];

    /// <summary>A scene whose root object "RootScene" carries the context <typeparamref name="TContext"/>.</summary>
    public GameRegistry Scene<TContext>(string name)
        where TContext : Component, new()
    {
        _host.Scenes.Register(name, static scene => scene.CreateRoot(SceneContext.SceneRoot).AddComponent<TContext>());
        return this;
    }

    /// <summary>A scene built by code of its own (the loading scene places its objects itself).</summary>
    public GameRegistry Scene(string name, Action<Scene> build)
    {
        _host.Scenes.Register(name, build);
        return this;
    }

    /// <summary>Registers a dialog under its class name, the id its command opens it by unless the game gives it another.</summary>
    public GameRegistry Dialog<TDialog>()
        where TDialog : Dialog, new() => Dialog<TDialog>(typeof(TDialog).Name);

    /// <summary>Maps a dialog id to the dialog class that shows it; several ids may share a class.</summary>
    public GameRegistry Dialog<TDialog>(string id)
        where TDialog : Dialog, new()
    {
        _dialogs[id] = static node => node.AddComponent<TDialog>();
        return this;
    }

    public GameRegistry Transition<TTransition>(string name)
        where TTransition : TransitionBase, new()
    {
        _transitions[name] = static node => node.AddComponent<TTransition>();
        return this;
    }

    /// <summary>The game's own application context, made on first use in place of the stand-in.</summary>
    public GameRegistry ApplicationContext<TContext>()
        where TContext : ApplicationContext, new()
    {
        ApplicationContextFactory = static node => node.AddComponent<TContext>();
        ApplicationContextName = typeof(TContext).Name;
        return this;
    }

    /// <summary>What prepares the game before a scene opened directly sets itself up; it calls back once when ready.</summary>
    public GameRegistry SelfStartPreparation(Action<ApplicationContext, Action<bool>> prepare)
    {
        _prepareSelfStart = prepare;
        return this;
    }

    /// <summary>A side job of an area, done at the steps of every scene's life in the order registered.</summary>
    public GameRegistry SceneHook(ISceneLifeHook hook)
    {
        _sceneHooks.Add(hook);
        return this;
    }

    /// <summary>What the back key opens in a scene that only its script leaves, when no dialog is open: the question whether to leave the game.</summary>
    public GameRegistry QuitQuestion(Func<ICommand> make)
    {
        QuitQuestionFactory = make;
        return this;
    }

    internal IReadOnlyList<ISceneLifeHook> SceneHooks => _sceneHooks;

    internal Func<ICommand>? QuitQuestionFactory { get; private set; }

    /// <summary>Every dialog id an area registered.</summary>
    public IEnumerable<string> DialogIds => _dialogs.Keys;

    /// <summary>Raised with a dialog's id each time one is made; the tours count which dialogs they opened.</summary>
    public event Action<string>? DialogMade;

    internal void PrepareSelfStart(ApplicationContext context, Action<bool> done) => _prepareSelfStart(context, done);

    internal Func<Node, Dialog>? DialogFor(string id)
    {
        var make = _dialogs.GetValueOrDefault(id);
        if (make is not null)
        {
            DialogMade?.Invoke(id);
        }

        return make;
    }

    internal Func<Node, TransitionBase>? TransitionFor(string name) => _transitions.GetValueOrDefault(name);
}
