/*
 * Runs a timing bar: Create places the pictures of a pack and starts an endless linear tween that
 * carries the marker and its glow from end to end and back. Each tween step moves both, then lets
 * GetTypeSuccess compare marker and zone to decide whether the glow shows. Create has to come
 * first, since the other methods quietly skip a missing image or tween. SetRandomZonePosition
 * changes pace and target without restarting the sweep.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Engine.Timing;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.BoardGame.MiniGames;

/// <summary>The eating game's timing bar: a marker sweeps end to end while the target zone waits somewhere on the bar.</summary>
public sealed class TimingBarView : View
{
    public const string ZONE = "TimingBarViewZone";
    public const string INDICATOR = "TimingBarViewIndicator";
    public const float MOTION_TIME = 1f;

    private ImageView? _zone;
    private ImageView? _indicator;
    private ImageView? _glow;
    private Tween? _tweener;

    public float StartPositionX { get; private set; }

    public float ZoneWidth { get; private set; }

    public float IndicatorX => _indicator?.Node.LocalPosition.X ?? 0;

    public float ZoneX => _zone?.Node.LocalPosition.X ?? 0;

    public float Speed => _tweener?.TimeScale ?? 0;

    public void Create(IReadOnlyList<Sprite> pack)
    {
        var bar = this.AddImage(pack.ElementAtOrDefault(0), name: "TimingBarViewBar");
        // Half the bar's width: a bar 560 wide, centred on 0, runs from -280 to 280.
        StartPositionX = (bar.GetSprite()?.Size.X ?? 560) / 2;
        _zone = this.AddImage(pack.ElementAtOrDefault(3), name: ZONE);
        ZoneWidth = _zone.GetSprite()?.Size.X ?? 120;
        _glow = this.AddImage(pack.ElementAtOrDefault(2), (-StartPositionX, 0), "IndicaterViewImageEffect");
        _indicator = this.AddImage(pack.ElementAtOrDefault(1), (-StartPositionX, 0), INDICATOR);
        _tweener = Host.Tweens.Float(-StartPositionX, StartPositionX, MOTION_TIME, x =>
        {
            // The marker moves before the glow is judged, because GetTypeSuccess reads its
            // position back from the node.
            _indicator.At(x, 0);
            _glow.At(x, 0);
            _glow.SetVisible(GetTypeSuccess() != EatRules.TYPE_FAIL);
        }).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetOwner(Node);
    }

    public int GetTypeSuccess() => EatRules.Judge(IndicatorX, ZoneX, ZoneWidth);

    /// <summary>Speeds the marker up and moves the zone to a random place wholly on the bar.</summary>
    public void SetRandomZonePosition(float timeScale)
    {
        if (_tweener is not null)
        {
            _tweener.TimeScale = Math.Min(timeScale, EatRules.MAX_SPEED);
        }

        var half = ZoneWidth / 2;
        // Half a zone is kept free at both ends: with widths 560 and 120 the centre falls between
        // -220 and 220.
        var to = Host.Random.Range(half - StartPositionX, StartPositionX - half);
        _zone?.At(to, 0);
    }

    public void StopMotion() => _tweener?.Kill();

    protected override void OnDispose() => _tweener?.Kill();
}
