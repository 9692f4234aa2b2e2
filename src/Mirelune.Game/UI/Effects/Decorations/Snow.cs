/*
 * Keeps up to fifty flakes in circulation. The looping tween calls Spawn, which makes or reuses a
 * flake and puts it above the screen, and Move carries the falling ones down on each frame until
 * they go back to waiting. Each flake is in exactly one of _renderPool and _snowPool, so the two
 * counts together give the number made, which is what the limit is checked against.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// Snow: a flake every tenth of a second from just above the screen, up to fifty, drifting as it
/// falls; larger flakes are brighter and faster. Flakes that reach the bottom wait to fall again.
/// </summary>
public sealed class Snow : Decoration
{
    public const int SnowMax = 50;
    public const float DropSpeed = 10f;
    public const float SpawnSeconds = 0.1f;

    private readonly List<SnowFlake> _snowPool = [];
    private readonly List<SnowFlake> _renderPool = [];
    private Sprite? _flake;

    /// <summary>Flakes made so far, falling or waiting.</summary>
    public int FlakeCount => _snowPool.Count + _renderPool.Count;

    public int FallingCount => _renderPool.Count;

    /// <summary>
    /// The dot is drawn once and shared by all the flakes, so a repeated call changes nothing.
    /// </summary>
    public override void Create() => _flake ??= TransitionImages.Circle(SKColors.White, 20);

    protected override Tween Motion() => Host.Tweens.Delay(SpawnSeconds).SetLoops(-1).OnLoop(_ => Spawn());

    protected override void Move()
    {
        var bottom = -Stage.Y / 2f * TransitionImages.Unit;
        for (var i = _renderPool.Count - 1; i >= 0; i--)
        {
            var flake = _renderPool[i];
            var at = flake.Node.Position;
            // Tested before moving, so a flake that crosses the bottom is put away on the
            // following frame.
            if (at.Y <= bottom)
            {
                _renderPool.RemoveAt(i);
                flake.Node.SetActive(false);
                _snowPool.Add(flake);
                continue;
            }

            // The side is drawn afresh on each frame, so a flake jitters by V pixels instead of
            // gliding one way. It falls 10 * V + 4 pixels, from 4 to 14, so crossing 1280 pixels
            // takes about 320 frames at V = 0 and 92 at V = 1.
            var drift = flake.V * TransitionImages.Unit * (Random(0f, 1f) > 0.5f ? -1f : 1f);
            flake.Node.Position = at + new Vector3(drift, -((DropSpeed * flake.V) + 4f) * TransitionImages.Unit, 0f);
        }
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        if (_flake is { } flake)
        {
            Host.Scheduler.Post(flake.Texture.Dispose);
        }
    }

    private void Spawn()
    {
        SnowFlake flake;
        // At one flake every 0.1 seconds the limit is reached after about five seconds; from then
        // on a flake must land before another can start.
        if (FlakeCount < SnowMax)
        {
            flake = new SnowFlake(TransitionImages.Add(Node, "snow", _flake, 90));
        }
        else if (_snowPool.Count > 0)
        {
            flake = _snowPool[^1];
            _snowPool.RemoveAt(_snowPool.Count - 1);
        }
        else
        {
            return;
        }

        flake.Node.SetActive(true);
        flake.ChangeType(Random(0f, 1f));
        _renderPool.Add(flake);
        // Starts reach 100 pixels past either side, -460 to 460 on a width of 720, and 0 to 5
        // pixels above the top edge.
        var x = Random(-(Stage.X + 200f) / 2f, (Stage.X + 200f) / 2f) * TransitionImages.Unit;
        var y = (Stage.Y + (Random(0f, 1f) * 10f)) / 2f * TransitionImages.Unit;
        flake.Node.Position = new Vector3(x, y, flake.Node.Position.Z);
    }
}
