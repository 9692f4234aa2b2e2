using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// A change of the player's Mire on an outing: "Income" or "Spent", the balance counting from the
/// old amount to the new, the signed change, and coins: piles that fill for a gain, a fountain for
/// a loss. It only shows the change; the step that shows it adds it to the balance.
/// </summary>
public sealed class MireUpDownView : View
{
    public const int COIN_COUNT = 60;
    public const uint COLOR_INCOME = 0xFF1A1A;
    public const uint COLOR_EXPEND = 0x0066FF;

    /// <summary>How long the view waits before it counts, and how long the count takes, in seconds.</summary>
    public const float START_DELAY = 0.5f;
    public const float COUNT_SECONDS = 1f;
    public const float HIDE_SECONDS = 0.5f;

    /// <summary>The piles are drawn smaller than the coin picture, so that sixty fit above the lines.</summary>
    public const float PILE_SCALE = 0.6f;

    private static readonly Vector3 FountainStart = new(0, -250, 0);
    private static readonly Vector2 PanelSize = new(520, 260);

    /// <summary>How wide a line may be and still keep clear of the panel's rounded rim.</summary>
    public static readonly float LineRoom = PanelSize.X - 48;

    private MireUpDownViewInfo? _info;
    private SKRect _bounds;
    private TextMeshView? _titleTxtView;
    private TextMeshView? _oldAmoutTxtView;
    private TextMeshView? _changeAmoutTxtView;
    private FountainView? _fountain;
    private CoinStackView? _coinStack;
    private Engine.UI.Image? _panel;
    private int _changeAmount;
    private int _prevAmount;
    private bool _isEarned;
    private bool _isStartAnimate;
    private bool _fadeOut;
    private Tween? _tween;
    private TimerHandle? _timer;
    private Action? _completedCallback;

    public string TXT_INCOME { get; private set; } = "";

    public string TXT_EXPEND { get; private set; } = "";

    public bool titleVisibile => _titleTxtView?.IsVisible() ?? false;

    public TextMeshView? Title => _titleTxtView;

    public TextMeshView? Balance => _oldAmoutTxtView;

    public TextMeshView? Change => _changeAmoutTxtView;

    public FountainView? Fountain => _fountain;

    public CoinStackView? CoinStack => _coinStack;

    public void Create(MireUpDownViewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        TXT_INCOME = Texts.Get("goout_income");
        TXT_EXPEND = Texts.Get("goout_expend");
        _info = info;
        _bounds = info.bounds;
        if (info.panelImg is { } panel)
        {
            // A soft panel behind the lines keeps them readable over any background.
            _panel = Node.AddSliced("panel", panel, PanelSize, (info.bounds.Left, info.bounds.Top + 10));
            _panel.Color = info.panelColor;
        }

        _fountain = UIExtension.CreateView<FountainView>(Node, "fountain");
        _fountain.Create(new FountainViewInfo(info.coinAtlasInfo, FountainStart, COIN_COUNT));
        _coinStack = UIExtension.CreateView<CoinStackView>(Node, "coinStack");
        _coinStack.Create(info.coinImg, COIN_COUNT);
        _coinStack.Node.LocalScale = new Vector3(PILE_SCALE, PILE_SCALE, 1);
        _titleTxtView = Line("Title", info.titleTxtInfo);
        _changeAmoutTxtView = Line("ChnageAmount", info.amoutTxtInfo);
        _oldAmoutTxtView = Line("OldAmount", info.amoutTxtInfo);
        Reset();
        SetVisible(true);
    }

    /// <summary>Plays a change from <paramref name="prevAmount"/>; ignored while a show or hide runs. A change of 0 reads as spent.</summary>
    public void ShowResult(int prevAmount, int changeAmount, Action? callback = null)
    {
        if (_isStartAnimate || _info is null)
        {
            return;
        }

        _fadeOut = false;
        SetAlpha(1);
        (_prevAmount, _changeAmount) = (prevAmount, changeAmount);
        _isEarned = prevAmount + changeAmount > prevAmount;
        _isStartAnimate = true;
        _titleTxtView!.SetText(_isEarned ? TXT_INCOME : TXT_EXPEND);
        _titleTxtView.Node.LocalPosition = new Vector3(_bounds.Left, _bounds.Top + _info.titleTxtInfo.FontSize, _titleTxtView.Node.LocalPosition.Z);
        if (_isEarned)
        {
            var w = _coinStack!.GetBoundByCount(changeAmount / 100).X * PILE_SCALE;
            _coinStack.Node.LocalPosition = new Vector3(_bounds.Left - (w * 0.5f) + (50 * PILE_SCALE), 0, _coinStack.Node.LocalPosition.Z);
        }

        _changeAmoutTxtView!.SetColor(new SKColor(0xFF000000 | (_isEarned ? COLOR_INCOME : COLOR_EXPEND)));
        _titleTxtView.SetVisible(true);
        _panel?.Node.SetActive(true);
        _completedCallback = callback ?? _completedCallback;
        _timer?.Cancel();
        _timer = Host.Scheduler.After(START_DELAY, OnTick, Node);
    }

    /// <summary>Fades the view out over half a second and resets it.</summary>
    public void Hide(Action? callback = null)
    {
        _fadeOut = true;
        _isStartAnimate = true;
        _completedCallback = callback ?? _completedCallback;
        StartMotion(HIDE_SECONDS);
    }

    public bool IsAnimating() => (_fountain?.isAnim ?? false) || _tween is { IsActive: true } || _isStartAnimate;

    /// <summary>Empties and hides the view.</summary>
    public void Reset()
    {
        _fadeOut = false;
        _coinStack?.Reset();
        _titleTxtView?.SetVisible(false);
        _oldAmoutTxtView?.SetVisible(false);
        _changeAmoutTxtView?.SetVisible(false);
        _fountain?.SetVisible(false);
        _panel?.Node.SetActive(false);
        SetVisible(false);
    }

    private TextMeshView Line(string suffix, TextMeshViewInfo format)
    {
        var centred = format.Copy();
        centred.Align = TextAlign.Center;
        centred.RichText = true;
        return UIExtension.CreateTextView(Node, nameof(MireUpDownView) + suffix, centred);
    }

    // A purse of millions reads in a smaller size rather than running into the panel's rim.
    private static void FitLine(TextMeshView line, float size, string text)
    {
        line.SetFontSize(size);
        line.SetText(text);
        var width = line.GetPreferredWidth();
        if (width > LineRoom)
        {
            line.SetFontSize(MathF.Floor(size * LineRoom / width));
            line.SetText(text);
        }
    }

    private void OnTick()
    {
        _timer = null;
        _oldAmoutTxtView!.SetVisible(true);
        _changeAmoutTxtView!.SetVisible(true);
        _fountain!.SetVisible(true);
        StartMotion(COUNT_SECONDS);
        if (!_isEarned)
        {
            _fountain.StartAnim(Math.Clamp(Math.Abs(_changeAmount / 100), 5, COIN_COUNT), COUNT_SECONDS, null);
        }
    }

    private void StartMotion(float seconds)
    {
        _tween?.Kill();
        _tween = Host.Tweens.Float(0, 1, seconds, OnMotion).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnCompletedMotion);
    }

    private void OnMotion(float value)
    {
        if (_fadeOut)
        {
            SetAlpha(1 - value);
            return;
        }

        SetAmountTxt(value);
        if (_isEarned)
        {
            _coinStack!.ShowCoin((int)MathF.Floor(_changeAmount / 100 * value));
        }
    }

    // The balance line counts toward the new balance; the change line keeps its sign.
    private void SetAmountTxt(float value)
    {
        var title = _titleTxtView!.Node.LocalPosition.Y;
        var titleSize = _info!.titleTxtInfo.FontSize;
        var mire = Texts.Get("mire");
        var shown = MathF.Round(_prevAmount + (_changeAmount * value), MidpointRounding.ToEven);
        var balance = _oldAmoutTxtView!;
        FitLine(balance, _info.amoutTxtInfo.FontSize, Texts.Get("goout_earned") + Number((int)shown) + " " + mire);
        balance.Node.LocalPosition = balance.Node.LocalPosition with { Y = title - titleSize };
        var sign = _isEarned && _changeAmount != 0 ? "+ " : "";
        _changeAmoutTxtView!.SetText(sign + Number(_changeAmount) + " " + mire);
        _changeAmoutTxtView.Node.LocalPosition = _changeAmoutTxtView.Node.LocalPosition with { Y = title - titleSize - _info.amoutTxtInfo.FontSize - 20 };
    }

    private static string Number(int amount) => amount.ToString("#,0", CultureInfo.InvariantCulture);

    private void OnCompletedMotion()
    {
        _tween = null;
        if (_fadeOut)
        {
            Reset();
        }

        _isStartAnimate = false;
        _completedCallback?.Invoke();
    }

    // The view's texts and coins fade together when it closes.
    private void SetAlpha(float value)
    {
        if (value is < 0 or > 1)
        {
            return;
        }

        _titleTxtView?.SetAlpha(value);
        _oldAmoutTxtView?.SetAlpha(value);
        _changeAmoutTxtView?.SetAlpha(value);
        _coinStack?.SetAlpha(value);
        if (_panel is not null)
        {
            _panel.Alpha = value * (_info?.panelColor.Alpha ?? 255) / 255f;
        }
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        _timer?.Cancel();
        _timer = null;
        _fountain = null;
        _titleTxtView = _oldAmoutTxtView = _changeAmoutTxtView = null;
        _completedCallback = null;
    }
}
