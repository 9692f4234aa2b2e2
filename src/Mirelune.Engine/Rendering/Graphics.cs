using System.Numerics;
using Mirelune.Engine.Hosting;
using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Draws the cameras of a host: those with a target texture first, then those of the screen in
/// order of depth, each over the items it sees in their sort order. Pictures asked for ahead are
/// taken on by its <see cref="PictureQueue"/>, and captures made by its <see cref="ScreenCaptures"/>.
/// </summary>
public sealed class Graphics : IDisposable
{
    private readonly GameHost _host;
    private readonly List<Camera> _cameras = [];
    private readonly List<Camera> _sortedCameras = [];
    private readonly DrawContext _context = new();
    private readonly DrawList _items = new();
    private readonly PictureQueue _queue;
    private readonly ScreenCaptures _captures;

    // The step in which the last frame was drawn.
    private long _drawnInStep = -1;

    // What the last frame drawn showed, as far as its items could tell; and whether the next must be drawn regardless.
    private int? _drawnState;
    private bool _redraw = true;

    internal Graphics(GameHost host)
    {
        _host = host;
        _queue = new PictureQueue(host, this);
        _captures = new ScreenCaptures(host, this);
    }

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

    /// <inheritdoc cref="PictureQueue.PreparedBytesPerFrame"/>
    public long PreparedBytesPerFrame
    {
        get => _queue.PreparedBytesPerFrame;
        set => _queue.PreparedBytesPerFrame = value;
    }

    /// <inheritdoc cref="PictureQueue.UploadTimePerFrame"/>
    public TimeSpan UploadTimePerFrame
    {
        get => _queue.UploadTimePerFrame;
        set => _queue.UploadTimePerFrame = value;
    }

    /// <inheritdoc cref="PictureQueue.UploadClock"/>
    internal TimeProvider UploadClock
    {
        get => _queue.UploadClock;
        set => _queue.UploadClock = value;
    }

    /// <inheritdoc cref="PictureQueue.IsPreparing"/>
    public bool IsPreparing => _queue.IsPreparing;

    /// <inheritdoc cref="PictureQueue.Requests"/>
    internal int Requests => _queue.Requests;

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
        _queue.TakePrepared();
        _captures.ScreenSize = target;
        var fit = ScreenFit.For(target);
        if (Gpu is not null && _host.Assets is { } assets)
        {
            // Pictures drawn for the window are kept at the size it shows them; without a GPU they stay whole.
            assets.Pictures.ShownScale = fit.Scale;
        }

        DrawCameras(canvas, fit);
        FramesDrawn++;
        _queue.NewFrame();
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

    /// <inheritdoc cref="ScreenCaptures.Capture"/>
    public void Capture(Camera camera, Action<Texture> done) => _captures.Capture(camera, done);

    /// <inheritdoc cref="ScreenCaptures.CaptureScreen"/>
    public void CaptureScreen(Action<Texture> done) => _captures.CaptureScreen(done);

    /// <inheritdoc cref="ScreenCaptures.CaptureScreenNow"/>
    public Texture CaptureScreenNow() => _captures.CaptureScreenNow();

    /// <inheritdoc cref="ScreenCaptures.CaptureNow"/>
    public Texture CaptureNow(Camera camera, float density = 1f) => _captures.CaptureNow(camera, density);

    /// <inheritdoc cref="PictureQueue.Prepare(Camera, Action)"/>
    public void Prepare(Camera camera, Action ready) => _queue.Prepare(camera, ready);

    /// <inheritdoc cref="PictureQueue.Prepare(IEnumerable{Texture}, Action?)"/>
    public void Prepare(IEnumerable<Texture> textures, Action? ready = null) => _queue.Prepare(textures, ready);

    /// <inheritdoc cref="PictureQueue.Missing"/>
    internal List<Texture> MissingPictures(Camera camera) => _queue.Missing(camera);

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
    internal void DrawCameras(SKCanvas canvas, ScreenFit fit)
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

        // The screen was just cleared to black: the first camera need not fill it black again.
        SKColor? holds = SKColors.Black;
        foreach (var camera in _sortedCameras)
        {
            if (camera.TargetTexture is null)
            {
                var view = camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight)
                    * Matrix4x4.CreateScale(fit.Scale, fit.Scale, 1)
                    * Matrix4x4.CreateTranslation(fit.Offset.X, fit.Offset.Y, 0);
                DrawCamera(canvas, camera, view, fit.Viewport, holds: holds);
                holds = null;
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

    /// <inheritdoc cref="PictureQueue.TakePreparedWithoutDrawing"/>
    internal void TakePreparedWithoutDrawing() => _queue.TakePreparedWithoutDrawing(_drawnInStep);

    // Draws what the camera sees where nothing is drawn, so that the pictures it would show ask to be decoded.
    internal void Gather(Camera camera)
    {
        var area = SKRect.Create(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        using var canvas = new SKNoDrawCanvas(ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        DrawCamera(canvas, camera, camera.WorldToTarget(ScreenFit.DesignWidth, ScreenFit.DesignHeight), area, gathering: true);
    }

    /// <summary>
    /// Draws what the camera sees into <paramref name="area"/>. <paramref name="holds"/> is the colour
    /// the area is known to hold all over already, so that a camera clearing to it need not fill it
    /// again: a full-screen fill costs as much as a full-screen picture.
    /// </summary>
    internal void DrawCamera(SKCanvas canvas, Camera camera, Matrix4x4 view, SKRect area, RenderTexture? target = null, bool gathering = false, SKColor? holds = null)
    {
        canvas.Save();
        canvas.ResetMatrix();
        _context.Begin(canvas, camera, view, target);
        var post = !gathering && camera.PostEffect is not null && camera.PostPass.Begin(_context, area);
        if (camera.Clear == CameraClear.SolidColor && (post || camera.Background != holds))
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
        if (!gathering && camera.PostEffect is null && CoverImages.Count > 0)
        {
            CoverFinder.Begin(_context, CoverImages, items, area);
        }

        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (_context.HasCover && item is not UI.Canvas && item.TryGetWorldBounds(out var bounds) && _context.IsCoveredInWorld(bounds))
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

            // Its covers' pictures are drawn by now, or not at all: either way they hide nothing after it.
            _context.EndCoversOf(item);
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
