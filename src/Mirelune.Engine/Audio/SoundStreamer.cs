namespace Mirelune.Engine.Audio;

/// <summary>
/// The thread that keeps every playing stream's ring full. It looks at them every few
/// milliseconds, far more often than a ring runs dry, and sleeps while none plays. It holds a
/// stream only weakly: a mixer let go with music playing lets its streams go too.
/// </summary>
internal static class SoundStreamer
{
    // A ring holds over a second; a look this often keeps it nearly full.
    private const int LookEveryMilliseconds = 15;

    private static readonly Lock Gate = new();
    private static readonly List<WeakReference<SoundStream>> Streams = [];
    private static readonly AutoResetEvent Wake = new(false);
    private static readonly List<SoundStream> Turn = [];

    static SoundStreamer()
    {
        new Thread(Loop) { IsBackground = true, Name = "Sound streamer" }.Start();
    }

    /// <summary>Makes the thread now, before any step, if it is not made yet.</summary>
    public static void Warm()
    {
    }

    /// <summary>Starts keeping the stream full; its first piece is decoded at once.</summary>
    public static void Add(SoundStream stream)
    {
        lock (Gate)
        {
            Streams.Add(new WeakReference<SoundStream>(stream));
        }

        Wake.Set();
    }

    private static void Loop()
    {
        while (true)
        {
            var any = TakeTurn();
            Wake.WaitOne(any ? LookEveryMilliseconds : Timeout.Infinite);
        }
    }

    // In a frame of its own, so that the thread holds no stream while it waits.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static bool TakeTurn()
    {
        lock (Gate)
        {
            Streams.RemoveAll(static w => !w.TryGetTarget(out var s) || s.IsClosed);
            foreach (var weak in Streams)
            {
                if (weak.TryGetTarget(out var stream))
                {
                    Turn.Add(stream);
                }
            }
        }

        foreach (var stream in Turn)
        {
            stream.Fill();
        }

        var any = Turn.Count > 0;
        Turn.Clear();
        return any;
    }
}
