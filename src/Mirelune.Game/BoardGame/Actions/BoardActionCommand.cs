using Mirelune.Engine.Hosting;

namespace Mirelune.Game.BoardGame.Actions;

/// <summary>
/// One animated step of a turn's queue. The presenter builds each step once, hands it an entry
/// and runs it; the step only shows what the turn already decided, and when its last animation
/// ends it tells the runner (with its tag) and then its listeners (with its completion type).
/// </summary>
public abstract class BoardActionCommand<TInfo>(string tag) : IBoardAction
    where TInfo : class
{
    private Func<string, bool>? _completeCallback;

    /// <summary>Hears the step's end: its completion type and its data.</summary>
    public event Action<string, object?>? EventCallBack;

    public string Tag { get; } = tag;

    public TInfo? Info { get; private set; }

    protected static GameHost Host => GameHost.Current;

    public void SetInfo(object info) => Info = info as TInfo ?? throw new ArgumentException($"{GetType().Name} plays a {typeof(TInfo).Name}, not a {info?.GetType().Name}.", nameof(info));

    public void SetOnComplete(Func<string, bool> onComplete) => _completeCallback = onComplete;

    public bool CanExecute() => true;

    public abstract void Execute();

    /// <summary>A step is never cut short: the queue waits for each one to end.</summary>
    public void Abort() => throw new NotSupportedException($"{GetType().Name} cannot be aborted; the queue waits for it to end.");

    protected void Complete(string type, object? data = null)
    {
        if (_completeCallback is { } done)
        {
            _completeCallback = null;
            done(Tag);
        }

        EventCallBack?.Invoke(type, data);
    }

    protected static void Sound(string id) => Scene.BoardGameSceneResourceManager.Instance.PlaySoundEffect(id);
}
