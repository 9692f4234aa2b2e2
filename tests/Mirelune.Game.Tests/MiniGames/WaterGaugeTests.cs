/*
 * Drives a WaterGaugePanel on a test stage through SetGaugeValue and reads back the value, the
 * lock, the text and the title colour. When the last argument is false the outcome is checked at
 * once. When it is true the new value can be read at once, but the lock comes only after stage
 * time has passed. Make builds a new panel for each test.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.MiniGames.Lunch;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.MiniGames;

/// <summary>The four topic tanks: a tank that shows 0 or 100 locks for good and takes no part in the talk after.</summary>
[Collection(HostCollection.Name)]
public sealed class WaterGaugeTests
{
    private static WaterGaugePanel Make(WidgetStage stage)
    {
        var dot = Sprite.Of(Texture.Solid(SKColors.White, 8, 8));
        IReadOnlyList<Sprite> pack = [dot, dot];
        return UIExtension.CreateView<WaterGaugePanel>(stage.Canvas, "WaterGauge").Create(new WaterGaugePanelInfo(pack, pack, pack, pack, pack));
    }

    /// <summary>
    /// The lock follows the rounded figure, not the raw value: 0.004 shows 0 and locks, while 0.006
    /// shows 1 and stays open. Values outside 0 to 1 are clamped first.
    /// </summary>
    [Theory]
    [InlineData(0.004f, 0.004f, "0", true)]
    [InlineData(-0.3f, 0f, "0", true)]
    [InlineData(0.995f, 0.995f, "100", true)]
    [InlineData(1.4f, 1f, "100", true)]
    [InlineData(0.5f, 0.5f, "50", false)]
    [InlineData(0.006f, 0.006f, "1", false)]
    public void A_value_is_held_to_the_tank_and_a_tank_showing_0_or_100_locks(float given, float kept, string shown, bool locks)
    {
        using var stage = new WidgetStage();
        var panel = Make(stage);

        panel.SetGaugeValue(0, given, false);
        // This second write probes the lock. A locked tank keeps its first value, and an open one
        // takes 0.3 and shows 30, which is why the expectations below branch on locks.
        panel.SetGaugeValue(0, 0.3f, false);

        var gauge = panel.Gauges[0];
        Assert.Equal(locks, panel.GetGaugeLock(0));
        Assert.Equal(locks ? kept : 0.3f, panel.GetGaugeValue(0), 4);
        Assert.Equal(locks ? shown : "30", gauge.ValueText);
        Assert.Equal(locks ? (kept > 0.5f ? WaterGauge.Full : WaterGauge.Empty) : UIHelper.TEXT_COLOR_WHITE, gauge.TitleColor);
    }

    [Fact]
    public void A_tank_filled_by_a_talk_locks_when_its_water_arrives_and_keeps_its_figure()
    {
        using var stage = new WidgetStage();
        var panel = Make(stage);
        panel.SetGaugeValue(1, 0.7f, false);

        // The value is clamped to 1 straight away, but the lock must wait for the animation.
        panel.SetGaugeValue(1, 1.2f, true);
        Assert.Equal(1f, panel.GetGaugeValue(1));
        Assert.False(panel.GetGaugeLock(1));

        stage.Seconds(1.5);
        Assert.True(panel.GetGaugeLock(1));
        Assert.Equal("100", panel.Gauges[1].ValueText);

        // The same wait follows this refused write, so that a change arriving late would be
        // noticed.
        panel.SetGaugeValue(1, 0.2f, true);
        stage.Seconds(1.5);
        Assert.Equal(1f, panel.GetGaugeValue(1));
        Assert.Equal("100", panel.Gauges[1].ValueText);
        Assert.Equal(WaterGauge.Full, panel.Gauges[1].TitleColor);
    }

    [Fact]
    public void An_index_outside_the_four_tanks_is_ignored()
    {
        using var stage = new WidgetStage();
        var panel = Make(stage);

        // 4 and -1 lie just outside the valid indexes 0 to 3. The final check shows that no write
        // landed on another tank.
        panel.SetGaugeValue(4, 0.5f, false);
        panel.SetGaugeValue(-1, 0.5f, false);
        panel.SetGaugeTitle(7, "Nothing");

        Assert.All(panel.Gauges, static g => Assert.Equal(0f, g.value));
    }
}
