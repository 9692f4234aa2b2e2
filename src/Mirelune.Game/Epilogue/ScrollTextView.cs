using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Epilogue;

/// <summary>
/// The summing-up that rises through a window in the middle of the screen, in forty seconds
/// whatever its length; a finger held down makes it rise seven times faster.
/// </summary>
public sealed class ScrollTextView : TouchableView
{
    public const string TEXT = "ScrollTextViewText";
    public const float SECONDS = 40f;
    public const float FAST = 7f;
    public const float START_Y = -250f;
    public static readonly Vector2 WindowSize = new(600, 500);

    private static readonly TextMeshViewInfo Format = new TextMeshViewInfo(25, SKColors.White, TextAlign.Top, wordWrap: true, leading: 12).WithGlow(SKColors.Black);

    private TextMeshView? _text;
    private Tween? _move;
    private Action? _onComplete;

    public TextMeshView? Text => _text;

    public float TimeScale => _move?.TimeScale ?? 1;

    public ScrollTextView Create(Sprite? shade)
    {
        Node.EnsureRect().SizeDelta = WindowSize;
        Node.AddComponent<RectMask>();

        // A soft shade under the window keeps white words readable over the brightest picture.
        this.AddImage(shade, name: "shade");
        _text = Node.AddText("", Format, (0, START_Y), TEXT);
        _text.Node.EnsureRect().Pivot = new Vector2(0.5f, 1);
        _text.Node.LocalScale = Vector3.One;
        return this;
    }

    /// <summary>Sets the text under the window and lets it rise until its last line has left at the top.</summary>
    public void SetText(string text, Action onComplete)
    {
        if (_text is null)
        {
            return;
        }

        _onComplete = onComplete;
        var rect = _text.Node.EnsureRect();
        rect.SizeDelta = new Vector2(WindowSize.X - 40, 100);
        _text.SetText(text);
        var height = _text.GetPreferredHeight();
        rect.SizeDelta = new Vector2(WindowSize.X - 40, height);
        _text.Node.LocalPosition = new Vector3(0, START_Y, 0);
        _move?.Kill();
        _move = Host.Tweens.Float(START_Y, height + 250, SECONDS, y => _text.Node.LocalPosition = new Vector3(0, y, 0))
            .SetEase(Ease.Linear).SetOwner(Node).OnComplete(() =>
            {
                _move = null;
                _onComplete?.Invoke();
            });
    }

    public void ScrollSpeedUP()
    {
        if (_move is not null)
        {
            _move.TimeScale = FAST;
        }
    }

    public void ScrollSpeedDown()
    {
        if (_move is not null)
        {
            _move.TimeScale = 1;
        }
    }

    protected override void OnDispose()
    {
        _move?.Kill();
        _move = null;
        _onComplete = null;
    }
}
