using Mirelune.Engine.Scenes;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// A scene's view: its views by name and its touch reader. The scene's own view builds itself in
/// <see cref="OnBuild"/> and announces "ViewCreated" on the event bus when it is ready.
/// </summary>
public abstract class SceneView : Component
{
    private readonly Dictionary<string, View> _viewMap = new(StringComparer.Ordinal);
    private readonly TouchManager _touchManager = new();
    private bool _useTouchEvent;

    /// <summary>Whether the scene-wide touch reader runs.</summary>
    public bool UseTouchEvent
    {
        get => _useTouchEvent;
        set
        {
            _useTouchEvent = value;
            _touchManager.Enable = value;
        }
    }

    public SceneContext? Context { get; private set; }

    public SceneInfo? SceneInfo { get; private set; }

    public TouchManager GetTouchManager() => _touchManager;

    public void Create(SceneContext context, SceneInfo info)
    {
        Context = context;
        SceneInfo = info;
        OnBuild();
    }

    /// <summary>Registers a view under a name, replacing one registered earlier (which is not disposed).</summary>
    public void AddView(View view, string name) => _viewMap[name] = view;

    /// <summary>Disposes the view registered under the name and forgets it.</summary>
    public void RemoveView(string name)
    {
        if (_viewMap.Remove(name, out var view))
        {
            view.Dispose();
        }
    }

    public View? GetViewByName(string name) => _viewMap.GetValueOrDefault(name);

    public bool HasView(string? name) => name is not null && _viewMap.ContainsKey(name);

    public virtual void Pause()
    {
        foreach (var view in _viewMap.Values)
        {
            view.Pause();
        }
    }

    public virtual void Resume()
    {
        foreach (var view in _viewMap.Values)
        {
            view.Resume();
        }
    }

    /// <summary>One step of the scene's own polling, run by the presenter once the view is ready.</summary>
    public virtual void HandleUpdate()
    {
        if (_useTouchEvent && _touchManager.Enable)
        {
            _touchManager.Update(Host);
        }
    }

    public void Dispose()
    {
        OnDispose();
        foreach (var view in _viewMap.Values)
        {
            view.Dispose();
        }

        _viewMap.Clear();
        Context = null;
        SceneInfo = null;
    }

    /// <summary>Tells the presenter that the view has built itself ("ViewCreated").</summary>
    protected void AnnounceCreated(object? data = null) => EventBus.Instance.Publish(ViewEvent.Created, data);

    /// <summary>Where the scene's view builds itself, once the presenter is listening.</summary>
    protected abstract void OnBuild();

    protected virtual void OnDispose()
    {
    }
}
