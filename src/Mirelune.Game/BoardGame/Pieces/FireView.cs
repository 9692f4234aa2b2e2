/*
 * Shows one flame picture that pulses in a looping tween. Create loads it hidden, StartMotion
 * shows it and picks its size, and StopMotion ends the tween and hides it. The tween reads _size
 * on each update, so calling StartMotion while it runs resizes the flame without a restart.
 */
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.BoardGame.Scene;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>The wisp's flame: summoned small, grown when charged, flickering until it is thrown or the wisp is gone.</summary>
public sealed class FireView : PieceView
{
    public const int STATE_ONE = 0;
    public const int STATE_TWO = 8;

    private Tween? _tweener;
    private float _size = 1;

    protected override float LiftY => 220;

    protected override float LiftX => 90;

    public bool IsPlaying => _tweener is { IsActive: true };

    public int StartFrame { get; private set; }

    public void Create()
    {
        SetImage(BoardGameSceneResourceManager.Instance.Image("effect/fire"));
        SetVisible(false);
    }

    public void StartMotion(int startFrame)
    {
        StartFrame = startFrame;
        _size = startFrame == STATE_ONE ? 0.8f : 1.3f;
        if (!IsPlaying)
        {
            SetVisible(true);
            // Width and height swing oppositely: at t = 0.25 and size 0.8 they are 0.864 and
            // 0.752. The sine is zero at both ends, so the loop has no jump.
            _tweener = Host.Tweens.Float(0, 1, 0.5f, t => Image.Node.LocalScale = new Vector3(_size * (1 + (0.08f * MathF.Sin(t * MathF.PI * 2))), _size * (1 - (0.06f * MathF.Sin(t * MathF.PI * 2))), 1))
                .SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        }
    }

    public void StopMotion()
    {
        _tweener?.Kill();
        _tweener = null;
        SetVisible(false);
    }
}
