namespace Mirelune.Engine.Rendering;

/// <summary>
/// The time a frame gives to bands of readied pictures on their way to the GPU. Each band is sized
/// from what bands have cost a byte so far, so that the frame's uploads end near its time; once the
/// time is spent, no further band goes in that frame. Under software GL a band's cost swings with
/// what the GPU's threads are still busy with, so the cost of a byte is a running average, and a
/// band that stalls on them (a new picture's first, say) counts at most twice what was thought:
/// the stall is no cost of its bytes, and smaller bands would only stall as long.
/// </summary>
internal sealed class UploadBudget(TimeProvider clock)
{
    // Before anything is measured: about what software GL takes for a band, 4 MB in 8 ms.
    private const double FirstSecondsPerByte = 2e-9;

    // However cheap bands are found, a byte costs something: the size of a band stays finite.
    private const double LeastSecondsPerByte = 1e-12;

    // A smaller band's cost is mostly what any band costs, and says little about a byte.
    private const long LeastMeasured = 64 * 1024;

    // How far one band may move the running cost of a byte up.
    private const double MostRise = 2;

    private double _secondsPerByte = FirstSecondsPerByte;
    private double _spent;

    /// <summary>The clock the bands are timed by; the system's, or one a test moves.</summary>
    public TimeProvider Clock { get; set; } = clock;

    /// <summary>The time a frame gives to uploads: its own draw under software GL takes 7 to 8 ms.</summary>
    public TimeSpan PerFrame { get; set; } = TimeSpan.FromMilliseconds(3);

    /// <summary>Whether the frame has time left for another band.</summary>
    public bool HasTime => _spent < PerFrame.TotalSeconds;

    /// <summary>
    /// Times <paramref name="upload"/>, handed the bytes that should fit the time left (at least one,
    /// at most <paramref name="most"/>), and answers the bytes it took on; the time counts against
    /// the frame even when it throws.
    /// </summary>
    public long Take(long most, Func<long, long> upload)
    {
        var bytes = Math.Clamp((long)((PerFrame.TotalSeconds - _spent) / _secondsPerByte), 1, Math.Max(1, most));
        var start = Clock.GetTimestamp();
        var taken = 0L;
        try
        {
            taken = upload(bytes);
        }
        finally
        {
            var seconds = Clock.GetElapsedTime(start).TotalSeconds;
            _spent += seconds;
            if (taken >= LeastMeasured)
            {
                var cost = Math.Min(seconds / taken, MostRise * _secondsPerByte);
                _secondsPerByte = Math.Max(LeastSecondsPerByte, (_secondsPerByte + cost) / 2);
            }
        }

        return taken;
    }

    /// <summary>A new frame: its time is all there.</summary>
    public void NewFrame() => _spent = 0;
}
