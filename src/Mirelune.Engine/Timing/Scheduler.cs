using Mirelune.Engine.Assets;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Timing;

/// <summary>
/// Timers, posted callbacks, coroutines and end-of-step routines, all on the step clock. Anything
/// given an owner ends when that object is destroyed.
/// </summary>
public sealed class Scheduler : IStepPoster
{
    private readonly GameHost _host;
    private readonly List<TimerHandle> _timers = [];
    private readonly List<TimerHandle> _newTimers = [];
    private readonly List<Coroutine> _coroutines = [];
    private readonly List<Coroutine> _newCoroutines = [];
    private Queue<Action> _posted = new();
    private Queue<Action> _postedNext = new();
    private readonly Lock _postGate = new();
    private readonly List<Action> _endOfStep = [];
    private readonly List<Action> _endOfStepRunning = [];

    internal Scheduler(GameHost host) => _host = host;

    private StepClock Clock => _host.Clock;

    /// <summary>Calls <paramref name="action"/> once, <paramref name="seconds"/> of game time from now (at least one step).</summary>
    public TimerHandle After(float seconds, Action action, Node? owner = null) => Add(action, StepsFor(seconds), 0, owner);

    /// <summary>Calls <paramref name="action"/> every <paramref name="seconds"/> of game time until cancelled.</summary>
    public TimerHandle Every(float seconds, Action action, Node? owner = null)
    {
        var period = StepsFor(seconds);
        return Add(action, period, period, owner);
    }

    /// <summary>
    /// Runs a callback on the game thread, later in this step's callback phase or in the next step's
    /// if that phase has passed. Safe from any thread: this is how work done elsewhere reports back.
    /// </summary>
    public void Post(Action action)
    {
        lock (_postGate)
        {
            _postedNext.Enqueue(action);
        }
    }

    /// <summary>Runs a callback once at the end of this step, after drawing.</summary>
    public void AtEndOfStep(Action action) => _endOfStep.Add(action);

    /// <summary>Starts a routine that advances once per step; see <see cref="Wait"/> for what it may yield.</summary>
    public Coroutine Start(IEnumerator<object?> routine, Node? owner = null)
    {
        var coroutine = new Coroutine(routine, owner);
        _newCoroutines.Add(coroutine);
        return coroutine;
    }

    /// <summary>Converts seconds of game time to whole steps, at least one.</summary>
    public static long StepsFor(float seconds) => Math.Max(1, (long)MathF.Ceiling((seconds * StepClock.StepsPerSecond) - 0.0001f));

    internal void Tick()
    {
        RunTimers();
        RunCoroutines();
        RunPosted();
    }

    internal void RunEndOfStep()
    {
        if (_endOfStep.Count == 0)
        {
            return;
        }

        _endOfStepRunning.AddRange(_endOfStep);
        _endOfStep.Clear();
        foreach (var action in _endOfStepRunning)
        {
            _host.World.Safely(action, action);
        }

        _endOfStepRunning.Clear();
    }

    internal void ForgetOwner(Node owner)
    {
        foreach (var timer in _timers)
        {
            if (ReferenceEquals(timer.Owner, owner))
            {
                timer.Cancel();
            }
        }

        foreach (var timer in _newTimers)
        {
            if (ReferenceEquals(timer.Owner, owner))
            {
                timer.Cancel();
            }
        }

        foreach (var coroutine in _coroutines)
        {
            if (ReferenceEquals(coroutine.Owner, owner))
            {
                coroutine.Stop();
            }
        }

        foreach (var coroutine in _newCoroutines)
        {
            if (ReferenceEquals(coroutine.Owner, owner))
            {
                coroutine.Stop();
            }
        }
    }

    internal void Clear()
    {
        _timers.Clear();
        _newTimers.Clear();
        _coroutines.Clear();
        _newCoroutines.Clear();
        _posted.Clear();
        lock (_postGate)
        {
            _postedNext.Clear();
        }

        _endOfStep.Clear();
    }

    private TimerHandle Add(Action action, long delaySteps, long periodSteps, Node? owner)
    {
        var timer = new TimerHandle(action, Clock.Step + delaySteps, periodSteps, owner);
        _newTimers.Add(timer);
        return timer;
    }

    private void RunTimers()
    {
        if (_newTimers.Count > 0)
        {
            _timers.AddRange(_newTimers);
            _newTimers.Clear();
        }

        var now = Clock.Step;
        var finished = 0;
        foreach (var timer in _timers)
        {
            if (!timer.IsCancelled && timer.DueStep <= now)
            {
                timer.Fired = true;
                if (timer.PeriodSteps > 0)
                {
                    timer.DueStep += timer.PeriodSteps;
                }

                _host.World.Safely(timer, timer.Action);
            }

            if (timer.IsFinished)
            {
                finished++;
            }
        }

        if (finished > 0)
        {
            _timers.RemoveAll(static t => t.IsFinished);
        }
    }

    private void RunCoroutines()
    {
        if (_newCoroutines.Count > 0)
        {
            _coroutines.AddRange(_newCoroutines);
            _newCoroutines.Clear();
        }

        var finished = 0;
        foreach (var coroutine in _coroutines)
        {
            if (!coroutine.IsFinished)
            {
                coroutine.Advance(_host);
            }

            if (coroutine.IsFinished)
            {
                finished++;
            }
        }

        if (finished > 0)
        {
            _coroutines.RemoveAll(static c => c.IsFinished);
        }
    }

    private void RunPosted()
    {
        lock (_postGate)
        {
            (_posted, _postedNext) = (_postedNext, _posted);
        }

        while (_posted.TryDequeue(out var action))
        {
            _host.World.Safely(action, action);
        }
    }
}
