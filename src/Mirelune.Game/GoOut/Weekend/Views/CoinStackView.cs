using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// Piles of coins that grow with the Mire earned: columns of five, half a coin apart, in two
/// staggered rows. The coins are built once and only shown or hidden afterwards.
/// </summary>
public sealed class CoinStackView : View
{
    private readonly List<ImageView> _coins = [];
    private Sprite? _img;
    private int _maxCount;

    public IReadOnlyList<ImageView> Coins => _coins;

    /// <summary>Builds <paramref name="maxCount"/> hidden coins of picture <paramref name="img"/>; without a picture the piles stay empty.</summary>
    public void Create(Sprite? img, int maxCount)
    {
        _img = img;
        _maxCount = maxCount;
        if (img is null)
        {
            return;
        }

        var (w, h) = (img.Size.X, img.Size.Y);
        var hh = h / 2;
        for (var i = 0; i < maxCount; i++)
        {
            var coin = UIExtension.CreateView<ImageView>(Node, i.ToString(CultureInfo.InvariantCulture)).Create(ImageView.TYPE_2D, img);
            var row = i % 10;
            var baseY = row < 5 ? (5 * hh) + 5 : (2 * hh) + 10;
            coin.Node.LocalPosition = new Vector3(w / 2 * (i / 5), (hh * row) + baseY, 0);
            if (row >= 5)
            {
                // The back row is drawn behind the front coins already placed.
                coin.Node.SetSiblingIndex(i - 5);
            }

            coin.SetVisible(false);
            _coins.Add(coin);
        }
    }

    /// <summary>Shows the first <paramref name="count"/> coins and hides the rest.</summary>
    public void ShowCoin(int count)
    {
        for (var i = 0; i < _coins.Count; i++)
        {
            _coins[i].SetVisible(i < count);
        }
    }

    /// <summary>The width and height of the piles <paramref name="count"/> coins make (at most all of them).</summary>
    public Vector2 GetBoundByCount(int count)
    {
        var s = _img?.Size ?? Vector2.Zero;
        var m = Math.Min(Math.Max(count - 5, 0), _maxCount - 5);
        return new Vector2(s.X + (s.X * 0.5f * (m / 5)), s.Y);
    }

    public void Reset() => ShowCoin(0);

    public void SetAlpha(float value)
    {
        if (value is < 0 or > 1)
        {
            return;
        }

        foreach (var coin in _coins)
        {
            coin.SetAlpha(value);
        }
    }

    protected override void OnDispose()
    {
        foreach (var coin in _coins)
        {
            coin.Node.Destroy();
        }

        _coins.Clear();
        _img = null;
        _maxCount = 0;
    }
}
