using Mirelune.Engine.Assets;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>Holds posted actions until the test runs the next step.</summary>
internal sealed class QueuedPoster : IStepPoster
{
    private readonly Queue<Action> _queue = new();

    public int Pending => _queue.Count;

    public void Post(Action action) => _queue.Enqueue(action);

    public void Step()
    {
        for (var n = _queue.Count; n > 0; n--)
        {
            _queue.Dequeue()();
        }
    }
}
