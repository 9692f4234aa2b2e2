using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Window;

/// <summary>
/// Closing the window. A running game is first asked to save and upload (<c>saveAndQuit</c> answers
/// whether one took the close), and the window waits for it to ask to quit. Then the game hears that
/// it is closing and may hold the close while its last work finishes. The whole close takes
/// <see cref="GraceNanoseconds"/> at most from the moment it began.
/// </summary>
internal sealed class CloseSequence(GameHost host, Func<bool>? saveAndQuit = null)
{
    public const long GraceNanoseconds = 3_000_000_000;

    private volatile bool _asked;
    private bool _begun;
    private bool _gameSaving;
    private long _since;

    /// <summary>The player closed the window, the system asked to quit, or a timed run has drawn its frames. Safe from any thread.</summary>
    public void Ask() => _asked = true;

    /// <summary>Whether the window may go now; moves the close on each time it is asked, on the game's thread.</summary>
    public bool IsDone(long nowNanoseconds)
    {
        if (!_begun && (_asked || host.QuitRequested))
        {
            _begun = true;
            _since = nowNanoseconds;
            _gameSaving = !host.QuitRequested && (saveAndQuit?.Invoke() ?? false);
        }

        var overdue = _begun && nowNanoseconds - _since > GraceNanoseconds;
        if (_begun && !host.IsClosing && (!_gameSaving || host.QuitRequested || overdue))
        {
            host.BeginClose();
        }

        return host.IsClosing && (host.IsReadyToClose || overdue);
    }
}
