using System.Collections.Concurrent;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Pictures decoded ahead are decoded on a few threads of the game's own, not the pool's. A
/// page's pixels are a block of many megabytes; freed on the game's thread after the upload,
/// such blocks stay with the allocator of the thread that made them, and every pool thread
/// would keep its own. A picture let go before its worker gets to it is skipped, so a queue
/// left behind by a screen no longer shown does not hold up the next screen's pictures.
/// </summary>
internal static class PictureDecoder
{
    /// <summary>
    /// How many threads decode: two where there are four cores or more, which leaves the game's
    /// thread and the GL driver's their own; three from eight cores on; one below four.
    /// </summary>
    public static int Workers { get; } = Environment.ProcessorCount switch
    {
        >= 8 => 3,
        >= 4 => 2,
        _ => 1,
    };

    // Started after the count above, which the threads are made from.
    private static readonly BlockingCollection<Job> _work = Start();

    public static Task<SKImage> Run(Func<SKImage> decode)
    {
        var job = new Job(decode);
        _work.Add(job);
        return job.Done;
    }

    /// <summary>
    /// Tells the worker that no one waits for this decode any more: one not started yet is
    /// never run, and its task ends cancelled; one under way finishes as usual.
    /// </summary>
    public static void Drop(Task<SKImage> done) => (done.AsyncState as Job)?.Drop();

    private static BlockingCollection<Job> Start()
    {
        var work = new BlockingCollection<Job>();
        for (var i = 0; i < Workers; i++)
        {
            var thread = new Thread(() =>
            {
                foreach (var job in work.GetConsumingEnumerable())
                {
                    job.Run();
                }
            })
            {
                IsBackground = true,
                Name = "Picture decoder",
            };
            thread.Start();
        }

        return work;
    }

    private sealed class Job
    {
        private const int Queued = 0;
        private const int Dropped = 1;
        private const int Started = 2;

        private readonly TaskCompletionSource<SKImage> _done;
        private Func<SKImage>? _decode;
        private int _state;

        public Job(Func<SKImage> decode)
        {
            _decode = decode;
            _done = new TaskCompletionSource<SKImage>(this, TaskCreationOptions.RunContinuationsAsynchronously);
        }

        public Task<SKImage> Done => _done.Task;

        public void Drop()
        {
            if (Interlocked.CompareExchange(ref _state, Dropped, Queued) == Queued)
            {
                _decode = null;
                _done.TrySetCanceled();
            }
        }

        // Each job is taken by exactly one worker; the state says whether it still runs.
        public void Run()
        {
            if (Interlocked.CompareExchange(ref _state, Started, Queued) != Queued)
            {
                return;
            }

            var decode = _decode!;
            _decode = null;
            try
            {
                _done.SetResult(decode());
            }
            catch (Exception e)
            {
                _done.SetException(e);
            }
        }
    }
}
