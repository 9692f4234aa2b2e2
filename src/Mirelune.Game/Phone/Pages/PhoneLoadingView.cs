using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Phone.Pages;

/// <summary>
/// The phone's three waiting dots: one bright dot walks from left to right and starts again,
/// optionally on a background. The messenger's typing dots step on their own every 0.3 s while
/// shown; the call page's keep time with its ringing and are stepped by it through <see cref="Step"/>.
/// </summary>
public sealed class PhoneLoadingView : View
{
    public const string DOT = "MessengerLodingViewDot";
    public const float MOTION_TIME = 0.3f;
    public const float ALPHA_MAX = 1f;
    public const float ALPHA_MIN = 0.7f;

    private readonly List<ImageView> _dots = [];
    private ImageView? _bg;
    private bool _hasAnim;
    private TimerHandle? _timer;
    private int _imgCount;

    public IReadOnlyList<ImageView> Dots => _dots;

    /// <summary>The index of the bright dot, or -1 before the first step.</summary>
    public int BrightDot => _imgCount == 0 ? -1 : (_imgCount - 1) % _dots.Count;

    public PhoneLoadingView Create(Sprite? dotImg, int gap, Sprite? bgImg, bool hasAnim)
    {
        _hasAnim = hasAnim;
        if (bgImg is not null)
        {
            _bg = Node.AddImage(bgImg, name: "MessengerLodingViewBg");
            _bg.Node.SetSiblingIndex(0);
        }

        for (var i = 0; i < _dots.Count; i++)
        {
            _dots[i].SetImage(dotImg);
            _dots[i].At(-gap + (i * gap), 0);
            ChangeColor(_dots[i], ALPHA_MIN);
        }

        return this;
    }

    public void Show()
    {
        SetVisible(true);
        if (_hasAnim)
        {
            StopAnim();
            _imgCount = 0;
            Step();
            _timer = Host.Scheduler.Every(MOTION_TIME, Step, Node);
        }
    }

    public void Hide()
    {
        SetVisible(false);
        StopAnim();
    }

    /// <summary>One step: the next dot lights up, the other two dim.</summary>
    public void Step()
    {
        var bright = _imgCount % _dots.Count;
        for (var i = 0; i < _dots.Count; i++)
        {
            ChangeColor(_dots[i], i == bright ? ALPHA_MAX : ALPHA_MIN);
        }

        _imgCount++;
    }

    /// <summary>Stops the automatic steps; the dots stay as they are.</summary>
    public void StopAnim()
    {
        _timer?.Cancel();
        _timer = null;
    }

    public static void ChangeColor(ImageView image, float alpha)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.SetAlpha(alpha);
    }

    protected override void OnCreate()
    {
        Node.EnsureRect();
        for (var i = 0; i < 3; i++)
        {
            var dot = Node.AddImage(null, name: DOT);
            dot.Node.LocalPosition = Vector3.Zero;
            _dots.Add(dot);
        }
    }

    protected override void OnDispose()
    {
        StopAnim();
        _bg?.Node.Destroy();
        foreach (var dot in _dots)
        {
            dot.Node.Destroy();
        }

        _dots.Clear();
    }
}
