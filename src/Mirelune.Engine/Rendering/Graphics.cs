using System.Numerics;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Draws the cameras of a host: those with a target texture first, then those of the screen in
/// order of depth, each over the items it sees in their sort order. Also takes screen captures.
/// </summary>
public sealed class Graphics : IDisposable
{
    private readonly GameHost _host;
    private readonly List<Camera> _cameras = [];
    private readonly List<Camera> _sortedCameras = [];
    private readonly DrawContext _context = new();
    private readonly DrawList _items = new();
    // Each request remembers the camera it was made for, if any: one whose camera has gone is dropped.
    private readonly List<(List<Texture> Missing, Action? Ready, Camera? Camera)> _preparing = [];

    private readonly UploadBudget _uploads = new(TimeProvider.System);

    // Bytes taken on since the last frame was drawn, and the step in which it was.
    private long _takenThisFrame;
    private long _drawnInStep = -1;

    // What the last frame drawn showed, as far as its items could tell; and whether the next must be drawn regardless.
    private int? _drawnState;
    private bool _redraw = true;

    // The size of the target the screen was last drawn into, which a capture of the whole screen takes.
    private SKSizeI _screenSize = new(ScreenFit.DesignWidth, ScreenFit.DesignHeight);

    internal Graphics(GameHost host) => _host = host;

    public SpriteMasks Masks { get; } = new();

    /// <summary>The images that say they are opaque inside (<see cref="UI.Image.OpaqueInset"/>), which may hide what is drawn before them.</summary>
    internal List<UI.Image> CoverImages { get; } = [];

    /// <summary>The window's GPU context, when it draws with one.</summary>
    public GRContext? Gpu
    {
        get => _context.Gpu;
        set
        {
            _context.Gpu = value;
            if (_host.Assets is { } assets)
            {
                assets.Pictures.Gpu = value;
            }
        }
    }

    /// <summary>
    /// How many bytes of pictures decoded ahead to be prepared a frame takes on: a quarter of a
    /// full atlas page, whose whole upload would take a good part of a frame under software GL.
    /// Where the window draws with a GPU, a picture that does not fit what is left of the share, or
    /// is kept smaller, goes there in bands of rows, as many as fit the share and the frame's time
    /// for uploads (<see cref="UploadTimePerFrame"/>; at least one), and over as many frames as it
    /// needs. Drawn from memory, a picture is taken on whole: one that does not fit what is left
    /// waits for the next frame, and one larger than the whole share still goes, alone. Steps that
    /// do not draw share the share of the frame drawn after them.
    /// </summary>
    public long PreparedBytesPerFrame { get; set; } = 4L * 1024 * 1024;

    /// <summary>
    /// The time a frame gives to bands going to the GPU, within <see cref="PreparedBytesPerFrame"/>:
    /// each band is sized to what is left of it, and none goes once it is spent (the frame's first
    /// always does). A picture drawn before all its bands are in still takes the rest in that frame.
    /// </summary>
    public TimeSpan UploadTimePerFrame
    {
        get => _uploads.PerFrame;
        set => _uploads.PerFrame = value;
    }

    /// <summary>The clock bands going to the GPU are timed by; tests hand in one they move.</summary>
    internal TimeProvider UploadClock
    {
        get => _uploads.Clock;
        set => _uploads.Clock = value;
    }

    /// <summary>Whether pictures asked for by <see cref="Prepare(Camera, Action)"/> or <see cref="Prepare(IEnumerable{Texture}, Action?)"/> are still on their way.</summary>
    public bool IsPreparing => _preparing.Count > 0;

    /// <summary>Requests still waiting for their pictures, for the tests.</summary>
    internal int Requests => _preparing.Count;

    /// <summary>
    /// The most steps that go by without a frame while the screen seems unchanged, so that a change
    /// no item could tell of still shows within half a second.
    /// </summary>
    public int MaxStepsUndrawn { get; set; } = 30;

    /// <summary>Frames drawn to the screen so far.</summary>
    public long FramesDrawn { get; private set; }

    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Draws the game's screen into a target of any size, letter-boxed in black.</summary>
    public void DrawScreen(SKCanvas canvas, SKSizeI target)
    {
        TakePrepared();
        _screenSize = target;
        var fit = ScreenFit.For(target);
        if (Gpu is not null && _host.Assets is { } assets)
        {
            // Pictures drawn for the window are kept at the size it shows them; without a GPU they stay whole.
            assets.Pictures.ShownScale = fit.Scale;
        }

        DrawCameras(canvas, fit);
        FramesDrawn++;
        _takenThisFrame = 0;
        _uploads.NewFrame();
        _drawnInStep = _host.Clock.Step;
        _host.Assets?.Pictures.EndFrame();
    }

    /// <summary>
    /// Whether the screen would look other than the frame last drawn into a target of this size:
    /// something shown changed, an item cannot tell what it draws from, pictures are still arriving,
    /// <see cref="RedrawNext"/> was called, or <see cref="MaxStepsUndrawn"/> steps went by. A true
    /// answer counts the frame as drawn.
    /// </summary>
    public bool NeedsDrawing(SKSizeI target)
    {
        var state = ScreenState(target);
        if (!_redraw && state is not null && state == _drawnState && _host.Clock.Step - _drawnInStep < MaxStepsUndrawn)
        {
            return false;
        }

        _drawnState = state;
        _redraw = false;
        return true;
    }

    /// <summary>Has the next frame drawn whatever it shows: the window's pixels were lost (uncovered, restored).</summary>
    public void RedrawNext() => _redraw = true;

    /// <summary>
    /// At the end of this step, draws what <paramref name="camera"/> sees into a new texture of the
    /// design size and hands it over in a later step. Without pixels, the texture is blank.
    /// </summary>
    public void Capture(Camera camera, Action<Texture> done)
    {
        _host.Scheduler.AtEndOfStep(() =>
        {
            var texture = CaptureNow(camera);
            _host.Scheduler.Post(() => done(texture));
        });
    }

    /// <summary>
    /// At the end of this step, draws the whole screen, every camera as the window shows them, into a
    /// new texture of the window's own size (the design size before the first frame or without a
    /// window), and hands it over in a later step. Without pixels, the texture is blank.
    /// </summary>
    public void CaptureScreen(Action<Texture> done)
    {
        _host.Scheduler.AtEndOfStep(() =>
        {
            var texture = CaptureScreenNow();
            _host.Scheduler.Post(() => done(texture));
        });
    }

    /// <summary>Draws the whole screen into a new texture of the window's own size, now.</summary>
    public Texture CaptureScreenNow()
    {
        // A window shrunk to nothing has no screen to take: the design size stands in.
        var size = _screenSize is { Width: > 0, Height: > 0 } ? _screenSize : new SKSizeI(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (Gpu is { } gpu && _host.Options.DrawsPixels ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        if (_host.Options.DrawsPixels)
        {
            DrawCameras(surface.Canvas, ScreenFit.For(size));
        }
        else
        {
            surface.Canvas.Clear(SKColors.Black);
        }

        return Texture.FromImage(surface.Snapshot());
    }

    /// <summary>
    /// Draws what the camera sees into a new texture of the design size, now; on the GPU where the
    /// window draws with one, since the pictures it shows are kept there. The game's screen always
    /// has the design's shape (a window of another shape shows it between bars), so a camera's
    /// picture is never taller than that.
    /// </summary>
    public Texture CaptureNow(Camera camera, float density = 1f)
    {
        var width = (int)(ScreenFit.DesignWidth * density);
        var height = (int)(ScreenFit.DesignHeight * density);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (Gpu is { } gpu && _host.Options.DrawsPixels ? SKSurface.Create(gpu, false, info) : null) ?? SKSurface.Create(info);
        if (_host.Options.DrawsPixels && !camera.IsDestroyed)
        {
            surface.Canvas.Clear(SKColors.Black);
            DrawCamera(surface.Canvas, camera, camera.WorldToTarget(width, height), SKRect.Create(width, height));
        }
        else
        {
            surface.Canvas.Clear(SKColors.Black);
        }

        return Texture.FromImage(surface.Snapshot());
    }

    /// <summary>
    /// Gets ready the pictures that <paramref name="camera"/> would draw now, before it draws them,
    /// so that no frame decodes them all at once: those not decoded yet decode off the game's thread,
    /// and each frame drawn after takes on a few of them (<see cref="PreparedBytesPerFrame"/>).
    /// <paramref name="ready"/> runs once all are there: at once when none is missing, or without a
    /// window (where steps do not wait on the wall clock, and a worker's pace would make a run's
    /// steps differ), else in a later step. The camera's scene may draw meanwhile, or wait under a
    /// cover; a picture it starts to draw before it is ready simply waits for its worker.
    /// </summary>
    public void Prepare(Camera camera, Action ready)
    {
        if (!_host.Options.HasWindow || !_host.Options.DrawsPixels || camera.IsDestroyed || _host.Assets?.Pictures is not { } pictures)
        {
            ready();
            return;
        }

        var missing = new List<Texture>();
        pictures.Gathering = missing;
        try
        {
            var area = SKRect.Create(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
            using var canvas = new SKNoDrawCanvas(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
            DrawCamera(canvas, camera, camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight), area, gathering: true);
        }
        finally
        {
            pictures.Gathering = null;
        }

        if (missing.Count == 0)
        {
            ready();
            return;
        }

        _preparing.Add((missing, ready, camera));
    }

    /// <summary>
    /// Gets pictures ready that a screen has loaded and will draw soon, the same way: those not
    /// decoded yet decode on workers and go on a few a frame, and <paramref name="ready"/> (when
    /// given) runs once all are there. Without a window nothing is done and it runs at once.
    /// </summary>
    public void Prepare(IEnumerable<Texture> textures, Action? ready = null)
    {
        var missing = new List<Texture>();
        if (_host.Options.HasWindow && _host.Options.DrawsPixels)
        {
            var seen = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
            foreach (var texture in textures)
            {
                if (!texture.IsDecoded && !texture.IsDisposed && seen.Add(texture))
                {
                    texture.DecodeAhead();
                    missing.Add(texture);
                }
            }
        }

        if (missing.Count == 0)
        {
            ready?.Invoke();
            return;
        }

        _preparing.Add((missing, ready, null));
    }

    /// <summary>The items a camera sees, in the order it draws them.</summary>
    public IReadOnlyList<Renderer> ItemsSeenBy(Camera camera)
    {
        _items.Collect(_host.World, camera);
        return _items.Items;
    }

    /// <summary>Screen cameras that are live, nearest (last drawn) first, for pointer hits.</summary>
    public void ScreenCamerasTopFirst(List<Camera> into)
    {
        SortCameras();
        for (var i = _sortedCameras.Count - 1; i >= 0; i--)
        {
            if (_sortedCameras[i].TargetTexture is null)
            {
                into.Add(_sortedCameras[i]);
            }
        }
    }

    public void Dispose()
    {
        _cameras.Clear();
        _context.Paint.Dispose();
    }

    internal void AddCamera(Camera camera) => _cameras.Add(camera);

    internal void RemoveCamera(Camera camera) => _cameras.Remove(camera);

    // The cameras with a target texture first, then those of the screen in order of depth, fitted into the target.
    private void DrawCameras(SKCanvas canvas, ScreenFit fit)
    {
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        SortCameras();
        foreach (var camera in _sortedCameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                RenderToTexture(camera, texture);
            }
        }

        canvas.Save();
        canvas.ClipRect(fit.Viewport);
        foreach (var camera in _sortedCameras)
        {
            if (camera.TargetTexture is null)
            {
                var view = camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight)
                    * Matrix4x4.CreateScale(fit.Scale, fit.Scale, 1)
                    * Matrix4x4.CreateTranslation(fit.Offset.X, fit.Offset.Y, 0);
                DrawCamera(canvas, camera, view, fit.Viewport);
            }
        }

        canvas.Restore();
    }

    internal void RenderToTexture(Camera camera, RenderTexture texture)
    {
        if (!_host.Options.DrawsPixels)
        {
            return;
        }

        var surface = texture.Surface(Gpu);
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        DrawCamera(canvas, camera, camera.WorldToTarget(texture.Width, texture.Height), SKRect.Create(texture.Width, texture.Height), texture);
        canvas.Flush();
        texture.MarkDrawn();
    }

    /// <summary>
    /// A step that does not draw takes on prepared pictures from the share of the frame drawn
    /// after it; where no frame has been drawn for a second (nothing shows the steps), each step
    /// has a share of its own.
    /// </summary>
    internal void TakePreparedWithoutDrawing()
    {
        if (_drawnInStep < 0 || _host.Clock.Step - _drawnInStep > Timing.StepClock.StepsPerSecond)
        {
            _takenThisFrame = 0;
            _uploads.NewFrame();
        }

        TakePrepared();
    }

    // Pictures decoded ahead that are ready go on, oldest request first, as far as the frame's
    // share (and, on their way to the GPU, its upload time) goes; a request whose pictures are all
    // there is answered in the next step. Those still awaited count as drawn, so that the idle
    // sweep keeps them however long the worker's queue is. A request whose camera has gone with its scene is dropped unanswered: its
    // pictures are no longer kept, the sweep may let them go, and those not yet taken on are
    // not decoded for a screen nobody will see.
    internal void TakePrepared()
    {
        for (var r = 0; r < _preparing.Count; r++)
        {
            var (missing, ready, camera) = _preparing[r];
            if (camera is { IsDestroyed: true })
            {
                _preparing.RemoveAt(r--);
                continue;
            }

            for (var i = missing.Count - 1; i >= 0; i--)
            {
                var texture = missing[i];
                if (texture.IsDisposed || texture.IsDecoded)
                {
                    missing.RemoveAt(i);
                }
                else if (texture.IsIdleAhead)
                {
                    // Let go while waiting (an idle sweep, a closed bundle): decoded ahead again.
                    texture.DecodeAhead();
                }
                else if (texture.IsAheadDone && HasRoomFor(texture))
                {
                    try
                    {
                        // A picture in pieces goes on band after band while the frame has room and time.
                        do
                        {
                            var share = PreparedBytesPerFrame - _takenThisFrame;
                            _takenThisFrame += texture.TakesOnInPieces ? _uploads.Take(share, texture.TakeOn) : texture.TakeOn(share);
                        }
                        while (!texture.IsDecoded && texture.TakesOnInPieces && HasRoomFor(texture));

                        if (texture.IsDecoded)
                        {
                            missing.RemoveAt(i);
                        }
                    }
                    catch (Exception exception) when (exception is InvalidDataException or InvalidOperationException or IOException)
                    {
                        // The frame that draws it reports it.
                        missing.RemoveAt(i);
                    }
                }
                else
                {
                    // Still decoding, or waiting for a frame with room: no sweep lets it go
                    // meanwhile, or it would be decoded again behind its own first decode.
                    texture.KeepWhileAwaited();
                }
            }

            if (missing.Count == 0)
            {
                if (ready is not null)
                {
                    _host.Scheduler.Post(ready);
                }

                _preparing.RemoveAt(r--);
            }
        }
    }

    // A picture going in pieces takes a band of whatever is left of the share and the frame's
    // time for uploads; a whole one needs room for all of it, unless it is the frame's first.
    private bool HasRoomFor(Texture texture) => texture.TakesOnInPieces
        ? _takenThisFrame < PreparedBytesPerFrame && _uploads.HasTime
        : _takenThisFrame == 0 || _takenThisFrame + texture.PixelBytes <= PreparedBytesPerFrame;

    private void DrawCamera(SKCanvas canvas, Camera camera, Matrix4x4 view, SKRect area, RenderTexture? target = null, bool gathering = false)
    {
        canvas.Save();
        canvas.ResetMatrix();
        _context.Begin(canvas, camera, view, target);
        var post = !gathering && camera.PostEffect is not null && camera.PostPass.Begin(_context, area);
        if (camera.Clear == CameraClear.SolidColor)
        {
            // The colour replaces what the target held: a clear colour that is see-through (a
            // model filmed for a window) blended over the last frame would leave it standing.
            var clear = _context.FillPaint(camera.Background);
            clear.BlendMode = SKBlendMode.Src;
            _context.Canvas.DrawRect(area, clear);
        }

        _items.Collect(_host.World, camera, camera.VisibleRect(area.Width / area.Height));

        // By index: the items are read through an interface, whose enumerator would be a new object every frame.
        var items = _items.Items;
        var coverDrawer = !gathering && camera.PostEffect is null && CoverImages.Count > 0 ? CoverFinder.Begin(_context, CoverImages, items, area) : null;

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (_context.Cover is not null && item is not UI.Canvas && item.TryGetWorldBounds(out var bounds) && _context.IsCoveredInWorld(bounds))
            {
                continue;
            }

            try
            {
                item.Draw(_context);
            }
            catch (Exception exception)
            {
                _host.ReportException(item, exception);
            }

            if (ReferenceEquals(item, coverDrawer))
            {
                // Drawn by now, or not at all: either way nothing after it is hidden.
                _context.SetCover(null, null);
            }
        }

        if (post)
        {
            camera.PostPass.End(_context, camera.PostEffect!);
        }

        canvas.Restore();
    }

    // Everything the screen's drawing depends on, item by item in drawing order; null when a part cannot tell.
    private int? ScreenState(SKSizeI target)
    {
        if (IsPreparing)
        {
            return null;
        }

        var state = default(HashCode);
        state.Add(target);
        SortCameras();
        foreach (var camera in _sortedCameras)
        {
            if (camera.TargetTexture is not null || camera.PostEffect is not null)
            {
                return null;
            }

            state.Add(camera.Node.LocalToWorld);
            state.Add(camera.OrthographicSize);
            state.Add(camera.Depth);
            state.Add(camera.Clear);
            state.Add(camera.Background);
            state.Add(camera.CullingMask);
            _items.Collect(_host.World, camera, camera.VisibleRect(ScreenFit.DesignWidth / (float)ScreenFit.DesignHeight));
            var items = _items.Items;
            for (var i = 0; i < items.Count; i++)
            {
                state.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(items[i]));
                if (!items[i].AddDrawState(ref state))
                {
                    return null;
                }
            }
        }

        return state.ToHashCode();
    }

    private void SortCameras()
    {
        _sortedCameras.Clear();
        foreach (var camera in _cameras)
        {
            if (camera.IsLive)
            {
                _sortedCameras.Add(camera);
            }
        }

        _sortedCameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }
}
