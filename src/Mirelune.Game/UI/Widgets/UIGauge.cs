using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Scenes;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>
/// A layered gauge: background, the gauge's own background, the fill, an overlay, and a bar that
/// rides on the fill's edge (the mood gauge of a date, the parameter gauges of home).
/// </summary>
public sealed class UIGauge : View
{
    public const string BG = "UIGaugeFrame";
    public const string GAUGE_BG = "UIGaugeBg";
    public const string GAUGE = "UIGaugeGauge";
    public const string GAUGE_OVER = "UIGaugeOver";
    public const string GAUGE_BAR = "UIGaugeBar";

    private UIGaugeInfo _info;
    private Image _bg = null!;
    private Image _gaugeBg = null!;
    private Image _gauge = null!;
    private Image _gaugeOver = null!;
    private Image _gaugeBar = null!;

    public Image bg => _bg;

    public void Create(UIGaugeInfo info)
    {
        _info = info;
        Show(_bg, info.bg, Vector3.Zero);
        Show(_gaugeBg, info.gaugeBg, info.gaugePosition);
        Show(_gauge, info.gauge, info.gaugePosition);
        _gauge.Fill = _gauge.Fill with { Method = info.fillMethod };
        _gauge.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, info.gaugeRotate * MathF.PI / 180f);
        Show(_gaugeOver, info.gaugeOver, info.gaugePosition);
        Show(_gaugeBar, info.gaugeBar, info.gaugePosition);
    }

    /// <summary>Fills to <paramref name="value"/> (at most 1) and puts the bar on the fill's edge.</summary>
    public void SetFillAmount(float value)
    {
        var v = MathF.Min(value, 1f);
        _gauge.FillAmount = v;
        if (!_gaugeBar.Node.ActiveSelf)
        {
            return;
        }

        var size = _gauge.Node.Rect!.Size;
        var edge = _info.fillMethod switch
        {
            FillMethod.Horizontal => new Vector3((v * size.X) - (size.X / 2), 0, 0),
            FillMethod.Vertical => new Vector3(0, (v * size.Y) - (size.Y / 2), 0),
            _ => Vector3.Zero,
        };
        // The bar rides on the fill, so it is placed from where the fill sits, not from the gauge's origin.
        _gaugeBar.Node.LocalPosition = _info.gaugePosition + edge;
    }

    public float GetGaugeFillAmount() => _gauge.FillAmount;

    public void SetAlpha(float a)
    {
        foreach (var layer in Layers())
        {
            layer.Alpha = a;
        }
    }

    public void SetRaycastTarget(bool on)
    {
        foreach (var layer in Layers())
        {
            layer.RaycastTarget = on;
        }
    }

    // Each replaces one layer's picture and keeps the layer's size.
    public void SetBgSprite(Sprite sprite) => _bg.Sprite = sprite;

    public void SetGaugeBgSprite(Sprite sprite) => _gaugeBg.Sprite = sprite;

    public void SetGaugeSprite(Sprite sprite) => _gauge.Sprite = sprite;

    public void SetGaugeOverSprite(Sprite sprite) => _gaugeOver.Sprite = sprite;

    public void SetGaugeBarSprite(Sprite sprite) => _gaugeBar.Sprite = sprite;

    protected override void OnCreate()
    {
        Node.Layer = Mirelune.Engine.Rendering.Layers.UI;
        Node.EnsureRect();
        _bg = Layer(BG);
        _gaugeBg = Layer(GAUGE_BG);
        _gauge = Layer(GAUGE);
        _gauge.Mode = ImageMode.Filled;
        _gaugeOver = Layer(GAUGE_OVER);
        _gaugeBar = Layer(GAUGE_BAR);
    }

    private Image[] Layers() => [_bg, _gaugeBg, _gauge, _gaugeOver, _gaugeBar];

    private Image Layer(string name)
    {
        Node node = Node.CreateChild(name);
        node.SetActive(false);
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    private static void Show(Image image, Sprite? sprite, Vector3 at)
    {
        if (sprite is null)
        {
            return;
        }

        image.Sprite = sprite;
        image.Node.LocalPosition = at;
        image.Node.SetActive(true);
    }
}
