using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;

namespace Mirelune.Game.BoardGame.Pieces;

/// <summary>
/// The quest flag on the square to reach. While it stands it waves, running through the frames of
/// its sheet once a second without end; entry 0 is the flag at rest.
/// </summary>
public sealed class QuestView : PieceView
{
    public const string ID_QUEST_MARK_PACK = "effect/quest_mark_pack";
    public const float MOTION_TIME = 1f;

    private IReadOnlyList<Sprite> _frames = [];
    private Tween? _motion;

    protected override float LiftX => 30;

    protected override float LiftY => 90;

    /// <summary>The frame the flag shows, an entry of its sheet.</summary>
    public int Frame { get; private set; }

    public bool IsMoving => _motion is { IsActive: true };

    public QuestView Create(IReadOnlyList<Sprite> frames)
    {
        _frames = frames;
        Show(0);
        return this;
    }

    /// <summary>Shows the flag and starts it waving from its first frame.</summary>
    public void StartMotion()
    {
        _motion?.Kill();
        SetVisible(true);
        Show(1);
        var last = _frames.Count - 1;
        if (last < 1)
        {
            return;
        }

        // The last frame gets its share of the second too: the value runs one past it and is floored.
        _motion = GameHost.Current.Tweens.Float(1, last + 1, MOTION_TIME, v => Show(Math.Min(last, (int)v)))
            .SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    /// <summary>Takes the flag off the board.</summary>
    public void StopMotion()
    {
        _motion?.Kill();
        _motion = null;
        SetVisible(false);
    }

    private void Show(int frame)
    {
        if (frame == Frame && Image.HasImage())
        {
            return;
        }

        Frame = frame;
        SetImage(frame < _frames.Count ? _frames[frame] : null);
    }
}
