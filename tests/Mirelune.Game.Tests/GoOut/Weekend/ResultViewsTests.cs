/*
 * Drives the Mire view, the level-up panel and one fountain helper on a WidgetStage whose time
 * moves only when a test steps it. Each view test builds its own stage, shows a result, advances
 * to a chosen moment and reads text, colour, coin counts or visibility there. The moments matter:
 * about half a second in catches the animation under way, while 1.6 seconds lets a count finish.
 * Every stage is disposed by the test that made it.
 */
using Mirelune.Engine.Rendering;
using Mirelune.Game.GoOut.Weekend.Views;
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.Tests.UI;
using Mirelune.Game.UI.Widgets;
using SkiaSharp;

namespace Mirelune.Game.Tests.GoOut.Weekend;

/// <summary>The Mire view's count, piles and fountain, and the level-up panel's motion.</summary>
[Collection(HostCollection.Name)]
public sealed class ResultViewsTests
{
    private static readonly Sprite Coin = UIExtension.CreateSolidSprite(SKColors.Gold, new(40, 40));

    /// <summary>
    /// The caller owns the returned stage and must dispose it. The size goes into the one format
    /// used for both text styles, so a larger value makes wider text.
    /// </summary>
    private static (WidgetStage Stage, MireUpDownView View) Mire(float size = 40)
    {
        var stage = new WidgetStage();
        var view = UIExtension.CreateView<MireUpDownView>(stage.Canvas, "mire");
        var format = new TextMeshViewInfo(size, SKColors.White, bold: true);
        // Five tiles are indexed 0 to 4, hence a maxTileIndex of 4.
        view.Create(new MireUpDownViewInfo(Coin, new AnimSpriteAtlasInfo([Coin, Coin, Coin, Coin, Coin], maxTileIndex: 4), format, format, SKRect.Empty));
        view.SetVisible(true);
        return (stage, view);
    }

    /// <summary>
    /// Counts only items marked active, since Items may also hold coins that are not in flight.
    /// </summary>
    private static int Flying(MireUpDownView view) => view.Fountain!.Items.Count(static c => c.active);

    [Fact]
    public void A_gain_counts_the_purse_up_and_fills_a_coin_for_every_hundred_without_a_fountain()
    {
        var (stage, view) = Mire();
        using var _ = stage;
        view.ShowResult(1000, 1500);
        Assert.True(view.IsAnimating());
        stage.Seconds(0.5).Steps(2);
        Assert.Equal(0, Flying(view));

        // Together with the earlier half second this passes the end of the count, so the final
        // figure 1000 + 1500 = 2,500 can be read.
        stage.Seconds(1.1);
        Assert.Equal(view.TXT_INCOME, view.Title!.GetText());
        Assert.Contains("2,500", view.Balance!.GetText(), StringComparison.Ordinal);
        Assert.StartsWith("+ 1,500", view.Change!.GetText(), StringComparison.Ordinal);
        Assert.Equal(new SKColor(0xFFFF1A1A), view.Change.GetColor());
        // One coin per hundred: 1500 / 100 = 15.
        Assert.Equal(15, view.CoinStack!.Coins.Count(static c => c.IsVisible()));
        Assert.False(view.IsAnimating());
    }

    /// <summary>
    /// One coin per hundred lost, held between 5 and 60: 1500 gives 15, 300 would give 3 but is
    /// raised to 5, and 9000 would give 90 but is cut to 60. No change also gets 5.
    /// </summary>
    [Theory]
    [InlineData(3000, -1500, "-1,500", 15)]
    [InlineData(500, -300, "-300", 5)]
    [InlineData(500, 0, "0", 5)]
    [InlineData(10000, -9000, "-9,000", 60)]
    public void A_loss_or_no_change_throws_coins_from_five_to_sixty(int before, int change, string line, int coins)
    {
        var (stage, view) = Mire();
        using var _ = stage;
        view.ShowResult(before, change);
        stage.Seconds(0.5).Steps(3);

        Assert.Equal(coins, Flying(view));
        Assert.Equal(view.TXT_EXPEND, view.Title!.GetText());
        Assert.StartsWith(line, view.Change!.GetText(), StringComparison.Ordinal);
        Assert.Equal(new SKColor(0xFF0066FF), view.Change.GetColor());
        // A coin at a NaN or infinite position would still be counted as active, so the count
        // above cannot catch it.
        Assert.All(view.Fountain!.Items.Where(static c => c.active), static c => Assert.True(float.IsFinite(c.gameObject!.LocalPosition.X) && float.IsFinite(c.gameObject.LocalPosition.Y)));
    }

    /// <summary>
    /// The final sums are 1,099,958 and 9,999,999, both seven digits with two separators.
    /// </summary>
    [Theory]
    [InlineData(1_101_458, -1500)]
    [InlineData(9_999_000, 999)]
    public void A_purse_of_millions_stays_inside_the_panel(int before, int change)
    {
        var (stage, view) = Mire(50);
        using var _ = stage;
        view.ShowResult(before, change);
        stage.Seconds(1.6);

        Assert.Contains(",", view.Balance!.GetText(), StringComparison.Ordinal);
        // The lower bound of 1 rules out a text that measures as nothing, which would otherwise
        // fit any panel.
        Assert.InRange(view.Balance.GetPreferredWidth(), 1, MireUpDownView.LineRoom);
    }

    [Fact]
    public void A_change_shown_while_another_plays_is_ignored_and_a_hide_empties_the_view()
    {
        var (stage, view) = Mire();
        using var _ = stage;
        view.ShowResult(1000, 1500);
        // If this call were taken, the balance would end at 30 instead of 2,500.
        view.ShowResult(50, -20);
        stage.Seconds(1.6);
        Assert.Contains("2,500", view.Balance!.GetText(), StringComparison.Ordinal);

        view.Hide();
        stage.Seconds(0.6);
        Assert.False(view.IsVisible());
        Assert.False(view.IsAnimating());
    }

    /// <summary>
    /// In the usual Box-Muller formula the logarithm of 0 is infinite, and multiplying that by a
    /// cosine near zero, as at 0.25, can spoil the result further.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.5f)]
    public void The_coins_spread_is_finite_even_for_a_draw_of_0(float u1, float u2) =>
        Assert.True(float.IsFinite(FountainView.StandardNormal(u1, u2)));

    [Fact]
    public void The_level_up_panel_fades_in_grows_its_item_and_closes_hidden()
    {
        var stage = new WidgetStage();
        using var _ = stage;
        var view = UIExtension.CreateView<LevelUpView>(stage.Canvas, "levelup");
        var format = new TextMeshViewInfo(30, SKColors.White);
        view.Create(new LevelUpViewInfo(Coin, new(500, 500), SKColors.Black, format, format, format));
        // Before Show the text is already there but fully transparent, which gives the fade a
        // start to be measured from.
        Assert.Equal(0, view.Description!.GetColor().Alpha);

        view.Show(Coin, "Secret book");
        Assert.StartsWith("Secret book 1", view.Description.GetText(), StringComparison.Ordinal);
        stage.Seconds(0.16);
        Assert.Equal(255, view.Description.GetColor().Alpha);
        // The item's growth is read 0.36 seconds after Show, later than the text's fade, and
        // compared to two decimals.
        stage.Seconds(0.2);
        Assert.Equal(1, view.Item!.Node.LocalScale.X, 2);

        view.Hide(false);
        stage.Seconds(0.35);
        Assert.False(view.IsVisible());
        Assert.False(view.IsAnimating());
    }
}
