/*
 * Builds tweens from start and end values and advances them once per Tick. The factory methods all
 * end in Add, which puts the tween in _added; Tick moves that list into _running, advances the
 * entries and then removes the ones that ended. A callback run inside Tick can therefore make new
 * tweens without changing the list being enumerated. A tween taken into a sequence is dropped from
 * _running without being advanced here.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Timing;

/// <summary>Makes and runs the tweens of a host. Each made tween starts on the next step.</summary>
public sealed class Tweens
{
    private readonly GameHost _host;
    private readonly List<Tween> _running = [];
    private readonly List<Tween> _added = [];

    internal Tweens(GameHost host) => _host = host;

    /// <summary>
    /// Counts tweens still waiting for their first Tick, and a killed one until Tick removes it.
    /// </summary>
    public int Count => _running.Count + _added.Count;

    /// <summary>A float from one value to another, handed to <paramref name="set"/> each step.</summary>
    public Tween Float(float from, float to, float seconds, Action<float> set) =>
        Add(new Tween(seconds, null, t => set(from + ((to - from) * t))));

    /// <summary>A value read when the tween begins, moved to <paramref name="to"/>.</summary>
    public Tween To(Func<float> get, Action<float> set, float to, float seconds)
    {
        // Shared by both lambdas: the begin callback overwrites the zero, and each step reads the
        // result. If get returns 2 and the target is 10, t = 0.25 sets 4.
        var from = 0f;
        return Add(new Tween(seconds, () => from = get(), t => set(from + ((to - from) * t))));
    }

    public Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds)
    {
        var from = Vector3.Zero;
        return Add(new Tween(seconds, () => from = get(), t => set(Vector3.Lerp(from, to, t))));
    }

    public Tween Move(Node node, Vector3 to, float seconds) =>
        To(() => node.LocalPosition, p => node.LocalPosition = p, to, seconds).SetOwner(node);

    public Tween MoveWorld(Node node, Vector3 to, float seconds) =>
        To(() => node.Position, p => node.Position = p, to, seconds).SetOwner(node);

    public Tween Scale(Node node, Vector3 to, float seconds) =>
        To(() => node.LocalScale, s => node.LocalScale = s, to, seconds).SetOwner(node);

    /// <summary>
    /// Blends each angle as a plain number, so a start read as 350 going to 10 passes 180 at t =
    /// 0.5 rather than crossing 0.
    /// </summary>
    public Tween Rotate(Node node, Vector3 toEulerDegrees, float seconds) =>
        To(() => node.LocalEulerAngles, e => node.LocalEulerAngles = e, toEulerDegrees, seconds).SetOwner(node);

    public Tween Fade(IFadable target, float to, float seconds)
    {
        var tween = To(() => target.Alpha, a => target.Alpha = a, to, seconds);
        // Only a component has a node to own the tween; for another target no owner is set here,
        // so KillOwned cannot match it by node.
        return target is Component component ? tween.SetOwner(component.Node) : tween;
    }

    /// <summary>A tween that only waits; useful as a timer that can be paused and sped up.</summary>
    public Tween Delay(float seconds) => Add(new Tween(seconds, null, null));

    public Sequence Sequence()
    {
        var sequence = new Sequence();
        Add(sequence);
        return sequence;
    }

    /// <summary>Kills every tween owned by the object.</summary>
    public void KillOwned(Node owner, bool complete = false)
    {
        // Neither list is shortened here, so a call from a callback inside Tick leaves its
        // enumeration valid; Tick does the removal.
        foreach (var tween in _running)
        {
            if (tween.Owner == owner)
            {
                tween.Kill(complete);
            }
        }

        foreach (var tween in _added)
        {
            if (tween.Owner == owner)
            {
                tween.Kill(complete);
            }
        }
    }

    internal void Tick(float seconds)
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }

        var finished = 0;
        foreach (var tween in _running)
        {
            if (tween.InSequence)
            {
                // Counted as finished only so that the sweep below runs and takes it out.
                finished++;
                continue;
            }

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                // Killed before the report, so that a tween that throws is not advanced again,
                // while the rest of the list still gets its step.
                tween.Kill();
                _host.ReportException(tween, exception);
            }

            if (!tween.IsActive)
            {
                finished++;
            }
        }

        if (finished > 0)
        {
            _running.RemoveAll(static t => t.InSequence || !t.IsActive);
        }
    }

    internal void Clear()
    {
        // Forgets the tweens without calling Kill, so their values stay where the last step left
        // them.
        _running.Clear();
        _added.Clear();
    }

    private T Add<T>(T tween)
        where T : Tween
    {
        _added.Add(tween);
        return tween;
    }
}
