namespace Mirelune.Engine.Puppets;

/// <summary>
/// Plays one motion at a time with a cross-fade from the one before. Every callback that a play
/// request hands over runs exactly once: when its clip finishes, is interrupted, is refused, or the
/// puppet is destroyed. Callbacks run at the end of a step, never inside the call that caused them,
/// so a callback may start the next motion safely.
/// </summary>
public sealed class MotionPlayer
{
    private MotionSlot _current;
    private MotionSlot _leaving;
    private List<PendingEnd> _pending = new(8);
    private List<PendingEnd> _dispatching = new(8);
    private bool _destroyed;

    public PuppetMotion? Current => _current.Motion;

    public int CurrentIndex => _current.Motion is null ? -1 : _current.Index;

    public MotionPriority CurrentPriority => _current.Motion is null ? MotionPriority.None : _current.Priority;

    /// <summary>Seconds into the current motion.</summary>
    public float Time => _current.Time;

    /// <summary>Starts a clip unless a motion of higher priority plays; returns whether it started.</summary>
    public bool Play(PuppetMotion motion, int index, MotionPriority priority, Action<MotionEnd>? onEnd)
    {
        if (_destroyed)
        {
            // A callback that runs while the puppet is torn down may still ask; it is answered at once.
            onEnd?.Invoke(new MotionEnd(motion.Group, index, MotionEndReason.Destroyed));
            return false;
        }

        if (_current.Motion is not null && priority < _current.Priority)
        {
            Queue(onEnd, motion.Group, index, MotionEndReason.Refused);
            return false;
        }

        if (_current.Motion is not null)
        {
            Queue(_current.OnEnd, _current.Motion.Group, _current.Index, MotionEndReason.Interrupted);
            _leaving = _current with { OnEnd = null, FadeFrom = _current.Weight, FadeTime = 0f, FadeLength = MathF.Max(motion.FadeIn, 1e-3f) };
        }

        _current = new MotionSlot(motion, index, priority, onEnd, 0f, 0f);
        return true;
    }

    /// <summary>Reports a request that cannot play (no such clip) with the other ends of this step.</summary>
    public void Refuse(string group, int index, Action<MotionEnd>? onEnd)
    {
        if (_destroyed)
        {
            onEnd?.Invoke(new MotionEnd(group, index, MotionEndReason.Destroyed));
            return;
        }

        Queue(onEnd, group, index, MotionEndReason.Refused);
    }

    /// <summary>Stops the current motion, which fades out and reports itself interrupted.</summary>
    public void Stop()
    {
        if (_current.Motion is null)
        {
            return;
        }

        Queue(_current.OnEnd, _current.Motion.Group, _current.Index, MotionEndReason.Interrupted);
        _leaving = _current with { OnEnd = null, FadeFrom = _current.Weight, FadeTime = 0f, FadeLength = MathF.Max(_current.Motion.FadeOut, 1e-3f) };
        _current = default;
    }

    /// <summary>Advances time and blends the motions into <paramref name="values"/>.</summary>
    public void Update(float dt, float[] values)
    {
        if (_leaving.Motion is not null)
        {
            _leaving.Time += dt;
            _leaving.FadeTime += dt;
            var w = _leaving.FadeFrom * (1f - Math.Clamp(_leaving.FadeTime / _leaving.FadeLength, 0f, 1f));
            if (w <= 0f)
            {
                _leaving = default;
            }
            else
            {
                Apply(_leaving.Motion, LoopedTime(_leaving), w, values);
            }
        }

        if (_current.Motion is not { } m)
        {
            return;
        }

        _current.Time += dt;
        if (!m.Loop && _current.Time >= m.Duration)
        {
            Queue(_current.OnEnd, m.Group, _current.Index, MotionEndReason.Finished);
            _current = default;
            return;
        }

        var fadeIn = m.FadeIn > 0f ? Math.Clamp(_current.Time / m.FadeIn, 0f, 1f) : 1f;
        var fadeOut = !m.Loop && m.FadeOut > 0f ? Math.Clamp((m.Duration - _current.Time) / m.FadeOut, 0f, 1f) : 1f;
        _current.Weight = MathF.Min(fadeIn, fadeOut);
        Apply(m, LoopedTime(_current), _current.Weight, values);
    }

    /// <summary>Runs the callbacks collected since the last call; a callback may start new motions.</summary>
    public void DispatchEnds()
    {
        while (_pending.Count > 0)
        {
            (_pending, _dispatching) = (_dispatching, _pending);
            foreach (var p in _dispatching)
            {
                p.Callback(p.End);
            }

            _dispatching.Clear();
        }
    }

    /// <summary>Ends everything: every callback still owed runs now, marked destroyed where its motion was playing.</summary>
    public void Destroy()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        if (_current.Motion is not null)
        {
            Queue(_current.OnEnd, _current.Motion.Group, _current.Index, MotionEndReason.Destroyed);
        }

        _current = default;
        _leaving = default;
        DispatchEnds();
    }

    private static float LoopedTime(in MotionSlot s) => s.Motion!.Loop && s.Motion.Duration > 0f ? s.Time % s.Motion.Duration : s.Time;

    private static void Apply(PuppetMotion motion, float time, float weight, float[] values)
    {
        foreach (var c in motion.Curves)
        {
            var v = values[c.Parameter];
            values[c.Parameter] = v + ((c.Sample(time) - v) * weight);
        }
    }

    private void Queue(Action<MotionEnd>? callback, string group, int index, MotionEndReason reason)
    {
        if (callback is not null)
        {
            _pending.Add(new PendingEnd(callback, new MotionEnd(group, index, reason)));
        }
    }

    private record struct MotionSlot(PuppetMotion? Motion, int Index, MotionPriority Priority, Action<MotionEnd>? OnEnd, float Time, float Weight)
    {
        public float FadeFrom;
        public float FadeTime;
        public float FadeLength;
    }

    private readonly record struct PendingEnd(Action<MotionEnd> Callback, MotionEnd End);
}
