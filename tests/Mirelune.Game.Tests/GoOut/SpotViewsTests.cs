/*
 * Checks the views that present a spot: the detail panel with its button, the level label and
 * gauge, and the angle a spot keeps on the wheel. The panel tests use the baked bundles and wait
 * for the callback of Create before they touch or measure anything. Label and gauge are worked out
 * from a GooutSpotInfo alone and need no stage.
 */
using System.Numerics;
using Mirelune.Game.GoOut;
using Mirelune.Game.GoOut.Map;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;

namespace Mirelune.Game.Tests.GoOut;

[Collection(HostCollection.Name)]
public sealed class SpotViewsTests
{
    /// <summary>
    /// At 1 the button works, at 0.5 it is seen but dead, and at 0 it is hidden while still
    /// reported as greyed.
    /// </summary>
    [Theory]
    [InlineData(1f, true, false)]
    [InlineData(0.5f, true, true)]
    [InlineData(0f, false, true)]
    public void The_spot_panels_button_greys_below_one_and_hides_at_zero(float alpha, bool shown, bool greyed)
    {
        using var stage = new WidgetStage(baked: true);
        var panel = UIExtension.CreateView<SpotDetailView>(stage.Canvas, "Detail");
        var loaded = false;
        var clicked = false;
        panel.Clicked = () => clicked = true;
        panel.Create(() => loaded = true);
        // The panel stays hidden until its loading is done, and shows itself without a further
        // call.
        Assert.False(panel.IsVisible());
        Assert.True(stage.Host.StepUntil(() => loaded, 600));
        Assert.True(panel.IsVisible());

        panel.SetButtonDimAlpha(alpha);
        stage.Tap(new Vector2(275, SpotDetailView.ButtonY));

        Assert.Equal(greyed, panel.GetButtonDim());
        Assert.Equal(shown, panel.Node.Find(SpotDetailView.TAG_BTN)!.ActiveSelf);
        Assert.Equal(shown && !greyed, clicked);
    }

    // The card of the panel's picture ends 12 above its foot, on a rim; the button stands inside it.
    [Fact]
    public void The_spot_panels_button_stands_inside_the_card_clear_of_its_rim()
    {
        using var stage = new WidgetStage(baked: true);
        var panel = UIExtension.CreateView<SpotDetailView>(stage.Canvas, "Detail");
        var loaded = false;
        panel.Create(() => loaded = true);
        Assert.True(stage.Host.StepUntil(() => loaded, 600));

        var card = panel.Node.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Size.Y;
        var button = panel.Node.Find(SpotDetailView.TAG_BTN)!;
        // Positions are taken from the panel's centre with y upwards, so a button at -200 that is
        // 60 high has its foot at -230. The 16 asked for below is the 12 under the card plus 4 to
        // clear the rim.
        var foot = button.LocalPosition.Y - (button.GetComponent<Mirelune.Engine.UI.Image>()!.Sprite!.Size.Y / 2);
        Assert.True(foot - (-card / 2) >= 16, $"the button's foot at {foot}, the panel's at {-card / 2}");
    }

    /// <summary>
    /// The open rows fit one level for fifty visits: 149 is two fifties and 49 over, so LV2 and 49
    /// / 50 = 0.98, while 50 is LV1 with an empty gauge. IsComplete outweighs the count, even at 0.
    /// </summary>
    [Theory]
    [InlineData(149, false, "LV2", 0.98f)]
    [InlineData(50, false, "LV1", 0f)]
    [InlineData(149, true, "MAX", 1f)]
    [InlineData(0, true, "MAX", 1f)]
    public void A_spots_level_and_gauge_come_from_its_visits(int count, bool complete, string label, float ratio)
    {
        var info = new GooutSpotInfo { Count = count, IsComplete = complete };

        Assert.Equal(label, SpotInfoView.LevelLabel(info));
        Assert.Equal(ratio, SpotInfoView.GaugeRatio(info), 3);
    }

    /// <summary>
    /// One full turn at most is added or taken: 450 reads 90, but 800 still reads 440. 360 itself
    /// is left as it is.
    /// </summary>
    [Theory]
    [InlineData(450f, 90f)]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 360f)]
    [InlineData(800f, 440f)]
    public void A_spots_angle_on_the_wheel_is_brought_back_once(float set, float read)
    {
        using var stage = new WidgetStage();
        var spot = UIExtension.CreateView<SpotView>(stage.Canvas, "Spot");

        spot.Degree = set;

        Assert.Equal(read, spot.Degree);
    }
}
