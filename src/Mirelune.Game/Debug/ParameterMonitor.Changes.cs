using Mirelune.Engine.UI;
using Mirelune.Game.Status;
using SkiaSharp;

namespace Mirelune.Game.Debug;

/// <summary>Following the numbers: listening for their changes, and marking a changed value red until the next reset.</summary>
public sealed partial class ParameterMonitor
{
    /// <summary>A changed value turns red; an unchanged one goes back to its own colour at once.</summary>
    public static void UpdateValueText(Label targetView, string? oldValue, string? newValue, SKColor defaluColor)
    {
        if (oldValue is null || newValue is null)
        {
            return;
        }

        if (oldValue == newValue)
        {
            targetView.Color = defaluColor;
            return;
        }

        targetView.Text = newValue;
        targetView.Color = CHANGED_COLOR;
    }

    private void AddListenersForParameters()
    {
        if (!_playerValueObserve)
        {
            PlayerStatusManager.Instance.OnChangeValues += OnPlayerChanged;
            _playerValueObserve = true;
        }

        if (!_heroineValueObserve)
        {
            HeroineStatusManager.Instance.OnChangeValues += OnHeroineChanged;
            _heroineValueObserve = true;
        }
    }

    private void RemoveListenersForParameters()
    {
        if (_playerValueObserve)
        {
            PlayerStatusManager.Instance.OnChangeValues -= OnPlayerChanged;
            _playerValueObserve = false;
        }

        if (_heroineValueObserve)
        {
            HeroineStatusManager.Instance.OnChangeValues -= OnHeroineChanged;
            _heroineValueObserve = false;
        }
    }

    private void OnPlayerChanged(Flow.Data.CommonDataEvent _) => ShowPlayerParameters();

    private void OnHeroineChanged(Flow.Data.CommonDataEvent _) => ShowHeroineParameters();

    // One reset for every red mark: a change while one is pending neither restarts nor extends it.
    private void StartReturnForChangedMark() => _timer ??= Host.Scheduler.After(UPDATE_DELAY_TIME, OnTick, Node);

    private void OnTick()
    {
        foreach (var view in _playerParamMap.Values)
        {
            view.Color = VALUE_COLOR;
        }

        foreach (var (id, views) in _heroineParamMap)
        {
            var color = HeroineColor(id);
            foreach (var view in views.Values)
            {
                view.Color = color;
            }
        }

        StopReturnForChangedMark();
    }

    private void StopReturnForChangedMark()
    {
        _timer?.Cancel();
        _timer = null;
    }
}
