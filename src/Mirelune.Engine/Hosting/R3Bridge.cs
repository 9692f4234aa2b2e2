/*
 * Routes R3's static time, frame and unhandled-exception hooks to one GameHost. Install sets the
 * three of them, and Uninstall puts back system time and a frame provider whose count stays at 0.
 */
using Mirelune.Engine.Timing;
using R3;

namespace Mirelune.Engine.Hosting;

/// <summary>Points R3's default clock and frame loop at the running host.</summary>
internal static class R3Bridge
{
    public static void Install(GameHost host)
    {
        ObservableSystem.DefaultTimeProvider = new EngineTimeProvider(host.Clock, host.Wall, host.Scheduler);
        ObservableSystem.DefaultFrameProvider = host.Frames;
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => host.ReportException(nameof(R3), exception));
    }

    public static void Uninstall(GameHost host)
    {
        // These defaults are shared by the process, so a host that ends after another was
        // installed must leave the newer one's providers in place.
        if (ReferenceEquals(ObservableSystem.DefaultFrameProvider, host.Frames))
        {
            ObservableSystem.DefaultTimeProvider = TimeProvider.System;
            ObservableSystem.DefaultFrameProvider = new NeverFrameProvider();
        }
    }

    // Outside a run nothing advances frames.
    private sealed class NeverFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => 0;

        public override void Register(IFrameRunnerWorkItem callback)
        {
        }
    }
}
