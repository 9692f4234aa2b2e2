using Mirelune.Engine.Hosting;
using Mirelune.Game.Flow;

namespace Mirelune.Game.Platform.Adverts;

/// <summary>
/// The rewarded videos as the game sees them: whether they are on, whether one is ready, and a
/// true or false result for each video shown. Screens check the day's count themselves.
/// </summary>
public sealed class AdsManager
{
    private readonly List<IAdsPlatform> _platforms;
    private int _current;
    private Action<bool>? _resultCallback;

    private AdsManager(Func<Action<bool>, IAdsPlatform>? platform = null)
    {
        _platforms = [(platform ?? (static callback => new DesktopAdsPlatform(callback)))(OnResult)];
    }

    public static AdsManager Instance => GameHost.Current.Singletons.Get(static () => new AdsManager());

    public bool IsEnabled { get; private set; }

    public bool IsReady => IsEnabled && _platforms[_current].IsReady;

    /// <summary>The platform that shows the next video.</summary>
    public IAdsPlatform Platform => _platforms[_current];

    /// <summary>Turns adverts on or off; on prepares every platform.</summary>
    public void Initialize(bool enable)
    {
        IsEnabled = enable;
        if (!enable)
        {
            return;
        }

        _current = 0;
        foreach (var platform in _platforms)
        {
            platform.Initialize();
        }
    }

    /// <summary>Shows a video; <paramref name="callback"/> later learns whether it was watched to the end. A video already playing keeps playing and reports to this callback.</summary>
    public void Show(Action<bool>? callback)
    {
        if (callback is null)
        {
            return;
        }

        _resultCallback = callback;
        if (!_platforms[_current].IsShow)
        {
            _platforms[_current].Show();
        }
    }

    private void OnResult(bool watched)
    {
        if (watched)
        {
            GameHistoryManager.Instance.UpdateAdInfo();
        }

        _current = (_current + 1) % _platforms.Count;
        _resultCallback?.Invoke(watched);
    }
}
