using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Text;
using Mirelune.Engine.Timing;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A small upright gauge with a name above it: a bar that fills from the bottom, yellow when
/// empty and green when full, with its value written on it (the outing's value changes).
/// </summary>
public sealed class TagGaugeView : View
{
    public static readonly SKRect BOUNDS = SKRect.Create(0, 0, 130, 254);
    public static readonly SKRect GAUGE_BOUNDS = SKRect.Create(25, 88, 70, 150);
    public const int GAUAGE_YPOS = -42;
    public const uint HI_COLOR = 0x00B359;
    public const uint LOW_COLOR = 0xFFFF00;

    private static readonly TextMeshViewInfo GaugeFormat = new TextMeshViewInfo(26, SKColors.White, TextAlign.Center).WithGlow(SKColors.Black);

    private Image _bg = null!;
    private Image _base = null!;
    private Image _over = null!;
    private TextMeshView _gaugeTf = null!;
    private TextMeshView _tagTf = null!;
    private TextMeshViewInfo _tagFormat = null!;
    private SKColor _colorFrom;
    private SKColor _colorTo;
    private Tween? _tween;

    public SKColor GetGaugeColor() => _over.Color;

    public float Fill => _over.FillAmount;

    public TextMeshView GaugeText => _gaugeTf;

    public void Create(TagGaugeViewInfo info)
    {
        Node.EnsureRect().SizeDelta = new Vector2(BOUNDS.Width, BOUNDS.Height);
        _bg = Node.AddSliced("bg", info.bgImg, new Vector2(BOUNDS.Width, BOUNDS.Height));
        _bg.Color = info.bgColor ?? SKColors.White;
        _base = Node.AddSliced("base", UIExtension.CreateSolidSprite(SKColors.Black, new Vector2(GAUGE_BOUNDS.Width, GAUGE_BOUNDS.Height)), new Vector2(GAUGE_BOUNDS.Width, GAUGE_BOUNDS.Height), (0, GAUAGE_YPOS));
        _base.Mode = ImageMode.Simple;
        _over = Node.AddSliced("over", UIExtension.CreateSolidSprite(SKColors.White, new Vector2(GAUGE_BOUNDS.Width, GAUGE_BOUNDS.Height)), new Vector2(GAUGE_BOUNDS.Width, GAUGE_BOUNDS.Height), (0, GAUAGE_YPOS));
        _over.Mode = ImageMode.Filled;
        _over.Fill = new SpriteFill(FillMethod.Vertical, 0);
        _gaugeTf = Node.AddText("", GaugeFormat, (0, GAUAGE_YPOS), "gaugeText");
        _gaugeTf.Node.AllowOverlap("the reading is written across the bar it reads");
        _tagFormat = new TextMeshViewInfo(30, SKColors.White, TextAlign.Center, TextMeshViewInfo.Rect(0, 86, 120, 90), wordWrap: true).WithGlow(SKColors.Black);
        _tagTf = Node.AddText("", _tagFormat, name: "tagText");
        _bg.Alpha = 0.7f;
        _base.Alpha = 0.4f;
        _over.Alpha = 0.9f;
        SetGaugeColor(UIExtension.hexToColor(LOW_COLOR), UIExtension.hexToColor(HI_COLOR));
    }

    /// <summary>Fills the bar (0 to 1) and colours it between the empty and full colours.</summary>
    public void SetGauge(float value)
    {
        value = Math.Clamp(value, 0, 1);
        _over.FillAmount = value;
        static byte Mix(byte a, byte b, float f) => (byte)MathF.Round(a + ((b - a) * f));
        _over.Color = new SKColor(Mix(_colorFrom.Red, _colorTo.Red, value), Mix(_colorFrom.Green, _colorTo.Green, value), Mix(_colorFrom.Blue, _colorTo.Blue, value), _over.Color.Alpha);
    }

    public void SetGaugeColor(SKColor colorFrom, SKColor colorTo)
    {
        _colorFrom = colorFrom;
        _colorTo = colorTo;
        SetGauge(_over.FillAmount);
    }

    public void SetGaugeText(string txt) => _gaugeTf.SetText(txt);

    /// <summary>The name above the bar, smaller the longer it is; Latin letters count as half.</summary>
    public void SetTagText(string txt)
    {
        var length = TextCount.Width(txt);
        _tagFormat.FontSize = length > 6 ? (txt.Contains('\n', StringComparison.Ordinal) ? 20 : 15) : length >= 4 ? 25 : 30;
        _tagTf.SetTxtInfo(_tagFormat);
        _tagTf.SetText(txt);
    }

    /// <summary>A bounce for a good result, a squash for a bad one, with its word on the bar.</summary>
    public void PlayResultMotion(bool isGood)
    {
        _tween?.Kill();
        Node.LocalScale = Vector3.One;
        SetGaugeText(Texts.Get(isGood ? "gauge_good" : "gauge_bad"));
        var sign = isGood ? 1f : -1f;
        _tween = Host.Tweens.Float(0, 1, 0.4f, v =>
        {
            var s = 1 + (sign * MathF.Sin(MathF.PI * v) * 0.3f);
            Node.LocalScale = new Vector3(s, s, 1);
        }).SetOwner(Node).OnComplete(() => SetGaugeText(""));
    }

    /// <summary>Fills to the level's share of <paramref name="limit"/> over 0.6 s, counting the level up.</summary>
    public void SetGaugeWithAnim(int lv, int limit)
    {
        _tween?.Kill();
        var ratio = Math.Min(Math.Max(lv, 0), limit) / (float)limit;
        _tween = Host.Tweens.Float(0, 1, 0.6f, v =>
        {
            SetGauge(v * ratio);
            SetGaugeText("LV " + ((int)MathF.Floor(v * lv)).ToString(CultureInfo.InvariantCulture));
        }).SetOwner(Node);
    }

    public bool IsAnimating() => _tween is { IsActive: true };

    public bool GetIsGaugeAnim() => IsAnimating();

    public static void ChangeAlpha(Graphic g, float newAlpha) => g.Alpha = newAlpha;

    /// <summary>Every part of the gauge at its own alpha times <paramref name="fade"/>, for fading the whole gauge.</summary>
    public void SetFade(float fade)
    {
        ChangeAlpha(_bg, 0.7f * fade);
        ChangeAlpha(_base, 0.4f * fade);
        ChangeAlpha(_over, 0.9f * fade);
        _gaugeTf.SetAlpha(fade);
        _tagTf.SetAlpha(fade);
    }

    protected override void OnDispose() => _tween?.Kill();
}
