namespace Mirelune.Engine.Rendering;

/// <summary>
/// The pictures decoded from files, counted by frames drawn. A picture that no frame has drawn for
/// <see cref="IdleFrames"/> lets go of its pixels (one whose bundle has closed, after
/// <see cref="ClosedFrames"/>), and so do the least recently drawn ones while the total is over
/// <see cref="BudgetBytes"/>; any of them decodes again the next time it is drawn. Without this,
/// every picture the game ever showed would stay in memory (and on the GPU) for good.
/// </summary>
public sealed class DecodedPictures
{
    /// <summary>Ten seconds of drawing at sixty frames a second.</summary>
    public const int DefaultIdleFrames = 600;

    /// <summary>
    /// Far more than any one screen shows: the budget only catches a run of many screens inside the
    /// idle time. Kept high, since a picture pushed out is read and decoded from its file again.
    /// </summary>
    public const long DefaultBudgetBytes = 512L * 1024 * 1024;

    // Sweeping walks every decoded picture, so it is done once a second rather than every frame.
    private const int SweepEvery = 60;

    // A picture of fewer pixels than this (a 512 square's) is never kept smaller.
    private const long MinReducedPixels = 512L * 512;

    // What Skia keeps on the GPU for itself and has not used for this long is let go at a sweep.
    private const long GpuUnusedMilliseconds = 5000;

    private readonly List<Texture> _decoded = [];
    private readonly List<Texture> _byAge = [];
    private SkiaSharp.GRContext? _gpu;
    private bool _releasedSincePurge;
    private float _shownScale;
    private SkiaSharp.SKImage? _standIn;
    private SkiaSharp.SKShader? _standInShader;

    /// <summary>Frames drawn so far; a picture remembers the frame in which it was last drawn.</summary>
    public long Frame { get; private set; }

    public int IdleFrames { get; set; } = DefaultIdleFrames;

    /// <summary>
    /// Frames a picture of a closed bundle stays undrawn before a sweep lets it go: a second. The
    /// scene after a change opens the bundles it shares with the one before (the common pictures,
    /// say) within a few frames, and finds their pictures still decoded and on the GPU.
    /// </summary>
    public int ClosedFrames { get; set; } = SweepEvery;

    public long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>
    /// The GPU the window draws with, or null when drawing on the processor. There, a decoded picture
    /// is uploaded and kept on the GPU alone. Pictures decoded for another GPU (or none) let go when it changes.
    /// </summary>
    public SkiaSharp.GRContext? Gpu
    {
        get => _gpu;
        set
        {
            if (!ReferenceEquals(value, _gpu))
            {
                ReleaseAll();
                _gpu = value;
                Uploads = value is null ? null : info => SkiaSharp.SKSurface.Create(value, false, info);
            }
        }
    }

    /// <summary>
    /// Makes the surface a decoded picture is drawn into, a band at a time, on its way to the GPU;
    /// null while pictures are drawn from memory. Set with <see cref="Gpu"/>; tests hand in surfaces
    /// in memory to watch the bands go in.
    /// </summary>
    internal Func<SkiaSharp.SKImageInfo, SkiaSharp.SKSurface?>? Uploads { get; set; }

    /// <summary>
    /// Screen pixels to a design pixel in the window, or 0 when not known (without a window, say).
    /// A picture with more than two of its pixels to each screen pixel, drawn without mipmaps,
    /// reads far more memory than it shows; it is kept halved (at most twice) while it still has at
    /// least one pixel to each screen pixel. When the scale changes, the pictures decode afresh.
    /// </summary>
    public float ShownScale
    {
        get => _shownScale;
        set
        {
            if (value != _shownScale)
            {
                _shownScale = value;
                ReleaseAll();
            }
        }
    }

    /// <summary>Pictures holding decoded pixels now.</summary>
    public int Count => _decoded.Count;

    /// <summary>The pixel bytes those pictures hold.</summary>
    public long Bytes { get; private set; }

    /// <summary>The pixel bytes of the largest picture held now, for the bench.</summary>
    public long LargestBytes => _decoded.Count == 0 ? 0 : _decoded.Max(static t => t.PixelBytes);

    /// <summary>Pictures let go of so far, for the bench and the tests.</summary>
    public long Released { get; private set; }

    /// <summary>
    /// Pictures decoded on the game's thread so far, by a draw that found them not decoded ahead,
    /// and the name of the last of them: for the bench, which looks for the frames that do.
    /// </summary>
    public long DecodedHere { get; private set; }

    /// <inheritdoc cref="DecodedHere"/>
    public string? LastDecodedHere { get; private set; }

    /// <summary>
    /// Pictures a draw on the game's thread had to wait for, their worker not done yet, and the name
    /// of the last of them: decoded ahead, but not far enough ahead, for the bench.
    /// </summary>
    public long WaitedHere { get; private set; }

    /// <inheritdoc cref="WaitedHere"/>
    public string? LastWaitedHere { get; private set; }

    /// <summary>
    /// Set while a camera is drawn only to find the pictures it shows: those not decoded yet are
    /// listed here, start decoding on a worker, and give <see cref="StandIn"/> to that drawing.
    /// </summary>
    internal List<Texture>? Gathering { get; set; }

    /// <summary>A clear pixel that a gathering drawing draws in place of a picture not decoded yet.</summary>
    internal SkiaSharp.SKImage StandIn => _standIn ??= Rendering.Texture.Solid(SkiaSharp.SKColors.Transparent, 1, 1).Image;

    internal SkiaSharp.SKShader StandInShader => _standInShader ??= StandIn.ToShader();

    /// <summary>A texture of these pictures that decodes from a file when drawn and may be released when idle.</summary>
    public Texture Texture(int width, int height, Func<SkiaSharp.SKImage> decode, string? name = null) => new(width, height, decode, this, name);

    /// <summary>The pictures holding pixels now, for the bench.</summary>
    public IReadOnlyList<Texture> Held => _decoded;

    /// <summary>Called once a frame has been drawn: counts it, and now and then lets idle pictures go.</summary>
    public void EndFrame()
    {
        // Swept before the count moves on, so that what this frame drew counts as the current frame's.
        if ((Frame + 1) % SweepEvery == 0)
        {
            Sweep();
        }
        else
        {
            // Pictures let go between sweeps, by a bundle closing as its scene ends, leave Skia's cache now too.
            PurgeReleased();
        }

        Frame++;
    }

    /// <summary>
    /// Releases every picture not drawn for <see cref="IdleFrames"/>, then the oldest while over budget;
    /// the current frame's are kept. On the GPU, what the released pictures leave in Skia's cache goes too.
    /// </summary>
    public void Sweep()
    {
        SweepPictures();
        PurgeReleased();

        // Skia's own work (layers, masks, gradients) of a screen left behind would otherwise stay
        // until its budget is full; what the screens shown now use is kept.
        _gpu?.PurgeUnusedResources(GpuUnusedMilliseconds);
    }

    private void PurgeReleased()
    {
        if (_releasedSincePurge)
        {
            // A released picture's texture (or the whole upload of one kept smaller) stays in Skia's cache,
            // to be reused, until the cache is full: only a texture of the very same size could reuse it,
            // so it is let go at once.
            _releasedSincePurge = false;
            _gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private void SweepPictures()
    {
        for (var i = _decoded.Count - 1; i >= 0; i--)
        {
            if (_decoded[i].Holds == 0 && Frame - _decoded[i].LastDrawn >= (_decoded[i].InClosedBundle ? ClosedFrames : IdleFrames))
            {
                _decoded[i].Release();
            }
        }

        if (Bytes <= BudgetBytes)
        {
            return;
        }

        _byAge.Clear();
        _byAge.AddRange(_decoded);
        _byAge.Sort(static (a, b) => a.LastDrawn.CompareTo(b.LastDrawn));
        foreach (var texture in _byAge)
        {
            if (Bytes <= BudgetBytes || texture.LastDrawn >= Frame)
            {
                break;
            }

            texture.Release();
        }

        _byAge.Clear();
    }

    /// <summary>
    /// Keeps pictures from the idle sweep until the hold is disposed: those a screen readied ahead
    /// and shows only later (a podium at the end of a race), which would otherwise go while it waits
    /// and decode again inside the frame that shows them. Over budget they may still go.
    /// </summary>
    public IDisposable Keep(IEnumerable<Texture> textures) => new Hold(textures);

    /// <summary>Lets go of every decoded picture; those still shown decode again when next drawn.</summary>
    public void ReleaseAll()
    {
        for (var i = _decoded.Count - 1; i >= 0; i--)
        {
            _decoded[i].Release();
        }
    }

    /// <summary>How many times smaller (1, 2 or 4) a picture is kept at the scale it is shown.</summary>
    internal int ReductionFor(Texture texture)
    {
        // Small pictures cost little to read and are often shown enlarged: they stay as they are.
        if (_shownScale <= 0 || texture.Density <= 0 || (long)texture.Width * texture.Height < MinReducedPixels)
        {
            return 1;
        }

        var perScreenPixel = texture.Density / _shownScale;
        var reduction = 1;
        while (reduction < 4 && perScreenPixel / (reduction * 2) >= 1f)
        {
            reduction *= 2;
        }

        return reduction;
    }

    internal void Decoded(Texture texture)
    {
        // One decoded ahead is counted as its worker starts on it, with the work still to come.
        if (texture.IsIdleAhead)
        {
            DecodedHere++;
            LastDecodedHere = texture.Name;
        }

        _decoded.Add(texture);
        Bytes += texture.PixelBytes;
    }

    internal void WaitedFor(Texture texture)
    {
        WaitedHere++;
        LastWaitedHere = texture.Name;
    }

    /// <summary>A picture kept smaller has let go of its whole upload: it leaves Skia's cache at the frame's end.</summary>
    internal void LeftUpload() => _releasedSincePurge = true;

    private sealed class Hold : IDisposable
    {
        private Texture[]? _kept;

        public Hold(IEnumerable<Texture> textures)
        {
            _kept = [.. textures.Distinct(ReferenceEqualityComparer.Instance).Cast<Texture>()];
            foreach (var texture in _kept)
            {
                texture.Holds++;
            }
        }

        public void Dispose()
        {
            if (_kept is null)
            {
                return;
            }

            foreach (var texture in _kept)
            {
                texture.Holds--;
            }

            _kept = null;
        }
    }

    internal void Forget(Texture texture)
    {
        if (_decoded.Remove(texture))
        {
            Bytes -= texture.PixelBytes;
            Released++;
            _releasedSincePurge = true;
        }
    }
}
