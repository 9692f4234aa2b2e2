using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Window;

/// <summary>
/// Closing the window: the game hears that it is closing (and saves), may hold the close while its
/// last work finishes (an upload, say), and gets <see cref="GraceNanoseconds"/> at most before the window goes anyway.
/// </summary>
internal sealed class CloseSequence(GameHost host)
{
    public const long GraceNanoseconds = 3_000_000_000;

    private volatile bool _asked;
    private long _since;

    /// <summary>The player closed the window, the system asked to quit, or a timed run has drawn its frames. Safe from any thread.</summary>
    public void Ask() => _asked = true;

    /// <summary>Whether the window may go now; starts the close the first time it is asked for, or the game asks to quit.</summary>
    public bool IsDone(long nowNanoseconds)
    {
        if ((_asked || host.QuitRequested) && !host.IsClosing)
        {
            host.BeginClose();
            _since = nowNanoseconds;
        }

        return host.IsClosing && (host.IsReadyToClose || nowNanoseconds - _since > GraceNanoseconds);
    }
}
