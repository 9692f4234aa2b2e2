using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Mirelune.Desktop.Audio;
using Mirelune.Desktop.Boot;
using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Input;
using Mirelune.Desktop.Launch;
using Mirelune.Desktop.Window;
using Mirelune.Engine.Diagnostics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Storage;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Storage.Catalogue;
using SDL;

namespace Mirelune.Desktop;

/// <summary>
/// The game in a desktop window: opens the window, the drawing path and the sound device, starts the
/// game, and runs it in fixed steps on real time until the window closes.
/// </summary>
internal sealed unsafe class DesktopGame : IDisposable
{
    private readonly LaunchOptions _options;
    private readonly GameWindow _window;
    private readonly AudioOutput? _audio;
    private readonly GameHost _host;
    private readonly InputRecorder? _recorder;
    private readonly StepPacer _pacer = new();
    private readonly FrameTimes? _times;
    private readonly CloseSequence _close;
    private readonly GameServerLink _server;
    private readonly PosixSignalRegistration[] _signals;
    private IPresenter? _presenter;
    private int _frames;

    private DesktopGame(LaunchOptions options, GameWindow window, IPresenter presenter, Launch launch)
    {
        _options = options;
        _window = window;
        _presenter = presenter;
        _audio = AudioOutput.TryOpen();
        _recorder = options.InputLog is { } path ? new InputRecorder(path) : null;
        _times = options.Frames is { } frames ? new FrameTimes(frames) : null;
        _host = new GameHost(new HostOptions
        {
            Seed = options.Seed ?? BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))),
            WallClock = launch.Wall,
            Platform = new DesktopPlatform(window),
            HasWindow = true,
            HasAudioDevice = _audio is not null,
            BundlesFolder = launch.Bundles,
        });
        try
        {
            _host.OpenStore(launch.Folders.Save);
        }
        catch (DeviceStoreException)
        {
            _host.Dispose();
            _audio?.Dispose();
            _recorder?.Dispose();
            throw;
        }

        if (Environment.GetEnvironmentVariable(EncipheredCopies.KeyVariable) is { Length: > 0 } dataFileKey)
        {
            EncipheredCopies.Settings = new CipherSettings(dataFileKey);
        }

        // The server has been starting while the window opened; the game's first request may go once it answers.
        _server = launch.TakeServer();
        _server.Apply();
        _close = new CloseSequence(_host, () => GameBoot.CloseWithSave(_host));

        // Ctrl+C in the terminal, or the session ending, closes the window as its close button does, saving first.
        _signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            _close.Ask();
        }))];
        _host.Graphics.Gpu = presenter.Gpu;
        _host.Scenes.Loaded += static _ => NativeHeap.Trim();
        _recorder?.Note(presenter.Gpu is null ? "path raster" : "path gl");
        var audioSource = GameBoot.Start(_host, options);
        if (_audio is not null)
        {
            _audio.Source = audioSource;
        }
    }

    /// <summary>Runs the game until its window closes; the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"Mirelune needs a display: {SDL3.SDL_GetError()}");
            return 3;
        }

        var sink = new ConsoleLogSink();
        Log.AddSink(sink);
        var launch = Launch.Begin(options);
        var file = new FileLogSink(launch.Folders.Root, launch.Wall);
        Log.AddSink(file);
        try
        {
            // The game draws the text being composed itself; the input method shows only its candidates.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_IME_IMPLEMENTED_UI, "composition");
            var window = GameWindow.Open(openGl: !options.Raster, out var failure);
            if (window is null)
            {
                Console.Error.WriteLine($"Mirelune could not open its window: {failure}");
                return 3;
            }

            var presenter = Presenters.Create(window.Handle, window.Mapping.PixelSize, options.Raster);
            if (presenter is null)
            {
                window.Dispose();
                return 3;
            }

            DesktopGame game;
            try
            {
                game = new DesktopGame(options, window, presenter, launch);
            }
            catch (DeviceStoreException e)
            {
                Log.Error(nameof(DesktopGame), $"{e.Message} ({e.InnerException?.Message})");

                // A second copy of the game on the same folder, or a folder that is read-only or on a full disk.
                StartupMessage.Show("Mirelune cannot open its save", e.Message, window.Handle, e.InnerException?.Message);
                presenter.Dispose();
                window.Dispose();
                return 4;
            }

            using (game)
            {
                game.Loop();
            }

            return 0;
        }
        finally
        {
            launch.Dispose();
            Log.RemoveSink(file);
            Log.RemoveSink(sink);
            SDL3.SDL_Quit();
        }
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
        {
            signal.Dispose();
        }

        // The device thread reads the game's mix, so it stops before the game goes.
        _audio?.Dispose();
        _host.Dispose();
        if (_host.StoreFailure is { } unsaved)
        {
            // The window was closed (its close box, Ctrl+C) while the disk refused the last save:
            // the game could not ask, so it says so on the way out.
            StartupMessage.Show("Mirelune could not save", unsaved.Message, _window.Handle, unsaved.InnerException?.Message);
        }

        _server.Dispose();
        _recorder?.Dispose();
        _presenter?.Dispose();
        _window.Dispose();
        if (_times is not null)
        {
            Console.WriteLine($"Mirelune: {_times.Summary()}.");
        }
    }

    private void Loop()
    {
        while (true)
        {
            PumpEvents();
            var now = (long)SDL3.SDL_GetTicksNS();
            if (_close.IsDone(now))
            {
                return;
            }

            if (_host.IsPaused && !_host.IsClosing)
            {
                // Minimised: nothing runs until the window comes back.
                SDL3.SDL_WaitEventTimeout(null, 100);
                _pacer.Restart();
                continue;
            }

            var steps = _pacer.Due(now);
            if (steps == 0)
            {
                SDL3.SDL_DelayNS((ulong)_pacer.UntilNext);
                continue;
            }

            for (var i = 1; i < steps; i++)
            {
                _host.Step();
                _recorder?.AfterStep(_host);
            }

            DrawingStep();
            _recorder?.AfterStep(_host);
            _times?.Add((long)SDL3.SDL_GetTicksNS() - now);
            if (++_frames >= _options.Frames)
            {
                _close.Ask();
            }
        }
    }

    private void PumpEvents()
    {
        var mapping = _window.Mapping;
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _close.Ask();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    _host.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    _host.SetPaused(_window.IsMinimised);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    mapping = _window.Mapping;
                    break;
                default:
                    if (EventTranslator.Translate(e, mapping) is { } input)
                    {
                        _host.Input.Push(input);
                    }

                    break;
            }
        }
    }

    /// <summary>The last step of a frame, which draws; OpenGL failing here switches to drawing in memory.</summary>
    private void DrawingStep()
    {
        var size = _window.Mapping.PixelSize;
        if (size.Width <= 0 || size.Height <= 0)
        {
            _host.Step();
            return;
        }

        var canvas = _presenter?.BeginFrame(size);
        if (canvas is null && _presenter?.Gpu is not null)
        {
            Console.WriteLine($"Mirelune: OpenGL could not draw a {size.Width}x{size.Height} frame; drawing in memory instead.");
            _host.Graphics.Gpu = null;
            _presenter.Dispose();
            _presenter = Presenters.Raster(_window.Handle);
            canvas = _presenter?.BeginFrame(size);
        }

        _host.Step(canvas, size);
        if (canvas is not null)
        {
            _presenter!.EndFrame();
        }
    }

    /// <summary>What a launch prepares before the window opens: the folders, the clock, the bundles, and the server starting meanwhile.</summary>
    private sealed class Launch : IDisposable
    {
        private bool _taken;

        private Launch(LaunchOptions options)
        {
            Folders = DataFolders.For(options.DataDirectory);
            Bundles = BundleFolder.Find();
            Server = GameServerLink.Start(options, Folders, Wall, Bundles);
        }

        public DataFolders Folders { get; }

        public SystemWallClock Wall { get; } = new();

        public string? Bundles { get; }

        public Task<GameServerLink> Server { get; }

        public static Launch Begin(LaunchOptions options) => new(options);

        /// <summary>The started link, which the game then owns and stops.</summary>
        public GameServerLink TakeServer()
        {
            _taken = true;
            return Server.GetAwaiter().GetResult();
        }

        /// <summary>Stops the server when no game took it (the window or the save could not open).</summary>
        public void Dispose()
        {
            if (!_taken)
            {
                Server.GetAwaiter().GetResult().Dispose();
            }
        }
    }
}
