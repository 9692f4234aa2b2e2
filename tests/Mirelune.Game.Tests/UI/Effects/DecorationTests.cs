/*
 * Exercises the screen decorations that DecorationHelper.GetDecoration makes from a name and hangs
 * under the stage's root. A decoration is set up with Create, set going with StartMotion and then
 * advanced by stepping the host; the rain count test calls Step on the rain itself instead. The
 * tests pin the caps on drops and flakes, the reuse of those that have landed, the bounds for
 * leaves and settings, and what is left after a stop.
 */
using Mirelune.Game.Tests.Framework.Fixtures;
using Mirelune.Game.UI.Effects.Decorations;
using SkiaSharp;

namespace Mirelune.Game.Tests.UI.Effects;

[Collection(HostCollection.Name)]
public sealed class DecorationTests
{
    [Theory]
    [InlineData("Rain", typeof(Rain))]
    [InlineData("SNOW", typeof(Snow))]
    [InlineData("leaves", typeof(AutumnLeaves))]
    [InlineData("CherryBlossom", typeof(CherryBlossom))]
    [InlineData("WhiteOut", typeof(WhiteOut))]
    [InlineData("dream_frame", typeof(DreamFrame))]
    [InlineData("sunshine", typeof(Sunshine))]
    [InlineData("auto", null)]
    [InlineData("fog", null)]
    [InlineData("", null)]
    public void Names_match_in_any_case_and_the_object_keeps_the_name_as_asked(string name, Type? expected)
    {
        using var stage = new EffectsStage();

        var decoration = DecorationHelper.GetDecoration(name, stage.Root);

        Assert.Equal(expected, decoration?.GetType());
        // The container takes the name exactly as asked, so "SNOW" gives "SNOWContainer". A name
        // that matches nothing must leave no child behind.
        Assert.Equal(expected is null ? [] : [name + "Container"], stage.Root.Children.Select(c => c.Name));
    }

    [Fact]
    public void Rain_counts_its_steps_round_twenty_and_lets_a_drop_fall_on_six_of_every_twenty_one()
    {
        using var stage = new EffectsStage();
        var rain = (Rain)DecorationHelper.GetDecoration("rain", stage.Root)!;
        rain.Create();
        var counts = new List<int>();
        var spawned = new List<bool>();

        // One full round is 21 steps, with counts 1 to 20 and then 0. Motion is not started, so
        // each count comes from the call below. A new drop shows as a rise in DropCount, and six
        // drops stay under the cap of fifteen.
        for (var i = 0; i < 21; i++)
        {
            var before = rain.DropCount;
            rain.Step();
            counts.Add(rain.IntervalCount);
            spawned.Add(rain.DropCount > before);
        }

        Assert.Equal([.. Enumerable.Range(1, 20), 0], counts);
        Assert.Equal(6, spawned.Count(s => s));
        Assert.True(spawned[^2] && spawned[^1], "the drops at 20 and 0 come twice in a row");
    }

    [Fact]
    public void Rain_makes_fifteen_drops_at_most_and_reuses_those_that_landed()
    {
        using var stage = new EffectsStage();
        var rain = (Rain)DecorationHelper.GetDecoration("rain", stage.Root)!;
        rain.Create();
        rain.StartMotion();

        stage.Steps(600);

        Assert.Equal(Rain.DropMax, rain.DropCount);
        // Counting the nodes as well as DropCount shows that drops which landed are used again and
        // not replaced by new objects.
        Assert.Equal(Rain.DropMax, stage.Root.Find("rainContainer")!.Children.Count(c => c.Name == "drop"));
        Assert.InRange(rain.FallingCount, 1, Rain.DropMax);
    }

    [Fact]
    public void Snow_reaches_fifty_flakes_within_five_seconds_and_never_makes_more()
    {
        using var stage = new EffectsStage();
        var snow = (Snow)DecorationHelper.GetDecoration("snow", stage.Root)!;
        snow.Create();
        snow.StartMotion();

        // Five seconds at 60 steps a second are 300 steps, and one more lets the last flake be
        // counted. The 1200 that follow give the cap twenty more seconds in which to be broken.
        stage.Steps(301);
        Assert.Equal(Snow.SnowMax, snow.FlakeCount);
        stage.Steps(1200);

        Assert.Equal(Snow.SnowMax, stage.Root.Find("snowContainer")!.Children.Count);
        Assert.InRange(snow.FallingCount, 1, Snow.SnowMax);
    }

    [Fact]
    public void A_drop_with_a_splash_of_four_frames_shows_three_before_it_is_done()
    {
        using var stage = new EffectsStage();
        var image = stage.Picture("drop", 4, 40);
        var streak = image.Sprite;
        var frames = Enumerable.Range(0, 4).Select(_ => EffectsStage.Screen(SKColors.White, 8, 8)).ToList();
        var drop = new RainDrop(image);
        drop.ChangeType(streak, frames);
        var shown = new List<object?>();

        // HasNextSplash turns false with one frame still unplayed, so four frames give three
        // pictures. InitAni then puts the streak back, ready for another fall.
        while (drop.HasNextSplash)
        {
            drop.PlayAni();
            shown.Add(image.Sprite);
        }

        drop.InitAni();

        Assert.Equal(frames.Take(3), shown);
        Assert.Same(streak, image.Sprite);
    }

    [Fact]
    public void Leaves_spread_over_the_screen_and_come_back_at_the_top_once_they_fall_out()
    {
        using var stage = new EffectsStage();
        var leaves = (AutumnLeaves)DecorationHelper.GetDecoration("leaves", stage.Root)!;
        leaves.Create();
        leaves.StartMotion();

        stage.Steps(900);

        Assert.Equal(FallingLeaves.LeafCount, leaves.Leaves.Count);
        // The screen is 12.8 by 7.2 units, a hundred pixels to a unit, so its edges lie at 6.4 and
        // 3.6. The bounds leave 0.2 beyond them for a leaf that is just leaving or coming in.
        Assert.All(leaves.Leaves, l => Assert.InRange(l.Node.Position.Y, -6.6f, 6.6f));
        Assert.All(leaves.Leaves, l => Assert.InRange(l.Node.Position.X, -3.8f, 3.8f));
        Assert.All(leaves.Leaves, l => Assert.InRange(l.DropSpeed, 3f, 5f));
    }

    [Fact]
    public void A_white_out_fades_in_and_stopping_takes_its_picture_away_for_good()
    {
        using var stage = new EffectsStage();
        var white = (WhiteOut)DecorationHelper.GetDecoration("whiteout", stage.Root)!;
        white.Create();
        white.StartMotion();
        stage.Steps(130);
        Assert.True(white.HasPicture);
        // The fade has ended by itself, but its picture stays up until StopMotion.
        Assert.False(white.IsRunning);

        white.StopMotion();
        white.StartMotion();
        stage.Steps(2);

        Assert.False(white.HasPicture);
        // A destroyed node can still be listed among the children for a while, so those already
        // marked are not counted.
        Assert.DoesNotContain(stage.Root.Find("whiteoutContainer")!.Children, c => c.Name == "Image" && !c.IsDestroying);
    }

    [Fact]
    public void Sunshine_keeps_its_settings_in_range_ignores_the_size_it_is_given_and_shows_only_when_started()
    {
        using var stage = new EffectsStage();
        var sun = (Sunshine)DecorationHelper.GetDecoration("sunshine", stage.Root)!;
        sun.Create();
        Assert.False(sun.IsRunning);
        Assert.False(sun.GetRoot().ActiveSelf);

        // Each value lies outside its range and is pulled to the nearest end: 7 to 5, -3 to -1 and
        // 60 to 50.
        sun.SetSpeed(7);
        sun.SetSkew(-3);
        sun.SetContrast(60);
        Assert.Equal((5f, -1f, 50f), ((float)sun.GetParameter("_Speed")!, (float)sun.GetParameter("_Skew")!, (float)sun.GetParameter("_Contrast")!));

        var size = sun.GetParameter("_Size");
        sun.SetInfo(new SunshineInfo(SKColors.Gold, SKColors.White, 0.3f, 30f, 1f, 2f, 1f, 0.7f));
        // SetInfo leaves the size as it was but does take the speed: 0.3 is within range and
        // replaces the 5 set above.
        Assert.Equal(size, sun.GetParameter("_Size"));
        Assert.Equal(0.3f, (float)sun.GetParameter("_Speed")!);

        sun.StartMotion();
        Assert.True(sun.IsRunning);
        Assert.True(sun.GetRoot().ActiveSelf);
    }
}
