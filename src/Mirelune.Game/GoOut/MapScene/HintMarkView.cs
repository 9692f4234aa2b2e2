using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.MapScene;

/// <summary>The beating heart that sells the hint; once bought, it sits on the heroine's spot.</summary>
public sealed class HintMarkView : TouchableView
{
    public const float MOTION_TIME = 0.5f;
    public const string IMAGE = "HintMarkImage";

    private ImageView _image = null!;
    private IReadOnlyList<Sprite> _frames = [];
    private Tween? _motion;

    public int frame { get; private set; }

    protected override void OnCreate()
    {
        _image = Node.AddImage(null, name: IMAGE);
        SetRaycastTarget(true);
    }

    public void Create(IReadOnlyList<Sprite> frames)
    {
        _frames = frames;
        ShowFrame(0);
        StartMotion();
    }

    /// <summary>Plays the frames round and round, half a second a round.</summary>
    public void StartMotion()
    {
        if (_motion is { IsActive: true })
        {
            _motion.Play();
            return;
        }

        if (_frames.Count < 2)
        {
            return;
        }

        // Run to just short of the count, so that each frame, the last too, holds an equal share of the pass.
        _motion = Host.Tweens.Float(0, _frames.Count - 0.001f, MOTION_TIME, v => ShowFrame(Math.Min((int)v, _frames.Count - 1)))
            .SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
    }

    public void StopMotion()
    {
        _motion?.Pause();
        ShowFrame(0);
    }

    public void SetRaycastTarget(bool enable)
    {
        if (_image.imageComponent is Image image)
        {
            image.RaycastTarget = enable;
        }
    }

    public override void Dispose()
    {
        _motion?.Kill();
        _motion = null;
        base.Dispose();
    }

    private void ShowFrame(int index)
    {
        frame = index;
        if (index < _frames.Count)
        {
            _image.SetImage(_frames[index]);
        }
    }
}
