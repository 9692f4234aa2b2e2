/*
 * Holds R3's work items and moves each one once per Tick until it returns false or throws.
 * Register only fills a separate list under a lock, so an item registered during a Tick first runs
 * in the next one.
 */
using R3;

namespace Mirelune.Engine.Timing;

/// <summary>Runs R3's per-frame work once per engine step, in the step's callback phase.</summary>
public sealed class EngineFrameProvider(StepClock clock) : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = [];
    private readonly List<IFrameRunnerWorkItem> _added = [];

    public override long GetFrameCount() => clock.Step;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        lock (_added)
        {
            _added.Add(callback);
        }
    }

    internal void Tick(Action<Exception> report)
    {
        lock (_added)
        {
            _items.AddRange(_added);
            _added.Clear();
        }

        var frame = clock.Step;
        // Going backwards lets RemoveAt drop the current item without skipping one not yet
        // visited.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            bool keep;
            try
            {
                keep = _items[i].MoveNext(frame);
            }
            catch (Exception exception)
            {
                keep = false;
                report(exception);
            }

            if (!keep)
            {
                _items.RemoveAt(i);
            }
        }
    }
}
