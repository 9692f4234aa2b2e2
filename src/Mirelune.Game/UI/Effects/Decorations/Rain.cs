/*
 * Runs rain on two clocks: the looping tween calls Step, which releases drops through Spawn, while
 * Move advances the falling ones on each frame. A drop sits in _renderPool while it falls or
 * splashes and in _dropPool while it waits, never in both. Stopping only ends the tween, so drops
 * and counters stay as they are and a later start carries on from them.
 */
using System.Numerics;
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.UI.Effects.Transitions;
using SkiaSharp;

namespace Mirelune.Game.UI.Effects.Decorations;

/// <summary>
/// Rain: the scene dims, and drops fall from the top edge, up to fifteen at once; some end in a
/// little splash just above the bottom edge. Drops that have landed wait to fall again.
/// </summary>
public sealed class Rain : Decoration
{
    public const string IdDimmingView = "DimmingView";
    public const int DropMax = 15;
    public const int DivValue = 4;
    public const int IntervalWrap = 20;
    public const float StepSeconds = 0.02f;

    private readonly List<RainDrop> _dropPool = [];
    private readonly List<RainDrop> _renderPool = [];
    private IReadOnlyList<Sprite> _dropImages = [];
    private IReadOnlyList<Sprite> _spark1Images = [];
    private IReadOnlyList<Sprite> _spark2Images = [];
    private SpriteRenderer? _dimmingView;

    /// <summary>The step counter, 0 to 20; a drop may fall on its multiples of four.</summary>
    public int IntervalCount { get; private set; }

    /// <summary>
    /// Drops made so far; it only grows, and at DropMax Spawn turns to reusing waiting drops.
    /// </summary>
    public int DropCount { get; private set; }

    public int FallingCount => _renderPool.Count;

    public override void Create()
    {
        _dropImages = DecorationArt.Sheet(Host, "rain_drop");
        _spark1Images = DecorationArt.Sheet(Host, "rain_spark_1");
        _spark2Images = DecorationArt.Sheet(Host, "rain_spark_2");
        // A second call loads the sheets again but keeps the one dimming layer.
        if (_dimmingView is null)
        {
            _dimmingView = TransitionImages.Add(Node, IdDimmingView, TransitionImages.Solid(SKColors.Black, Stage), 10);
            _dimmingView.Alpha = 0.6f;
        }
    }

    protected override Tween Motion() => Host.Tweens.Delay(StepSeconds).SetLoops(-1).OnLoop(_ => Step());

    protected override void Move()
    {
        // With a height of 1280 the landing line is at -590 pixels, 50 above the bottom edge, and
        // a drop falls 64 a frame. From 640 it is still above the line at -576 after 19 moves, so
        // a twentieth takes it to -640, where it stays for its splash.
        var landing = (100f - Stage.Y) * 0.5f * TransitionImages.Unit;
        var fall = Stage.Y / 20f * TransitionImages.Unit;
        // Runs backwards because landed drops are removed from the list on the way.
        for (var i = _renderPool.Count - 1; i >= 0; i--)
        {
            var drop = _renderPool[i];
            if (drop.Node.Position.Y > landing)
            {
                drop.Node.LocalPosition -= new Vector3(0f, fall, 0f);
            }
            else if (drop.HasNextSplash)
            {
                drop.PlayAni();
            }
            else
            {
                // Puts the streak picture back in place of the last splash frame before the drop
                // goes to wait.
                drop.InitAni();
                _renderPool.RemoveAt(i);
                drop.Node.SetActive(false);
                _dropPool.Add(drop);
            }
        }
    }

    protected override void OnDispose()
    {
        base.OnDispose();
        if (_dimmingView is { } dim)
        {
            dim.Node.Destroy();
            // The black picture was drawn for this layer alone, so its texture is released here,
            // through the scheduler and after its node is destroyed.
            Host.Scheduler.Post(dim.Sprite!.Texture.Dispose);
            _dimmingView = null;
        }
    }

    /// <summary>One beat of the rain: counts 1 to 20 and round to 0, and lets a drop fall on every fourth.</summary>
    internal void Step()
    {
        IntervalCount++;
        if (IntervalCount > IntervalWrap)
        {
            IntervalCount = 0;
        }

        // The count takes 21 steps to come round, about 0.42 seconds, and passes at 4, 8, 12, 16,
        // 20 and 0. The last two are neighbouring steps, so two drops can start back to back.
        if (IntervalCount % DivValue == 0)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        RainDrop drop;
        // New drops are made until there are fifteen, even if some are already waiting. After that
        // a waiting one is reused, and if all are busy this beat passes without a drop.
        if (DropCount < DropMax)
        {
            drop = new RainDrop(TransitionImages.Add(Node, "drop", null, 91));
            DropCount++;
        }
        else if (_dropPool.Count > 0)
        {
            drop = _dropPool[^1];
            _dropPool.RemoveAt(_dropPool.Count - 1);
        }
        else
        {
            return;
        }

        // One draw picks both the streak and the splash: 0 and 1 bring a splash, other values
        // none. A number beyond the loaded streaks leaves the drop without a picture.
        var b = RandomInt(0, 4);
        var splash = b switch
        {
            0 => _spark1Images,
            1 => _spark2Images,
            _ => [],
        };
        drop.ChangeType(b < _dropImages.Count ? _dropImages[b] : null, splash);
        drop.Node.SetActive(true);
        _renderPool.Add(drop);
        drop.Node.LocalPosition = new Vector3(Random(-360f, 360f) * TransitionImages.Unit, Stage.Y / 2f * TransitionImages.Unit, 0f);
    }
}
