/*
 * Plays a pack of pictures by running a counter from zero to the number of pictures and showing
 * the one at its whole part. Create stores the pack and shows its first picture; StartMotion runs
 * the counter and reports the end through onComplete.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Work;

/// <summary>The two-second flip-book that opens a shift: the café door swinging open.</summary>
public sealed class ArbeitStartMotionView : View
{
    public const string IMG = "ArbeitStartMotionViewImg";
    public const float MOTION_TIME = 2f;

    private IReadOnlyList<Sprite> _imgPack = [];
    private ImageView? _img;
    private Tween? _tweener;
    private float _motionFrame;

    public ArbeitStartMotionView Create(IReadOnlyList<Sprite> pack)
    {
        _imgPack = pack ?? [];
        _img = Node.AddImage(_imgPack.FirstOrDefault(), name: IMG);
        return this;
    }

    public void StartMotion(Action onComplete)
    {
        // Ends a run still in progress, so that two counters do not write the same frame.
        _tweener?.Kill();
        _motionFrame = 0;
        Show();
        // Linear easing gives each picture equal time: with 8 pictures each lasts 0.25 seconds,
        // and a counter of 3.7 shows index 3.
        _tweener = Host.Tweens.Float(0, _imgPack.Count, MOTION_TIME, value =>
            {
                _motionFrame = value;
                Show();
            })
            .SetEase(Ease.Linear)
            .SetOwner(Node)
            .OnComplete(onComplete);
    }

    private void Show()
    {
        if (_imgPack.Count == 0)
        {
            return;
        }

        // The counter ends on the number of frames, which shows the last one.
        _img?.SetImage(_imgPack[Math.Clamp((int)_motionFrame, 0, _imgPack.Count - 1)]);
    }
}
