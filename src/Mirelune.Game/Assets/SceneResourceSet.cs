namespace Mirelune.Game.Assets;

/// <summary>
/// The pictures a scene loads for itself on each visit, through one loader of its own. A load
/// started again replaces the one before, whose answer is then ignored; letting go drops them all.
/// </summary>
public abstract class SceneResourceSet
{
    private CommonResourceLoader? _loader;

    /// <summary>Raised once the loads are over, whether every picture came or not.</summary>
    public event Action? EventCallBack;

    protected CommonResourceLoader? Loader => _loader;

    /// <summary>
    /// Starts a fresh loader with what <paramref name="ask"/> adds to it; once it is done,
    /// <paramref name="done"/> sorts what came and <see cref="EventCallBack"/> is raised.
    /// </summary>
    protected void Load(Action<CommonResourceLoader> ask, Action<CommonResourceLoader>? done = null)
    {
        var loader = _loader = new CommonResourceLoader();
        ask(loader);
        loader.CompletedEvent += _ =>
        {
            if (ReferenceEquals(loader, _loader))
            {
                done?.Invoke(loader);
                EventCallBack?.Invoke();
            }
        };
        loader.StartLoadAsset();
    }

    /// <summary>Loads nothing: an empty loader stands in, and <see cref="EventCallBack"/> is raised on the next step.</summary>
    protected void AnswerLater()
    {
        _loader = new CommonResourceLoader();
        Engine.Hosting.GameHost.Current.Scheduler.Post(() => EventCallBack?.Invoke());
    }

    /// <summary>Lets the pictures go and forgets who was listening.</summary>
    protected void Release()
    {
        EventCallBack = null;
        _loader?.Dispose();
        _loader = null;
    }
}
