using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// Scenes by name. A scene is built in code by the builder registered under its name. Loads are
/// queued and happen at the very end of the step; an asynchronous load or unload reports in a
/// later step, never inline.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<(string Name, LoadMode Mode, Action<Scene>? Done)> _queued = [];
    private readonly List<(Scene Scene, Action? Done)> _unloads = [];

    internal SceneManager(GameHost host) => _host = host;

    /// <summary>Fired after a scene has been built, with the new scene.</summary>
    public event Action<Scene>? Loaded;

    public IEnumerable<string> Registered => _builders.Keys;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Registers the code that builds a scene; a second registration of a name replaces the first.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Queues a load for the end of this step. Single mode first destroys every loaded scene.</summary>
    public void Load(string name, LoadMode mode = LoadMode.Single, Action<Scene>? done = null)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new InvalidOperationException($"No scene is registered as '{name}'. Register its builder with Scenes.Register first.");
        }

        _queued.Add((name, mode, done));
    }

    /// <summary>Unloads a scene at the end of this step; <paramref name="done"/> is called in a later step.</summary>
    public void Unload(Scene scene, Action? done = null) => _unloads.Add((scene, done));

    public Scene? Find(string name)
    {
        foreach (var scene in _host.World.Scenes)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    internal void RunQueued()
    {
        if (_unloads.Count > 0)
        {
            var unloads = _unloads.ToArray();
            _unloads.Clear();
            foreach (var (scene, done) in unloads)
            {
                if (scene.IsLoaded)
                {
                    _host.World.RemoveScene(scene);
                }

                if (done is not null)
                {
                    _host.Scheduler.Post(done);
                }
            }
        }

        if (_queued.Count == 0)
        {
            return;
        }

        var loads = _queued.ToArray();
        _queued.Clear();
        foreach (var (name, mode, done) in loads)
        {
            if (mode == LoadMode.Single)
            {
                foreach (var old in _host.World.Scenes.ToArray())
                {
                    _host.World.RemoveScene(old);
                }
            }

            var scene = _host.World.AddScene(name);
            _host.World.Safely(scene, () => _builders[name](scene));
            Loaded?.Invoke(scene);
            if (done is not null)
            {
                _host.Scheduler.Post(() => done(scene));
            }
        }
    }
}
