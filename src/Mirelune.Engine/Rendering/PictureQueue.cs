using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// Pictures asked for before they are drawn: decoded on workers, then taken on a few a frame
/// within a share of bytes and, on their way to the GPU, of time; each request is answered once
/// all its pictures are there.
/// </summary>
internal sealed class PictureQueue
{
    private readonly GameHost _host;
    private readonly Graphics _graphics;

    // Each request remembers the camera it was made for, if any: one whose camera has gone is dropped.
    private readonly List<(List<Texture> Missing, Action? Ready, Camera? Camera)> _preparing = [];

    private readonly UploadBudget _uploads = new(TimeProvider.System);

    // Bytes taken on since the last frame was drawn.
    private long _takenThisFrame;

    public PictureQueue(GameHost host, Graphics graphics)
    {
        _host = host;
        _graphics = graphics;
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
    public TimeProvider UploadClock
    {
        get => _uploads.Clock;
        set => _uploads.Clock = value;
    }

    /// <summary>Whether pictures asked for by <see cref="Prepare(Camera, Action)"/> or <see cref="Prepare(IEnumerable{Texture}, Action?)"/> are still on their way.</summary>
    public bool IsPreparing => _preparing.Count > 0;

    /// <summary>Requests still waiting for their pictures, for the tests.</summary>
    public int Requests => _preparing.Count;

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
        var missing = Missing(camera);
        if (missing.Count == 0)
        {
            ready();
            return;
        }

        _preparing.Add((missing, ready, camera));
    }

    /// <summary>
    /// The pictures <paramref name="camera"/> would draw now that are not decoded yet, each set
    /// decoding on a worker; none without a window, where drawing never waits on a worker.
    /// </summary>
    public List<Texture> Missing(Camera camera)
    {
        var missing = new List<Texture>();
        if (!_host.Options.HasWindow || !_host.Options.DrawsPixels || camera.IsDestroyed || _host.Assets?.Pictures is not { } pictures)
        {
            return missing;
        }

        pictures.Gathering = missing;
        try
        {
            _graphics.Gather(camera);
        }
        finally
        {
            pictures.Gathering = null;
        }

        return missing;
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

    /// <summary>A frame was drawn: the next one has its whole share of bytes and time.</summary>
    public void NewFrame()
    {
        _takenThisFrame = 0;
        _uploads.NewFrame();
    }

    /// <summary>
    /// A step that does not draw takes on prepared pictures from the share of the frame drawn
    /// after it; where no frame has been drawn for a second (nothing shows the steps), each step
    /// has a share of its own.
    /// </summary>
    public void TakePreparedWithoutDrawing(long drawnInStep)
    {
        if (drawnInStep < 0 || _host.Clock.Step - drawnInStep > Timing.StepClock.StepsPerSecond)
        {
            NewFrame();
        }

        TakePrepared();
    }

    // Pictures decoded ahead that are ready go on, oldest request first, as far as the frame's
    // share (and, on their way to the GPU, its upload time) goes; a request whose pictures are all
    // there is answered in the next step. Those still awaited count as drawn, so that the idle
    // sweep keeps them however long the worker's queue is. A request whose camera has gone with its scene is dropped unanswered: its
    // pictures are no longer kept, the sweep may let them go, and those not yet taken on are
    // not decoded for a screen nobody will see.
    public void TakePrepared()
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
}
