/*
 * Checks the heroine's level gauge and the scene's curtain on a bare GameHost that draws no
 * pixels, with solid-colour sprites standing for the pictures. Animations advance only as the host
 * steps, so the tests call StepUntil with a condition and a frame limit and then read the widget's
 * state. The Gauge helper builds a gauge from ready sprites; one test lets the gauge load its own
 * pictures on AssetsGame, and another leaves it unbuilt.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Framework.Views;
using Mirelune.Game.HeroineStatus.Widgets;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.HeroineStatus;

[Collection(HostCollection.Name)]
public sealed class HeroineStatusWidgetTests
{
    /// <summary>
    /// The sprites look alike, but each stands at the index of its digit, so a test names the digit
    /// it expects as _digits[n].
    /// </summary>
    private static readonly Sprite[] _digits = [.. Enumerable.Range(0, 10).Select(static _ => UIExtension.CreateSolidSprite(SKColors.White, new Vector2(30, 34)))];
    private static readonly Sprite[] _gaugePack = [.. Enumerable.Range(0, 3).Select(static _ => UIExtension.CreateSolidSprite(SKColors.Pink, new Vector2(160, 160)))];

    /// <summary>
    /// A share of 100 wraps round to an empty ring with 0%, so 99 is the highest share that is
    /// shown as such.
    /// </summary>
    [Theory]
    [InlineData(100, "0%", 0f)]
    [InlineData(99, "99%", 0.99f)]
    [InlineData(0, "0%", 0f)]
    public void The_ring_shows_the_share_of_the_level_and_a_full_one_as_none(int percent, string text, float fill)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = Gauge(host);

        gauge.SetGaugeByPercent(percent, hasMotion: false, callback: null);

        Assert.Equal((text, fill), (gauge.Gauge!.PercentText, gauge.Gauge.FillAmount));
    }

    /// <summary>
    /// Levels are held between 0 and 99 before they are split into digits: -3 shows as 00 and 150
    /// as 99, while 7 gets a leading zero.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 7)]
    [InlineData(0, 0, 0)]
    [InlineData(-3, 0, 0)]
    [InlineData(150, 9, 9)]
    public void The_level_shows_in_two_digits(int level, int tens, int units)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = Gauge(host);

        gauge.SetGaugeByLevel(level);

        Assert.Equal((_digits[tens], _digits[units]), gauge.Gauge!.Digits);
    }

    [Fact]
    public void A_pulse_calls_back_at_its_end_and_a_change_without_one_or_while_hidden_never_does()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = Gauge(host);
        var calls = 0;

        // The next three changes must stay silent, for three reasons: no motion was asked for, the
        // gauge is hidden, or the percentage is negative. The hidden change still sets the number,
        // and -1 leaves it alone, hence the 50% below.
        gauge.SetGaugeByPercent(40, hasMotion: false, () => calls++);
        gauge.Node.SetActive(false);
        gauge.SetGaugeByPercent(50, hasMotion: true, () => calls++);
        gauge.Node.SetActive(true);
        gauge.SetGaugeByPercent(-1, hasMotion: true, () => calls++);
        Assert.Equal("50%", gauge.Gauge!.PercentText);

        gauge.SetGaugeByPercent(30, hasMotion: true, () => calls++);
        host.StepUntil(() => calls > 0, 120);
        // All four changes share one counter, so a total of 1 also shows that none of the first
        // three called back late, while the frames were running.
        Assert.Equal((1, "30%"), (calls, gauge.Gauge.PercentText));
    }

    // At its crest a pulse is all but full; it never passes through the empty ring of a full level,
    // and its number reads her own percentage throughout, never one she has not reached.
    [Theory]
    [InlineData(93)]
    [InlineData(45)]
    [InlineData(11)]
    public void A_pulse_swells_the_ring_towards_full_while_its_number_stays_hers(int percent)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = Gauge(host);
        var done = false;
        var seen = new List<(string Text, float Fill)>();

        gauge.SetGaugeByPercent(percent, hasMotion: true, () => done = true);
        // The condition doubles as a recorder: it notes the text and the fill each time it is
        // asked, and the last entry is taken once the callback has come.
        host.StepUntil(() =>
        {
            seen.Add((gauge.Gauge!.PercentText, gauge.Gauge.FillAmount));
            return done;
        }, 120);

        // StepUntil may end at its frame limit, so the callback is asserted separately.
        Assert.True(done);
        Assert.Contains((percent + "%", 0.99f), seen);
        Assert.DoesNotContain(seen, static s => s.Fill == 0f);
        Assert.All(seen, s => Assert.Equal(percent + "%", s.Text));
        // After the pulse the ring is back at her own share, for example 0.45 for 45.
        Assert.Equal(percent / 100f, seen[^1].Fill, 3);
    }

    // At the top level the ring is full whether she reached it just now or long ago.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_top_level_the_ring_stays_full(bool hasMotion)
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = Gauge(host);
        var heroine = new Mirelune.Game.Status.Rules.HeroineInfo(
            Mirelune.Game.Status.Rules.DefaultData.GetHeroineProfile("01", key => key, splitAtBar: false),
            new Mirelune.Game.Status.Rules.HeroineState { CharacterId = "01", FeelingLevel = 50 });
        // Without motion no callback comes, so the wait below must count as done from the start.
        var done = !hasMotion;

        // The gauge has to know her level before the percentage is set. The 0 passed next would
        // otherwise read as an empty ring; at level 50 the level decides.
        gauge.SetGuageInfo(heroine);
        gauge.SetGaugeByPercent(0, hasMotion, () => done = true);
        host.StepUntil(() => done, 120);

        Assert.Equal((HeroineStatusGauageView.FullText, 1f), (gauge.Gauge!.PercentText, gauge.Gauge.FillAmount));
        // The text for a full level takes the place of a short percentage and must fit the same
        // field.
        Assert.False(gauge.Node.Find("Percentage")!.GetComponent<TextMeshView>()!.TextRenderer!.Layout.Overflows);
    }

    [Fact]
    public void A_gauge_loads_its_own_pictures_and_says_when_it_is_built()
    {
        using var game = new Assets.AssetsGame();
        var gauge = game.Host.World.CreatePersistent("gauge").AddComponent<HeroineStatusGauageView>();
        // Null means that no answer has come yet, which keeps a failed build apart from one still
        // loading.
        bool? built = null;

        gauge.Initialize(ok => built = ok);
        game.Until(() => built is not null);

        Assert.True(built);
        Assert.True(gauge.isReady);
    }

    [Fact]
    public void Nothing_changes_before_the_gauge_is_built()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var gauge = host.World.CreatePersistent("gauge").AddComponent<HeroineStatusGauageView>();
        var called = false;

        gauge.SetGaugeByPercent(30, hasMotion: true, () => called = true);
        gauge.SetGaugeByLevel(3);
        // The callback must not come, so this runs through all ninety frames.
        host.StepUntil(() => called, 90);

        Assert.False(gauge.isReady);
        Assert.False(called);
    }

    [Fact]
    public void A_curtain_turned_back_half_way_opens_from_its_own_start_and_says_so_once()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var curtain = UIExtension.CreateView<CurtainView>(host.World.CreatePersistent("canvas"), "curtain")
            .Create(UIExtension.CreateSolidSprite(SKColors.Red, new Vector2(720, 1280)), UIExtension.CreateSolidSprite(SKColors.Gold, new Vector2(40, 1280)));
        var heard = new List<string>();
        EventBus.Instance.Subscribe(this, ViewEvent.Changed, data => heard.Add(((ViewData)data!).Type));

        curtain.StartAnim(close: true);
        // A condition that is never true simply steps ten frames, which leaves the curtain part of
        // the way shut.
        host.StepUntil(() => false, 10);
        curtain.StartAnim(close: false);
        host.StepUntil(() => heard.Count > 0, 60);
        // The wait above ends at the first event. Thirty more frames would let a second one
        // arrive, such as one from the closing that was broken off.
        host.StepUntil(() => false, 30);

        Assert.Equal([CurtainView.CURTAIN_COMPLETE], heard);
        Assert.False(curtain.IsVisible());
        Assert.False(curtain.isClose);
    }

    /// <summary>
    /// Hands the gauge its sprites directly, so it is built on return and a test can use it without
    /// stepping the host.
    /// </summary>
    private static HeroineStatusGauageView Gauge(GameHost host)
    {
        var gauge = host.World.CreatePersistent("gauge").AddComponent<HeroineStatusGauageView>();
        gauge.InitializeWithPreload(_gaugePack, _digits);
        return gauge;
    }
}
