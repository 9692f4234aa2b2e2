using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Views;
using SkiaSharp;

namespace Mirelune.Game.UI.Widgets;

/// <summary>The three-star sparkle beside a happy character, driven by its owner's motion from 0 to 1.</summary>
public sealed class HappyIcon : View
{
    public static readonly SKRect RECT = SKRect.Create(0, 0, 160, 170);

    private readonly List<ImageView> _icons = [];

    public IReadOnlyList<ImageView> Icons => _icons;

    public void Create(int sortOrder)
    {
        for (var i = 0; i < 3; i++)
        {
            var icon = UIExtension.CreateView<ImageView>(Node, "start" + i).Create(ImageView.TYPE_3D);
            icon.ChangeSortOrder(sortOrder + 2);
            _icons.Add(icon);
        }
    }

    /// <summary>Stars at the bottom left, top centre and right middle of the icon's box.</summary>
    public void SetImage(Sprite img1, Sprite img2, Sprite img3)
    {
        const float pu = Config.PixelToUnits;
        var (w, h) = (RECT.Width, RECT.Height);
        Set(0, img1, new Vector3(img1.Size.X / 2 / pu, img1.Size.Y / 2 / pu, 1));
        Set(1, img2, new Vector3(w / 2 / pu, (h - (img2.Size.Y / 2)) / pu, 1));
        Set(2, img3, new Vector3((w - (img3.Size.X / 2)) / pu, h / 2 / pu, 1));
        Init();
    }

    public void Init()
    {
        foreach (var icon in _icons)
        {
            icon.Node.LocalScale = Vector3.One;
            icon.SetAlpha(0);
        }
    }

    /// <summary>Stars 0 and 1 fade out over the first half; star 2 fades in and out; all swell and shrink.</summary>
    public void Anim(float value)
    {
        var v1 = MathF.Sin(MathF.PI * value);
        var v2 = MathF.Cos(MathF.PI * value);
        var scale = (0.5f * v1) + 0.1f;
        foreach (var icon in _icons)
        {
            icon.Node.LocalScale = new Vector3(scale, scale, 1);
        }

        if (v2 >= 0)
        {
            _icons[0].SetAlpha(v2);
            _icons[1].SetAlpha(v2);
        }

        _icons[2].SetAlpha(0.8f * v1);
    }

    protected override void OnDispose() => _icons.Clear();

    private void Set(int i, Sprite sprite, Vector3 at)
    {
        _icons[i].SetImage(sprite);
        _icons[i].Node.LocalPosition = at;
    }
}
