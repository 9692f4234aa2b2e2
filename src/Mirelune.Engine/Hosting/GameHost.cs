using Mirelune.Engine.Assets;
using Mirelune.Engine.Audio;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Input;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Storage;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using SkiaSharp;

namespace Mirelune.Engine.Hosting;

/// <summary>
/// One run of the game: its clock, chance, objects, scenes, input and drawing. A window or a
/// test drives it one step at a time; it runs the same either way.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static GameHost? _current;
    private readonly List<ILifecycleListener> _listeners = [];
    private readonly List<Func<bool>> _closeHolds = [];
    private readonly Action<Exception> _reportFrameError;
    private bool _unsavedCloseAccepted;

    public GameHost(HostOptions? options = null)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("A game host is already running in this process; dispose it before starting another.");
        }

        Options = options ?? new HostOptions();
        Clock = new StepClock();
        Wall = Options.WallClock ?? new ManualWallClock(new DateTimeOffset(2026, 4, 6, 8, 0, 0, TimeSpan.Zero));
        Random = new GameRandom(Options.Seed);
        Platform = Options.Platform ?? new HeadlessPlatform();
        World = new World(this);
        Scheduler = new Scheduler(this);
        Tweens = new Tweens(this);
        Scenes = new SceneManager(this);
        Frames = new EngineFrameProvider(Clock);
        _reportFrameError = exception => ReportException(nameof(Frames), exception);
        Input = new InputSystem(this);
        Graphics = new Graphics(this);
        Audio = new Mixer(Options.HasAudioDevice ? MixerOutput.Device : MixerOutput.None);
        _current = this;
        try
        {
            R3Bridge.Install(this);
            if (Options.BundlesFolder is { } bundles)
            {
                Assets = new BundleStore(bundles, Scheduler, message => Log.Warning(nameof(BundleStore), message));
                Assets.MissingAsset += missing => Problems.Report(ProblemKind.MissingAsset, $"{missing.Bundle}:{missing.Path}", missing.Reason);
                BundledFonts.Register(Assets);
            }
        }
        catch
        {
            // A host that could not open its bundles never ran: the next one may start.
            Dispose();
            throw;
        }
    }

    /// <summary>The running host. Game code reaches its singletons through this.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game host is running. Create a GameHost first.");

    public static bool IsRunning => _current is not null;

    public HostOptions Options { get; }

    public StepClock Clock { get; }

    public IWallClock Wall { get; }

    public GameRandom Random { get; }

    public IPlatform Platform { get; }

    public World World { get; }

    public Scheduler Scheduler { get; }

    public Tweens Tweens { get; }

    /// <summary>R3's frame loop, advanced once per step.</summary>
    public EngineFrameProvider Frames { get; }

    public SceneManager Scenes { get; }

    public InputSystem Input { get; }

    public Graphics Graphics { get; }

    /// <summary>Music, effects and voices. The window's audio device pulls samples from it.</summary>
    public Mixer Audio { get; }

    /// <summary>The baked pictures, sounds, puppets and texts; null when the host was given no bundles folder.</summary>
    public BundleStore? Assets { get; }

    public Singletons Singletons { get; } = new();

    public Problems Problems { get; } = new();

    /// <summary>The device store, once the game has opened one; the writes of each step commit together at its end.</summary>
    public DeviceStore? Store { get; private set; }

    /// <summary>
    /// Why the device store is refusing to save, from the first commit that failed until one succeeds
    /// again; null while it saves. Still set after <see cref="Dispose"/> when the last commit failed,
    /// so that whoever closes the game can say that the latest progress was lost.
    /// </summary>
    public DeviceStoreException? StoreFailure { get; private set; }

    /// <summary>
    /// The player chose to quit although the store refuses to save: a close that cannot store what
    /// is pending then leaves no <see cref="StoreFailure"/> behind, since the player already knows.
    /// </summary>
    public void AcceptUnsavedClose() => _unsavedCloseAccepted = true;

    /// <summary>Raised when the end-of-step commit fails (a full disk, a read-only folder); the writes stay pending.</summary>
    public event Action<DeviceStoreException>? StoreFailed;

    /// <summary>Raised by the first commit that succeeds after a failed one: what was pending is saved now.</summary>
    public event Action? StoreRecovered;

    public bool IsPaused { get; private set; }

    public bool IsClosing { get; private set; }

    /// <summary>Set when the game itself asks to quit; the window closes once it sees this.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Closing is held while any hold (an upload, say) still reports false.</summary>
    public bool IsReadyToClose => _closeHolds.TrueForAll(static hold => hold());

    /// <summary>Runs one step of 1/60 s; draws into <paramref name="canvas"/> when one is given.</summary>
    public void Step(SKCanvas? canvas = null, SKSizeI target = default)
    {
        Input.Dispatch();
        World.RunStarts();
        World.RunUpdates();
        Scheduler.Tick();
        Tweens.Tick(StepClock.StepSeconds);
        Frames.Tick(_reportFrameError);
        if (Audio.Output == MixerOutput.None)
        {
            Audio.AdvanceWithoutDevice(StepClock.StepSeconds);
        }

        Audio.Update(StepClock.StepSeconds);
        World.RunLateUpdates();
        World.RunDestruction();
        if (canvas is not null)
        {
            Graphics.DrawScreen(canvas, target);
        }
        else
        {
            Graphics.TakePreparedWithoutDrawing();
        }

        Scheduler.RunEndOfStep();
        CommitStore();
        Scenes.RunQueued();
        World.RunDestruction();
        Clock.Advance();
    }

    /// <summary>Runs steps until <paramref name="condition"/> holds; false if it still fails after <paramref name="maxSteps"/>.</summary>
    public bool StepUntil(Func<bool> condition, long maxSteps)
    {
        for (long i = 0; i < maxSteps; i++)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return condition();
    }

    /// <summary>Opens the device store in a folder of its own; the host commits it every step and closes it at the end.</summary>
    public DeviceStore OpenStore(string folder)
    {
        if (Store is not null)
        {
            throw new InvalidOperationException($"The device store is already open at '{Store.Folder}'.");
        }

        Store = DeviceStore.Open(folder);
        if (Store.Repair is { } repair)
        {
            Log.Warning(nameof(GameHost), $"The save file was damaged ({repair.Reason}). It was moved to {repair.AsideFolder}, "
                + $"and {repair.Salvaged} entries that still read were kept.");
        }

        return Store;
    }

    public void AddLifecycleListener(ILifecycleListener listener) => _listeners.Add(listener);

    public void RemoveLifecycleListener(ILifecycleListener listener) => _listeners.Remove(listener);

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var listener in _listeners.ToArray())
        {
            World.Safely(listener, () => listener.OnApplicationPause(paused));
        }
    }

    /// <summary>The window is closing: listeners save and may hold the close until their work ends.</summary>
    public void BeginClose()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        foreach (var listener in _listeners.ToArray())
        {
            World.Safely(listener, listener.OnApplicationQuit);
        }
    }

    /// <summary>Keeps the window open while <paramref name="isDone"/> reports false, for a few seconds at most.</summary>
    public void HoldClose(Func<bool> isDone) => _closeHolds.Add(isDone);

    /// <summary>The game asks to quit (after saving); the window closes.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void Dispose()
    {
        if (!ReferenceEquals(_current, this))
        {
            return;
        }

        foreach (var scene in World.Scenes.ToArray())
        {
            World.RemoveScene(scene);
        }

        foreach (var root in World.Persistent.Roots.ToArray())
        {
            root.Destroy();
        }

        World.RunDestruction();
        Scheduler.Clear();
        Tweens.Clear();
        Singletons.Clear();
        Graphics.Dispose();
        try
        {
            Store?.Dispose();
            StoreFailure = null;
        }
        catch (DeviceStoreException exception)
        {
            Log.Error(nameof(GameHost), exception);
            StoreFailure = _unsavedCloseAccepted ? null : exception;
        }

        Store = null;
        R3Bridge.Uninstall(this);
        _current = null;
    }

    private void CommitStore()
    {
        if (Store is not { HasPendingWrites: true })
        {
            return;
        }

        try
        {
            Store.Commit();
        }
        catch (DeviceStoreException exception)
        {
            if (StoreFailure is null)
            {
                // A full disk refuses every step until it is freed; once in the log is enough.
                Log.Error(nameof(GameHost), $"{exception.Message} ({exception.InnerException?.Message})");
            }

            StoreFailure = exception;
            StoreFailed?.Invoke(exception);
            return;
        }

        if (StoreFailure is not null)
        {
            StoreFailure = null;
            Log.Warning(nameof(GameHost), "The device store is saving again.");
            StoreRecovered?.Invoke();
        }
    }

    internal void ReportException(object owner, Exception exception) =>
        Problems.Report(ProblemKind.Exception, owner.ToString() ?? owner.GetType().Name, exception.ToString());
}
