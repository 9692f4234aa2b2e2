using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Work;

/// <summary>
/// The shift itself: a looping picture of the counter at work and a countdown of 3, 2, 1 and the
/// completion word, 1.2 seconds each, then the end callback once.
/// </summary>
public sealed class ArbeitGameView : View
{
    public const string IMG = "ArbeitGameViewImg";
    public const string COUNT = "ArbeitGameViewCount";
    public const float STEP_TIME = 1.2f;
    public const float LOOP_TIME = 0.8f;

    // The count wobbles a little with each picture of the loop.
    private static readonly (float X, float Y)[] _countAt = [(165, 40), (165, 41), (166, 39), (166, 40)];

    // The count fits the clock face in the picture; the closing words are wider than the clock, so
    // they go on the plain front of the counter below, clear of it and of the things on the counter.
    private static readonly (float X, float Y) _completeShift = (-165, -120);

    private IReadOnlyList<Sprite> _imgs = [];
    private ImageView? _bg;
    private TextMeshView? _text;
    private Action? _onEndGame;
    private TimerHandle? _delayTween;
    private Tween? _tween;
    private int _count;
    private int _currentValue;

    public string CountText => _text?.GetText() ?? "";

    /// <summary>The picture of the loop shown now.</summary>
    public int Picture => _currentValue;

    public ArbeitGameView Create(IReadOnlyList<Sprite> imgs)
    {
        _imgs = imgs ?? [];
        _count = 3;
        _bg = Node.AddImage(_imgs.FirstOrDefault(), name: IMG);
        var format = new TextMeshViewInfo(50, SKColors.White, TextAlign.Center, bold: true).WithGlow(UIHelper.TEXT_COLOR_INK);
        _text = Node.AddText("", format, _countAt[0], COUNT);
        return this;
    }

    public void StartGame(Action onEndGame)
    {
        _onEndGame = onEndGame;
        _count = 3;
        _currentValue = 0;
        _tween = Host.Tweens.Float(0, 3, LOOP_TIME, OnLoopUpdate).SetEase(Ease.Linear).SetLoops(-1).SetOwner(Node);
        ShowCount();
    }

    private void OnLoopUpdate(float value)
    {
        // To the nearest picture: cut down, the loop would reach the last one only at its very end, and never show it.
        var picture = Math.Clamp((int)MathF.Round(value), 0, _countAt.Length - 1);
        if (picture == _currentValue)
        {
            return;
        }

        _currentValue = picture;
        if (_imgs.ElementAtOrDefault(picture) is { } sprite)
        {
            _bg?.SetImage(sprite);
        }

        PlaceText();
    }

    private void ShowCount()
    {
        _text?.SetText(_count < 1 ? Texts.Get("common_complete") : _count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlaceText();
        _delayTween = Host.Scheduler.After(STEP_TIME, NextCount, Node);
    }

    private void PlaceText()
    {
        var (x, y) = _countAt[_currentValue];
        var (dx, dy) = _count < 1 ? _completeShift : (0, 0);
        _text?.At(x + dx, y + dy);
    }

    private void NextCount()
    {
        _count--;
        if (_count >= 0)
        {
            ShowCount();
            return;
        }

        _tween?.Kill();
        _tween = null;
        _delayTween = null;
        var end = _onEndGame;
        _onEndGame = null;
        end?.Invoke();
    }

    protected override void OnDispose()
    {
        _onEndGame = null;
        _delayTween?.Cancel();
        _tween?.Kill();
    }
}
