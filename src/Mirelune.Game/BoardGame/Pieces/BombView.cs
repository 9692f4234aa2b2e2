/*
 * Keeps five bomb pictures under one node and switches them between a single waiting bomb, a
 * planted row and a blast. Create must run first, since the other methods work on the pictures it
 * adds. ShowWaiting or Plant then places them, StartMoveMotion moves the shared node rather than
 * the separate bombs, and Boom ends through StopMotion, which hides the view and resets isPlant.
 */
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Scene;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>
/// The fuse bun's bombs: one waiting beside it, then three or five planted over a row of squares,
/// bobbing until they go off in a puff of light.
/// </summary>
public sealed class BombView : View
{
    public const int POWER_TYPE_YELLOW = 0;
    public const int POWER_TYPE_RED = 1;
    public const int BOMB_TOTAL_COUNT = 5;
    public const string BOMB = "BoardGameBomb";
    public const float PLANT_GAP = 70;

    private readonly List<ImageView> _bombs = [];
    private Tween? _moveTweener;
    private int _power;

    public bool isPlant { get; private set; }

    public int bombCount { get; set; } = BOMB_TOTAL_COUNT;

    public IReadOnlyList<ImageView> GetBombs() => _bombs;

    public void Create()
    {
        for (var i = 0; i < BOMB_TOTAL_COUNT; i++)
        {
            _bombs.Add(Node.AddImage(null, name: BOMB));
        }

        // The pictures are added without a sprite, so this has to follow the loop to give them
        // one.
        SetPowerType(POWER_TYPE_YELLOW);
        StopMotion();
    }

    public void SetPowerType(int power)
    {
        // Any other value is ignored, leaving the current pictures and _power as they were.
        if (power is not (POWER_TYPE_YELLOW or POWER_TYPE_RED))
        {
            return;
        }

        _power = power;
        var sprite = BoardGameSceneResourceManager.Instance.Image(power == POWER_TYPE_RED ? "effect/bomb_red" : "effect/bomb_yellow");
        foreach (var bomb in _bombs)
        {
            bomb.SetImage(sprite);
        }
    }

    /// <summary>The one bomb waiting beside the enemy, at a point of the board's layer.</summary>
    public void ShowWaiting(Vector3 enemyPixels)
    {
        SetVisible(true);
        isPlant = false;
        Node.LocalPosition = enemyPixels + new Vector3(-110, 200, 0);
        for (var i = 0; i < _bombs.Count; i++)
        {
            _bombs[i].Node.LocalPosition = Vector3.Zero;
            _bombs[i].SetVisible(i == 0);
            _bombs[i].SetAlpha(1);
        }
    }

    /// <summary>Plants the bombs over squares, given as points of the board's layer.</summary>
    public void Plant(IReadOnlyList<Vector3> squares)
    {
        SetVisible(true);
        isPlant = true;
        bombCount = squares.Count;
        // Squares are points of the board's layer, so the offset ShowWaiting left on the node must
        // go or it would shift the whole row.
        Node.LocalPosition = Vector3.Zero;
        for (var i = 0; i < _bombs.Count; i++)
        {
            // With three squares, pictures 0 to 2 show and 3 and 4 are hidden.
            _bombs[i].SetVisible(i < squares.Count);
            if (i < squares.Count)
            {
                _bombs[i].Node.LocalPosition = squares[i] + new Vector3(0, PLANT_GAP, 0);
            }
        }
    }

    public void SetAlpha(float a)
    {
        foreach (var bomb in _bombs)
        {
            bomb.SetAlpha(a);
        }
    }

    public void StartMoveMotion()
    {
        _moveTweener?.Kill();
        // isPlant is read on each update, so a waiting bomb keeps its height and starts to bob
        // once Plant is called, without a restart. When planted, v = 0.5 puts the node at Y 10.
        _moveTweener = Host.Tweens.Float(0, 1, 1, v => Node.LocalPosition = new Vector3(Node.LocalPosition.X, isPlant ? 20 * v : Node.LocalPosition.Y, 0))
            .SetLoops(-1, LoopType.Yoyo).SetOwner(Node);
    }

    /// <summary>The planted bombs go off together, then the view is clear.</summary>
    public void Boom(float seconds, Action onDone)
    {
        var boom = BoardGameSceneResourceManager.Instance.Image("effect/boom");
        foreach (var bomb in _bombs)
        {
            bomb.SetImage(boom);
        }

        Host.Tweens.Float(0.4f, 1.4f, seconds, s =>
        {
            foreach (var bomb in _bombs)
            {
                bomb.Node.LocalScale = new Vector3(s, s, 1);
            }
        }).SetOwner(Node).OnComplete(() =>
        {
            // StopMotion hides the view before the bomb sprite replaces the blast, and onDone
            // comes last so that a callback can show the bombs again without this reset hiding
            // them.
            StopMotion();
            SetPowerType(_power);
            onDone();
        });
    }

    public void StopMotion()
    {
        _moveTweener?.Kill();
        _moveTweener = null;
        isPlant = false;
        foreach (var bomb in _bombs)
        {
            bomb.Node.LocalScale = Vector3.One;
            bomb.Node.LocalPosition = Vector3.Zero;
        }

        SetVisible(false);
    }
}
