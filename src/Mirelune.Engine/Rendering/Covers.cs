using SkiaSharp;

namespace Mirelune.Engine.Rendering;

/// <summary>
/// The opaque pictures a camera has still to draw (a dialog's paper, the panels on that paper), each
/// with the target pixels it will cover. What lies wholly under one of them need not be drawn, and a
/// picture partly under them is drawn only around them. A cover ends when drawing reaches its
/// picture, or once the canvas that draws it is done, drawn or not: after that nothing hides what comes.
/// </summary>
internal sealed class Covers
{
    /// <summary>The most covers a camera keeps: each one more cuts every picture under it into more pieces.</summary>
    public const int Most = 4;

    private readonly List<Cover> _active = new(Most + 1);
    private readonly List<SKRectI> _pieces = new(4 * Most);
    private readonly List<SKRectI> _cut = new(4 * Most);
    private SKCanvas? _canvas;

    /// <summary>Whether a cover is in force for drawing into <paramref name="canvas"/> (not into a texture drawn meanwhile).</summary>
    public bool AnyFor(SKCanvas canvas) => _active.Count > 0 && ReferenceEquals(canvas, _canvas);

    public void Clear()
    {
        _active.Clear();
        _canvas = null;
    }

    /// <summary>
    /// Adds a cover, larger ones first (a piece left by a large one is seldom cut again); past
    /// <see cref="Most"/> the smallest is let go.
    /// </summary>
    public void Add(SKCanvas canvas, SKRectI rect, object maker, object drawer)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        _canvas = canvas;
        var at = 0;
        while (at < _active.Count && Area(_active[at].Rect) >= Area(rect))
        {
            at++;
        }

        _active.Insert(at, new Cover(rect, maker, drawer));
        if (_active.Count > Most)
        {
            _active.RemoveAt(Most);
        }
    }

    /// <summary>Ends the cover that <paramref name="maker"/> makes, now that it is being drawn; false when it makes none.</summary>
    public bool Reach(object maker)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            if (ReferenceEquals(_active[i].Maker, maker))
            {
                _active.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends every cover made in <paramref name="drawer"/>, which has been drawn.</summary>
    public void EndDrawnBy(object drawer)
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_active[i].Drawer, drawer))
            {
                _active.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a rectangle of target pixels lies wholly under one cover.</summary>
    public bool Hides(SKRect drawn)
    {
        for (var i = 0; i < _active.Count; i++)
        {
            var cover = _active[i].Rect;
            if (cover.Left <= drawn.Left && cover.Top <= drawn.Top && cover.Right >= drawn.Right && cover.Bottom >= drawn.Bottom)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The whole target pixels of <paramref name="drawn"/> that no cover hides, each cover taken
    /// <paramref name="reach"/> pixels smaller so that what is drawn reaches a little under it; null
    /// when no cover meets it, and it is to be drawn whole. The list is reused by the next call.
    /// </summary>
    public List<SKRectI>? PiecesAround(SKRect drawn, int reach)
    {
        var outside = SKRectI.Ceiling(drawn);
        outside.Inflate(reach, reach);
        _pieces.Clear();
        _pieces.Add(outside);
        var met = false;
        for (var c = 0; c < _active.Count && _pieces.Count > 0; c++)
        {
            var hole = SKRectI.Inflate(_active[c].Rect, -reach, -reach);
            if (hole.Width <= 0 || hole.Height <= 0)
            {
                continue;
            }

            _cut.Clear();
            foreach (var piece in _pieces)
            {
                if (!piece.IntersectsWith(hole))
                {
                    _cut.Add(piece);
                    continue;
                }

                met = true;
                var top = Math.Max(piece.Top, hole.Top);
                var bottom = Math.Min(piece.Bottom, hole.Bottom);
                AddIfAny(_cut, new SKRectI(piece.Left, piece.Top, piece.Right, top));
                AddIfAny(_cut, new SKRectI(piece.Left, bottom, piece.Right, piece.Bottom));
                AddIfAny(_cut, new SKRectI(piece.Left, top, Math.Max(piece.Left, hole.Left), bottom));
                AddIfAny(_cut, new SKRectI(Math.Min(piece.Right, hole.Right), top, piece.Right, bottom));
            }

            _pieces.Clear();
            _pieces.AddRange(_cut);
        }

        return met ? _pieces : null;
    }

    private static void AddIfAny(List<SKRectI> pieces, SKRectI piece)
    {
        if (piece.Width > 0 && piece.Height > 0)
        {
            pieces.Add(piece);
        }
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private readonly record struct Cover(SKRectI Rect, object Maker, object Drawer);
}
