using System.Diagnostics;
using Mirelune.Dev.Tours.Screens;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Dialogs;
using Mirelune.Game.Framework.Scenes;
using SkiaSharp;

namespace Mirelune.Dev.Bench;

/// <summary>One step as the timed screen saw it: where the game was, how long the step and its frame took, and what it allocated.</summary>
internal readonly record struct FrameSample(string Where, bool Settled, double Milliseconds, long Bytes);

/// <summary>
/// A tour's screen that times every step it runs, update and frame together, and files it under the
/// scene on screen ("IdleScene", or "IdleScene/GachaShopDialog" while the capsule shop is up), settled
/// or in the middle of a change: a scene loading, or a presenter not yet started.
/// </summary>
internal sealed class TimedScreen(ITourScreen inner) : ITourScreen
{
    private readonly List<FrameSample> _frames = [];
    private readonly float[] _sound = new float[AudioFormat.SampleRate / 60 * AudioFormat.Channels];

    public IReadOnlyList<FrameSample> Frames => _frames;

    public string Name => inner.Name;

    // The mixer feeds a device, as in the game, so that music and voices are decoded when played;
    // each step takes a step's worth of samples from it, as the device would.
    public HostOptions Prepare(HostOptions options) => inner.Prepare(options) with { HasAudioDevice = true };

    public void Attach(GameHost host) => inner.Attach(host);

    public void Step(GameHost host)
    {
        var (where, settled) = Where(host);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        inner.Step(host);
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _frames.Add(new FrameSample(where, settled, elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes));

        // Outside the timing: a device mixes on a thread of its own.
        host.Audio.Render(_sound);
    }

    public SKBitmap Capture(GameHost host) => inner.Capture(host);

    // The screen timed is its opener's to close: one window serves every tour of a run.
    public void Dispose()
    {
    }

    /// <summary>The scene on screen (with the capsule shop's dialogs apart), and whether it has settled.</summary>
    public static (string Where, bool Settled) Where(GameHost host)
    {
        if (host.Singletons.Peek<ApplicationContext>()?.SceneController is not { } controller || controller.GetSceneContext() is not { } context)
        {
            return ("none", false);
        }

        var scene = controller.GetCurrentSceneInfo()?.SceneName ?? "none";
        var settled = context.ScenePresenter?.IsStarted == true && host.Scenes.Find(SceneController.LoadingScene) is null;
        var dialog = (context as BaseSceneContext)?.DialogManager.GetDialog()?.GetDialogInfo()?.Id;
        return (dialog is DialogIds.GachaShopDialog or DialogIds.GachaResultDialog ? scene + "/" + dialog : scene, settled);
    }
}
