using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Battle.Views;

/// <summary>
/// A strip of 36 upright lines over a background, through which a soft light wave runs for as long
/// as the battle is open; the player's strip runs it the other way. Touches on it reach the battle.
/// </summary>
public sealed class BattleBgView : TouchableView
{
    public const int LINE_COUNT = 36;
    public const float TICK_SECONDS = 0.06f;

    private readonly List<ImageView> _lines = [];
    private Engine.Timing.TimerHandle? _timer;
    private bool _isReverse;
    private int _count;

    public BattleBgView Create(Sprite? bgImg, Sprite? baseImg, Sprite? overImg, bool isReverse)
    {
        _isReverse = isReverse;
        var bg = this.AddImage(bgImg, name: "BgIV");
        if (bg.imageComponent is { } image)
        {
            image.RaycastTarget = true;
        }

        var container = Node.CreateChild("LineContainer");
        container.LocalPosition = new System.Numerics.Vector3(-370, 0, 0);
        var wb = baseImg?.Size.X ?? 20;
        var wo = overImg?.Size.X ?? 20;
        for (var i = 0; i < LINE_COUNT; i++)
        {
            container.AddImage(baseImg, (720 - (wb * i), 0), "BaseLine" + i);
            var upper = container.AddImage(overImg, (720 - (wo * i), 0), "UpperLine" + i);
            upper.SetAlpha(0);
            _lines.Add(upper);
        }

        return this;
    }

    public void StartAnim()
    {
        _timer?.Cancel();
        _timer = Host.Scheduler.Every(TICK_SECONDS, Tick, Node);
    }

    public void StopAnim()
    {
        _timer?.Cancel();
        _timer = null;
    }

    protected override void OnDispose() => StopAnim();

    // A crest of light travels along the lines, repeating every nine ticks.
    private void Tick()
    {
        _count++;
        var a = 4f * _count % LINE_COUNT;
        var last = _lines[^1].Node.LocalPosition.X;
        for (var k = 0; k < _lines.Count; k++)
        {
            var m = _isReverse ? LINE_COUNT - 1 - k : k;
            var x = _lines[m].Node.LocalPosition.X - 370;
            var lastX = last - 370;
            var alpha = 0.4f * MathF.Sin(2 * MathF.PI * ((a / LINE_COUNT) - (lastX == 0 ? 0 : x / lastX)));
            _lines[k].SetAlpha(Math.Max(0, alpha));
        }
    }
}
