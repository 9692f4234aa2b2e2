using System.Globalization;
using System.Numerics;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Framework.Views;

namespace Mirelune.Game.GoOut.Weekend.Views;

/// <summary>
/// Coins thrown up from one point that spin, slow, fall and leave the screen: the Mire spent. The
/// coins are built once and only shown, moved and hidden afterwards.
/// </summary>
public sealed class FountainView : View
{
    public const string ITEM_NAME = "fItem";
    public const int VX = 10;
    public const int VY = 20;
    public const int VB = 100;
    public const int GRAVITY = 5;

    private readonly List<FountainItem> _items = [];
    private FountainViewInfo? _info;
    private float _vx;
    private float _vy;
    private float _vb;
    private float _gravity;
    private int _count;
    private Tween? _tween;
    private Action? _completedCallback;

    public bool isAnim { get; private set; }

    public int maxCount => _info?.maxCount ?? 0;

    /// <summary>The coins, for a look at where they are.</summary>
    public IReadOnlyList<FountainItem> Items => _items;

    public void Create(FountainViewInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _info = info;
        _vx = info.vx < 1 ? VX : info.vx;
        _vy = info.vy < 1 ? VY : info.vy;
        _vb = info.baseVy < 1 ? VB : info.baseVy;
        _gravity = info.gravity < 1 ? GRAVITY : info.gravity;
        for (var i = 0; i < info.maxCount; i++)
        {
            var item = new FountainItem(Node, ITEM_NAME + i.ToString(CultureInfo.InvariantCulture), info.atlasInfo);
            item.gameObject!.LocalPosition = info.startPos with { Z = 0 };
            item.active = false;
            _items.Add(item);
        }
    }

    /// <summary>Throws <paramref name="count"/> coins (all of them when out of range) for <paramref name="duration"/> seconds; ignored while coins fly.</summary>
    public void StartAnim(int count, float duration, Action? callback)
    {
        if (isAnim || _info is null)
        {
            return;
        }

        isAnim = true;
        _count = count < 1 || count > _items.Count ? _items.Count : count;
        for (var k = 0; k < _count; k++)
        {
            var item = _items[k];
            item.active = true;
            item.gameObject!.LocalPosition = _info.startPos with { Z = 1 };
            var (spread, angle) = (GetRandomNum(), GetRandomNum());
            item.vx = spread * MathF.Cos(angle) * _vx;
            item.vy = (spread * MathF.Sin(angle) * _vy) - _vb;
            item.SetImageIndex(k);
        }

        _completedCallback = callback ?? _completedCallback;
        _tween = Host.Tweens.Float(0, 1, duration, _ => OnMotion()).SetEase(Ease.Linear).SetOwner(Node).OnComplete(OnCompletedMotion);
    }

    /// <summary>A standard normal number, drawn from the run's seeded source.</summary>
    public float GetRandomNum() => StandardNormal(MathUtil.RandomFloat(Host.Random, 0, 1), MathUtil.RandomFloat(Host.Random, 0, 1));

    /// <summary>
    /// Box-Muller over two uniform draws. A first draw of 0 would take the logarithm of 0 and throw
    /// the coin to infinity, so it counts as the smallest draw above 0.
    /// </summary>
    public static float StandardNormal(float u1, float u2) =>
        MathF.Sqrt(-2f * MathF.Log(MathF.Max(u1, float.Epsilon))) * MathF.Cos(2f * MathF.PI * u2);

    // One frame of flight: the step taken, then gravity; a coin that leaves the screen is put away.
    // The fountain stands at the centre of the interface canvas, so its coins move in screen pixels.
    private void OnMotion()
    {
        var half = Config.DefaultScreenSize / 2;
        for (var k = 0; k < _count; k++)
        {
            var item = _items[k];
            if (!item.active)
            {
                continue;
            }

            var node = item.gameObject!;
            node.LocalPosition = new Vector3(node.LocalPosition.X + item.vx, node.LocalPosition.Y - item.vy, node.LocalPosition.Z);
            item.vy += _gravity;
            var at = node.LocalPosition;
            if (at.Y < -half.Y || at.X < -half.X || at.X > half.X)
            {
                item.active = false;
            }
        }
    }

    private void OnCompletedMotion()
    {
        _tween = null;
        isAnim = false;
        foreach (var item in _items)
        {
            item.active = false;
        }

        _completedCallback?.Invoke();
    }

    protected override void OnDispose()
    {
        _tween?.Kill();
        _tween = null;
        foreach (var item in _items)
        {
            item.Dispose();
        }

        _items.Clear();
        _completedCallback = null;
    }
}
