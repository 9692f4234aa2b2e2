using Mirelune.Engine.Diagnostics;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.Framework.Scenes;

/// <summary>
/// A scene's presenter: it runs the scene's commands, follows its view's events on the event bus,
/// its touch reader and its model, and has a hook for every step of the scene's life. The game's
/// presenters derive from <see cref="BaseScenePresenter"/>.
/// </summary>
public abstract class ScenePresenter : Controller, IDisposable
{
    private SceneContext? _context;
    private SceneView? _sceneView;
    private SceneModel? _sceneModel;
    private SceneInfo? _sceneInfo;

    /// <summary>The view has announced "ViewCreated".</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The presenter's late set-up has run: the scene is showing and started.</summary>
    public bool IsStarted { get; private set; }

    public SceneContext? GetContext() => _context;

    public SceneView? GetSceneView() => _sceneView;

    public SceneModel? GetSceneModel() => _sceneModel;

    public SceneInfo? GetSceneInfo() => _sceneInfo;

    public virtual void Create(SceneContext context, SceneView? sceneView, SceneModel? sceneModel, SceneInfo sceneInfo)
    {
        _context = context;
        _sceneView = sceneView;
        _sceneModel = sceneModel;
        _sceneInfo = sceneInfo;
        if (sceneView is not null)
        {
            var bus = EventBus.Instance;
            bus.Subscribe(this, ViewEvent.Created, ViewCreated);
            bus.Subscribe(this, ViewEvent.Changed, OnViewChanged);
            bus.Subscribe(this, ViewEvent.Disposed, OnViewDisposed);
            sceneView.GetTouchManager().Touched += OnViewTouched;
        }

        if (sceneModel is not null)
        {
            sceneModel.Changed += OnModelChanged;
        }

        OnSetup();
    }

    public override void ExecuteCommand(ICommand command)
    {
        if (command is Command owned)
        {
            owned.Presenter = this;
        }

        base.ExecuteCommand(command);
    }

    public void Init() => OnInit();

    public void LateInit()
    {
        IsStarted = true;
        OnLateInit();
    }

    public void Pause()
    {
        if (_sceneView is not null && IsInitialized)
        {
            _sceneView.Pause();
        }

        OnPause();
    }

    public void Resume()
    {
        if (_sceneView is not null && IsInitialized)
        {
            _sceneView.Resume();
        }

        OnResume();
    }

    public virtual void Dispose()
    {
        if (_sceneView is not null)
        {
            EventBus.Instance.Unsubscribe(this);
            _sceneView.GetTouchManager().Touched -= OnViewTouched;
        }

        if (_sceneModel is not null)
        {
            _sceneModel.Changed -= OnModelChanged;
        }

        OnDispose();
        _sceneView?.Dispose();
        _context = null;
        _sceneView = null;
        _sceneModel = null;
        _sceneInfo = null;
        GC.SuppressFinalize(this);
    }

    protected sealed override void OnUpdate()
    {
        if (_sceneView is not null && IsInitialized)
        {
            _sceneView.HandleUpdate();
        }

        OnFrame();
    }

    /// <summary>After <see cref="Create"/> has stored the scene's parts and subscribed to them.</summary>
    protected virtual void OnSetup()
    {
    }

    protected virtual void OnInit()
    {
    }

    /// <summary>The scene change has completed: the scene shows and may start playing.</summary>
    protected virtual void OnLateInit()
    {
    }

    /// <summary>Every step, after the view's own polling.</summary>
    protected virtual void OnFrame()
    {
    }

    protected virtual void OnPause()
    {
    }

    protected virtual void OnResume()
    {
    }

    protected virtual void OnDispose()
    {
    }

    protected virtual void OnViewCreated(object? data)
    {
    }

    protected virtual void OnViewChanged(object? data)
    {
    }

    protected virtual void OnViewDisposed(object? data)
    {
    }

    protected virtual void OnViewTouched(TouchData data)
    {
    }

    protected virtual void OnModelChanged(BaseModelData data) =>
        Log.Debug(nameof(ScenePresenter), () => $"model {data.ModelTag}: {data.DataType}");

    // Every scene's view announces itself on the one bus; a presenter already under way (a kept
    // scene underneath) does not react to the next scene's announcement.
    private void ViewCreated(object? data)
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        OnViewCreated(data);
    }
}
