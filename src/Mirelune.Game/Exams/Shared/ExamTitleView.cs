using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Exams.Shared;

/// <summary>
/// The card that announces a subject: two bands sweep in from the left and from beyond the top
/// and bottom edges with the subject's title riding on the top band, and sweep out again, and
/// says "flip_complete" (with whether it left) when it stops.
/// </summary>
public sealed class ExamTitleView : View
{
    public const string ANIM_COMPLETE = "flip_complete";
    public const float DURATION = 0.8f;

    private IReadOnlyList<Sprite?> _titles = [];
    private ImageView? _dim1;
    private ImageView? _title;
    private ImageView? _dim2;
    private Tween? _tween;
    private bool _isOut;
    private float _screenHeight;
    private Vector2 _dim1Size;
    private Vector2 _dim2Size;

    public bool IsAnim => _tween is not null;

    public ExamTitleView Create(Sprite? dimImg1, Sprite? dimImg2, IReadOnlyList<Sprite?> titleImgs)
    {
        _titles = titleImgs;
        _screenHeight = Config.DefaultScreenSize.Y;
        _dim1Size = dimImg1?.Size ?? Vector2.Zero;
        _dim2Size = dimImg2?.Size ?? Vector2.Zero;
        _dim1 = this.AddImage(dimImg1, (0, (_screenHeight - _dim1Size.Y) / 2), "_dim1");
        _title = this.AddImage(titleImgs.FirstOrDefault(), (0, (_screenHeight - _dim1Size.Y) / 2), "_title");
        _dim2 = this.AddImage(dimImg2, (0, -(_screenHeight - _dim2Size.Y) / 2), "_dim2");
        ViewAlpha(0);
        return this;
    }

    /// <summary>Shows a subject's title; an index past the last shows the last.</summary>
    public void ChangeTitle(int index)
    {
        if (_titles.Count > 0)
        {
            _title?.SetImage(_titles[Math.Clamp(index, 0, _titles.Count - 1)]);
        }
    }

    public void StartAnim(bool isOut)
    {
        _isOut = isOut;
        _tween?.Kill();
        Apply(0);
        // A quartic ease-out: quick in, settling gently.
        _tween = Host.Tweens.Float(0, 1, DURATION, v => Apply(1 - MathF.Pow(1 - v, 4))).SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(ANIM_COMPLETE, null, _isOut));
        });
    }

    public void ViewAlpha(float value)
    {
        _dim1?.SetAlpha(value);
        _title?.SetAlpha(value);
        _dim2?.SetAlpha(value);
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    // The card swells to 1.8 at the middle of its sweep; the title follows the top band.
    private void Apply(float t)
    {
        var (h, w1, h1, w2, h2) = (_screenHeight, _dim1Size.X, _dim1Size.Y, _dim2Size.X, _dim2Size.Y);
        var scale = 1f + (0.8f * MathF.Sin(MathF.PI * t));
        Node.LocalScale = new Vector3(scale, scale, 1);
        var (top, bottom) = _isOut
            ? (new Vector3(-w1 * t, ((h - h1) / 2) + (h1 * t), 0), new Vector3(-w2 * t, (-(h - h2) / 2) - (h2 * t), 0))
            : (new Vector3((w1 * t) - w1, ((h + h1) / 2) - (h1 * t), 0), new Vector3((w2 * t) - w2, (-(h + h2) / 2) + (h2 * t), 0));
        _dim1!.Node.LocalPosition = top;
        _dim2!.Node.LocalPosition = bottom;
        _title!.Node.LocalPosition = top;
        var titleScale = _isOut ? 1 - t : 2 - t;
        _title.Node.LocalScale = new Vector3(titleScale, titleScale, 1);
        ViewAlpha(_isOut ? 1 - t : t);
    }
}
