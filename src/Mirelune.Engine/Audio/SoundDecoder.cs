namespace Mirelune.Engine.Audio;

/// <summary>
/// The threads that decode sounds for the device. They are made once and wait for work, since
/// making a thread costs the caller its start (tens of milliseconds on a busy machine), and a
/// sound starts inside a step. A sound never waits behind another: when every thread is busy
/// with one, a new thread is made for the next, and kept.
/// </summary>
internal static class SoundDecoder
{
    // Music and a voice at once are the usual load; a third is made only when needed.
    private const int Ready = 2;

    private static readonly object Gate = new();
    private static readonly Queue<Action> Work = new();
    private static int _idle;

    static SoundDecoder()
    {
        for (var i = 0; i < Ready; i++)
        {
            StartThread();
        }
    }

    /// <summary>Makes the first threads now, before any step, if they are not made yet.</summary>
    public static void Warm()
    {
    }

    /// <summary>Runs a decode on one of the threads; it must not throw.</summary>
    public static void Run(Action decode)
    {
        bool another;
        lock (Gate)
        {
            Work.Enqueue(decode);

            // Each waiting thread that is woken takes one piece of work, so while there are more
            // pieces than waiting threads, one would wait behind a decode under way.
            another = Work.Count > _idle;
            if (!another)
            {
                Monitor.Pulse(Gate);
            }
        }

        if (another)
        {
            StartThread();
        }
    }

    private static void StartThread()
    {
        new Thread(Loop) { IsBackground = true, Name = "Sound decoder" }.Start();
    }

    private static void Loop()
    {
        while (true)
        {
            RunNext();
        }
    }

    // One piece of work in a frame of its own: a thread waiting for the next holds neither the last
    // piece nor the sound it decoded, so music a scene has left is let go.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void RunNext()
    {
        Action decode;
        lock (Gate)
        {
            while (Work.Count == 0)
            {
                _idle++;
                Monitor.Wait(Gate);
                _idle--;
            }

            decode = Work.Dequeue();
        }

        decode();
    }
}
