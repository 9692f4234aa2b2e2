using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.UI.Effects.Transitions;

/// <summary>
/// The previous picture cut into tiles over the next one; each tile fades and shrinks in its own
/// second, starting 0.1 s later for each step right or down, so the change runs across the screen
/// as a wave. The transition ends when the last tile has.
/// </summary>
public abstract class TileTransition : PictureTransition
{
    /// <summary>Seconds between the starts of neighbouring tiles.</summary>
    public const float TileDelay = 0.1f;

    private SpriteRenderer[,] _prevImages = new SpriteRenderer[0, 0];

    protected abstract int Rows { get; }

    protected abstract int Columns { get; }

    protected abstract Ease TileEase { get; }

    /// <summary>The tiles' pivot; the centre unless a transition hangs them from their top edge.</summary>
    protected virtual Vector2 TilePivot => new(0.5f, 0.5f);

    /// <summary>How a tile looks at its own progress t from 0 to 1.</summary>
    protected abstract void ShowTile(SpriteRenderer tile, float t);

    protected override void Build(Sprite? prev, Sprite? next, Node parent, int sortOrder)
    {
        Duration = 1f;
        var tiles = TransitionImages.Slice(PrevOrBlack(prev), Rows, Columns, TilePivot);
        var (width, height) = (TransitionRect.X * TransitionImages.Unit, TransitionRect.Y * TransitionImages.Unit);
        var (tileW, tileH) = (width / Columns, height / Rows);
        _prevImages = new SpriteRenderer[Rows, Columns];
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var x = (-width * 0.5f) + (tileW * c) + (tileW * 0.5f);
                var y = (height * 0.5f) - (tileH * r) - (tileH * (1f - TilePivot.Y));
                _prevImages[r, c] = AddImage(parent, $"prevImage_tile_{r}_{c}", tiles[r, c], sortOrder + 2, new Vector2(x, y));
            }
        }

        AddImage(parent, "nextImage", next, sortOrder + 1);
    }

    protected override Tween Motion()
    {
        // One clock for all tiles: each tile plays its own second from its start, and the end of
        // the clock is the end of the last tile.
        var total = ((Rows + Columns - 2) * TileDelay) + Duration;
        return Host.Tweens.Float(0f, total, total, ShowAt).SetEase(Ease.Linear).OnComplete(RaiseComplete);
    }

    private void ShowAt(float time)
    {
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var local = time - ((r + c) * TileDelay);
                if (local >= 0f)
                {
                    ShowTile(_prevImages[r, c], Easing.Evaluate(TileEase, Math.Min(1f, local / Duration)));
                }
            }
        }
    }
}
