/*
 * Holds the scenes of a run and drives its components from registration to destruction. Register
 * puts a component in the start queue and offers it to both update lists, which skip it until
 * RunStarts has set Started, so a component gets no update in a step whose starts have not reached
 * it. Destroy and DestroyComponent just queue; RunDestruction does the work later, while
 * RemoveScene tears a scene down at once. Component callbacks go through Safely or the catch in
 * UpdateList.Run, so one that throws does not stop the rest.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Scenes;

/// <summary>
/// Every object of a run, and the life of its components: creation, the first-step start, the
/// update lists and the deferred destruction. One world per host.
/// </summary>
public sealed class World
{
    private readonly List<Scene> _scenes = [];
    private readonly UpdateList _updates = new(nameof(Component.OnUpdate));
    private readonly UpdateList _lateUpdates = new(nameof(Component.OnLateUpdate));
    private readonly List<Component> _toStart = [];
    private readonly List<Node> _toDestroy = [];
    private readonly List<Component> _componentsToDestroy = [];
    /// <summary>
    /// Empty between runs; kept as a field so that RunStarts can reuse its storage.
    /// </summary>
    private readonly List<Component> _startBatch = [];

    internal World(GameHost host)
    {
        Host = host;
        // Kept out of _scenes, so a single-mode load, which removes everything in Scenes, leaves
        // it alone.
        Persistent = new Scene(this, "Persistent");
    }

    public GameHost Host { get; }

    /// <summary>The scene of objects that outlive scene changes.</summary>
    public Scene Persistent { get; }

    /// <summary>Loaded scenes, in load order; the persistent scene is not among them.</summary>
    public IReadOnlyList<Scene> Scenes => _scenes;

    /// <summary>Every loaded scene and then the persistent one.</summary>
    public IEnumerable<Scene> AllScenes
    {
        get
        {
            foreach (var scene in _scenes)
            {
                yield return scene;
            }

            yield return Persistent;
        }
    }

    /// <summary>A new top-level object in the persistent scene, which survives scene changes.</summary>
    public Node CreatePersistent(string name) => CreateNode(name, Persistent);

    /// <summary>Moves a top-level object into the persistent scene.</summary>
    public void KeepAcrossScenes(Node node)
    {
        // A child is not in its scene's root list, so moving it would list it as a root while it
        // still hung under its parent.
        if (node.Parent is not null)
        {
            throw new InvalidOperationException($"Only a top-level object can outlive its scene; '{node.Path}' has a parent.");
        }

        // Must come before node.Scene changes, as the old scene is reached through it.
        node.Scene.RemoveRoot(node);
        Persistent.AddRoot(node);
        node.Scene = Persistent;
        foreach (var child in node.Children)
        {
            SetScene(child, Persistent);
        }
    }

    internal Node CreateNode(string name, Scene scene)
    {
        var node = new Node(this, name, scene);
        scene.AddRoot(node);
        return node;
    }

    internal Scene AddScene(string name)
    {
        var scene = new Scene(this, name);
        _scenes.Add(scene);
        return scene;
    }

    /// <summary>
    /// Destroys from a copy of the roots, since destroying may change the list. Clearing IsLoaded
    /// makes SceneManager skip a second queued unload of the same scene.
    /// </summary>
    internal void RemoveScene(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            DestroyNow(root);
        }

        scene.IsLoaded = false;
        _scenes.Remove(scene);
    }

    internal void Register(Component component)
    {
        _toStart.Add(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    internal void Destroy(Node node)
    {
        if (node.IsDestroying || node.IsDestroyed)
        {
            return;
        }

        // Marks the node as queued, so repeated calls in a step add it once.
        node.IsDestroying = true;
        _toDestroy.Add(node);
    }

    internal void DestroyComponent(Component component)
    {
        if (!component.IsDestroyed && !_componentsToDestroy.Contains(component))
        {
            _componentsToDestroy.Add(component);
        }
    }

    internal void RunStarts()
    {
        if (_toStart.Count == 0)
        {
            return;
        }

        // Components added by a start run their own start next step, as they would if added by an update.
        _startBatch.AddRange(_toStart);
        _toStart.Clear();
        foreach (var component in _startBatch)
        {
            if (component.IsDestroyed || component.Started)
            {
                continue;
            }

            if (!component.IsLive)
            {
                // Not live yet: back in the queue, to be tried again at each later run until it is
                // live or destroyed.
                _toStart.Add(component);
                continue;
            }

            // Set before the call, so a start that throws is not repeated and the component still
            // gets its updates.
            component.Started = true;
            Safely(component, component.OnStart);
        }

        _startBatch.Clear();
    }

    internal void RunUpdates() => _updates.Run(this, static c => c.OnUpdate());

    internal void RunLateUpdates() => _lateUpdates.Run(this, static c => c.OnLateUpdate());

    internal void RunDestruction()
    {
        // Callbacks may queue more destruction, so this repeats until both lists are empty. Each
        // pass copies and clears a list before working through it, which leaves callbacks free to
        // add to it.
        while (_toDestroy.Count > 0 || _componentsToDestroy.Count > 0)
        {
            if (_componentsToDestroy.Count > 0)
            {
                var components = _componentsToDestroy.ToArray();
                _componentsToDestroy.Clear();
                foreach (var component in components)
                {
                    DestroyComponentNow(component);
                }
            }

            if (_toDestroy.Count > 0)
            {
                var nodes = _toDestroy.ToArray();
                _toDestroy.Clear();
                foreach (var node in nodes)
                {
                    DestroyNow(node);
                }
            }
        }
    }

    /// <summary>Runs a callback, logging (and, without a window, recording) any exception so the loop goes on.</summary>
    internal void Safely(object owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Host.ReportException(owner, exception);
        }
    }

    /// <summary>
    /// Destroys the node's own components, then its children depth first, then what it owns. A
    /// child also queued by itself is met twice; the second visit returns at the IsDestroyed check.
    /// </summary>
    private void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        node.IsDestroying = true;
        foreach (var component in node.ComponentList.ToArray())
        {
            DestroyComponentNow(component);
        }

        foreach (var child in node.Children.ToArray())
        {
            DestroyNow(child);
        }

        node.DisposeOwned();
        node.IsDestroyed = true;
        node.DetachForDestruction();
        Host.Scheduler.ForgetOwner(node);
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        // OnDisable precedes OnDestroy, and is left out for a component that is not live.
        if (component.IsLive)
        {
            Safely(component, component.OnDisable);
        }

        Safely(component, component.OnDestroy);
        component.IsDestroyed = true;
        component.Node.ComponentList.Remove(component);
        // Does nothing if the type overrides no such hook; during an update run it leaves a hole.
        // The start queue is not searched, as RunStarts drops destroyed components.
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    private static void SetScene(Node node, Scene scene)
    {
        node.Scene = scene;
        foreach (var child in node.Children)
        {
            SetScene(child, scene);
        }
    }
}
