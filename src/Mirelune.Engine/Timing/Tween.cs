using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Timing;

/// <summary>
/// A change over game time: a value, a move, a scale, a fade, or a <see cref="Sequence"/> of them.
/// It starts on the next step, captures where it starts from then, and can be paused, sped up,
/// looped and killed. Settings return the tween so they chain.
/// </summary>
public class Tween
{
    private readonly Action? _begin;
    private readonly Action<float>? _apply;
    private Action? _onComplete;
    private Action<int>? _onLoop;
    private Action? _onKill;
    private float _elapsed;
    private bool _begun;
    private int _completedLoops;

    internal Tween(float duration, Action? begin, Action<float>? apply)
    {
        Duration = Math.Max(0f, duration);
        _begin = begin;
        _apply = apply;
    }

    public float Duration { get; protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>How many periods to play; -1 for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public bool IsPaused { get; private set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>An object whose destruction kills this tween.</summary>
    public Node? Owner { get; private set; }

    internal bool InSequence { get; set; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetOwner(Node owner)
    {
        Owner = owner;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Called at the end of every period, with the number of periods completed so far.</summary>
    public Tween OnLoop(Action<int> action)
    {
        _onLoop += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        _onKill += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            EnsureBegun();
            ApplyAt(LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f);
            Finish();
            return;
        }

        IsActive = false;
        _onKill?.Invoke();
    }

    /// <summary>Advances by <paramref name="seconds"/> of game time; returns the seconds left over once complete.</summary>
    internal float Advance(float seconds)
    {
        if (!IsActive || IsPaused)
        {
            return 0f;
        }

        if (Owner is { IsDestroyed: true })
        {
            Kill();
            return 0f;
        }

        var time = seconds * TimeScale;
        if (Delay > 0f)
        {
            var used = Math.Min(Delay, time);
            Delay -= used;
            time -= used;
            if (Delay > 0f)
            {
                return 0f;
            }
        }

        EnsureBegun();
        while (IsActive)
        {
            if (Duration <= 0f)
            {
                ApplyAt(1f);
                if (!EndPeriod())
                {
                    return time;
                }

                continue;
            }

            var left = Duration - _elapsed;
            if (time < left)
            {
                _elapsed += time;
                ApplyAt(_elapsed / Duration);
                return 0f;
            }

            time -= left;
            _elapsed = Duration;
            ApplyAt(1f);
            if (!EndPeriod())
            {
                return time;
            }
        }

        return time;
    }

    /// <summary>Length of all periods with the delay; infinite for endless loops.</summary>
    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    /// <summary>Plays again from the start, keeping the values it captured when it first began.</summary>
    internal void Restart()
    {
        IsActive = true;
        IsComplete = false;
        _elapsed = 0f;
        _completedLoops = 0;
        OnRestartPeriod();
    }

    /// <summary>Shows the tween at a progress from 0 to 1 of the current period.</summary>
    protected virtual void Show(float progress) => _apply?.Invoke(Easing.Evaluate(Ease, progress));

    protected virtual void OnBegin() => _begin?.Invoke();

    /// <summary>Resets inner state at the start of a new period (sequences restart their parts).</summary>
    protected virtual void OnRestartPeriod()
    {
    }

    private void EnsureBegun()
    {
        if (!_begun)
        {
            _begun = true;
            OnBegin();
        }
    }

    private void ApplyAt(float progress)
    {
        var backwards = LoopType == LoopType.Yoyo && _completedLoops % 2 == 1;
        Show(backwards ? 1f - progress : progress);
    }

    // Returns true when another period follows.
    private bool EndPeriod()
    {
        _completedLoops++;
        _onLoop?.Invoke(_completedLoops);
        if (Loops > 0 && _completedLoops >= Loops)
        {
            Finish();
            return false;
        }

        _elapsed = 0f;
        OnRestartPeriod();
        return Duration > 0f || Loops > 0;
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        _onComplete?.Invoke();
    }
}
