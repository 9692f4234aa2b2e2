using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.HeroineStatus.Widgets;

/// <summary>
/// The curtain drawn across the screen while the heroine changes: it slides shut or open in 0.4 s
/// from the left edge, its bar riding on its right edge, and says "CurtainComplete" when it stops.
/// </summary>
public sealed class CurtainView : View
{
    public const string CURTAIN_COMPLETE = "CurtainComplete";
    public const float ANIM_DURATION = 0.4f;

    private ImageView? _curtain;
    private ImageView? _bar;
    private float _maxCurtainWidth;
    private Tween? _tween;

    public bool isAnim { get; private set; }

    public bool isClose { get; private set; }

    public CurtainView Create(Sprite? curtainImg, Sprite? barImg)
    {
        var screen = Config.DefaultScreenSize;
        var layout = Node.CreateChild("layoutGroup");
        layout.EnsureRect().SizeDelta = screen;
        _curtain = layout.AddImage(curtainImg, name: "_curtain");
        _bar = layout.AddImage(barImg, name: "_bar");
        foreach (var image in (ImageView[])[_curtain, _bar])
        {
            image.imageComponent!.AutoSize = false;
            image.imageComponent.RaycastTarget = true;
        }

        var barWidth = barImg?.Size.X ?? 0f;
        _maxCurtainWidth = screen.X - barWidth;
        _bar.Node.EnsureRect().SizeDelta = new Vector2(barWidth, screen.Y);
        SetWidth(0);
        return this;
    }

    /// <summary>Shut (true) or open (false), always from that direction's own start.</summary>
    public void StartAnim(bool close)
    {
        SetVisible(true);
        _tween?.Kill();
        isAnim = true;
        isClose = close;
        var (from, to) = close ? (0f, _maxCurtainWidth) : (_maxCurtainWidth, 0f);
        _tween = Host.Tweens.Float(from, to, ANIM_DURATION, SetWidth).SetOwner(Node).OnComplete(() =>
        {
            _tween = null;
            isAnim = false;
            if (!isClose)
            {
                SetVisible(false);
            }

            EventBus.Instance.Publish(ViewEvent.Changed, new ViewData(CURTAIN_COMPLETE, null));
        });
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
    }

    // The curtain grows from the screen's left edge; the bar stands just right of it.
    private void SetWidth(float width)
    {
        var screen = Config.DefaultScreenSize;
        _curtain!.Node.EnsureRect().SizeDelta = new Vector2(width, screen.Y);
        _curtain.Node.LocalPosition = new Vector3((-screen.X / 2f) + (width / 2f), 0, 0);
        var barWidth = _bar!.Node.EnsureRect().SizeDelta.X;
        _bar.Node.LocalPosition = new Vector3((-screen.X / 2f) + width + (barWidth / 2f), 0, 0);
    }
}
