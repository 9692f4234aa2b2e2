/*
 * Runs a routine one step at a time, with nested routines kept on a stack whose top is the one
 * running. Each Advance first checks what the last yield is waiting on, then resumes the top
 * routine until something yields a reason to stop or the stack empties, which marks the coroutine
 * finished.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Timing;

/// <summary>
/// A routine that advances once per step. It may yield null (next step), a <see cref="Wait"/>,
/// a <see cref="Tween"/> (until it ends), another routine (run to its end first) or a coroutine.
/// </summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator<object?>> _stack = new();
    private object? _waitingOn;

    internal Coroutine(IEnumerator<object?> routine, object? owner)
    {
        _stack.Push(routine);
        Owner = owner;
    }

    public bool IsFinished { get; private set; }

    internal object? Owner { get; }

    public void Stop()
    {
        IsFinished = true;
        _stack.Clear();
    }

    internal void Advance(GameHost host)
    {
        if (_waitingOn is not null && !IsDone(_waitingOn, host))
        {
            return;
        }

        _waitingOn = null;
        while (_stack.TryPeek(out var top))
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                // An exception ends the whole stack; outer routines do not get to catch what a
                // nested one threw.
                Stop();
                host.ReportException(Owner ?? this, exception);
                return;
            }

            if (!moved)
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case IEnumerator<object?> nested:
                    // Looping on runs the nested routine's first part in this same step; likewise,
                    // when it ends, its parent resumes without losing a step.
                    _stack.Push(nested);
                    continue;
                case Wait wait:
                    _waitingOn = wait.Begin(host);
                    return;
                default:
                    // Tweens and coroutines are polled by IsDone; any other object counts as done
                    // there, so it waits one step, like null.
                    _waitingOn = top.Current;
                    return;
            }
        }

        IsFinished = true;
    }

    private static bool IsDone(object awaited, GameHost host) => awaited switch
    {
        Wait wait => wait.IsDone(host),
        Tween tween => !tween.IsActive,
        Coroutine coroutine => coroutine.IsFinished,
        _ => true,
    };
}
