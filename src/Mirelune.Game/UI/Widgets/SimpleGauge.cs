using Mirelune.Engine.Rendering;
using Mirelune.Engine.UI;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.UI.Widgets;

/// <summary>A line filled over its base: the choice menu's timer, hit points, heart gauges.</summary>
public sealed class SimpleGauge : View
{
    private Image? _base;
    private Image? _line;
    private float _ratio;

    public void Create(Sprite baseImg, Sprite lineImg, bool isHorizontal, bool isReverse)
    {
        Node.EnsureRect();
        _base = Add("baseImg", baseImg);
        _line = Add("lineImg", lineImg);
        _line.Mode = ImageMode.Filled;
        _line.Fill = new SpriteFill(isHorizontal ? FillMethod.Horizontal : FillMethod.Vertical, _ratio, isReverse ? 1 : 0);
    }

    /// <summary>Fills the line; the amount is kept to hundredths for a later <see cref="Create"/>.</summary>
    public void SetGaugeFillAmount(float ratio)
    {
        if (_line is not null)
        {
            _line.FillAmount = ratio;
        }

        _ratio = Math.Clamp(MathF.Floor(ratio * 100) / 100, 0, 1);
    }

    public float GetGaugeFillAmount() => _line?.FillAmount ?? 0;

    public void SetAlpha(float alpha)
    {
        _base?.Alpha = alpha;
        _line?.Alpha = alpha;
    }

    private Image Add(string name, Sprite sprite)
    {
        var node = Node.CreateChild(name);
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Sprite = sprite;
        return image;
    }
}
