/*
 * Checks the wheel's arithmetic without a stage: where a spot stands, which swipes count, and
 * which index a turn brings to the front.
 */
using Mirelune.Game.GoOut.SpotSelect;

namespace Mirelune.Game.Tests.GoOut;

public sealed class SpotWheelTests
{
    /// <summary>
    /// The rows fit x = 150 cos, y = 90 - 100 sin, scale = 1 + 0.2 sin and alpha = 0.7 + 0.3 sin.
    /// At 90 degrees, the front, that gives -10, 1.2 and 1.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, -10f, 1.2f, 1f)]
    [InlineData(270f, 0f, 190f, 0.8f, 0.4f)]
    [InlineData(0f, 150f, 90f, 1f, 0.7f)]
    [InlineData(162f, -142.66f, 59.1f, 1.0618f, 0.7927f)]
    public void A_spot_stands_larger_and_clearer_the_nearer_it_is_to_the_front(float degree, float x, float y, float scale, float alpha)
    {
        var (position, s, a) = SpotWheel.Place(degree);

        Assert.Equal(x, position.X, 0.05f);
        Assert.Equal(y, position.Y, 0.05f);
        Assert.Equal(scale, s, 0.001f);
        Assert.Equal(alpha, a, 0.001f);
    }

    [Theory]
    [InlineData(-10f, 0)]
    [InlineData(10f, 0)]
    [InlineData(-10.5f, -1)]
    [InlineData(10.5f, 1)]
    [InlineData(3f, 0)]
    public void A_swipe_turns_the_wheel_only_past_ten_pixels(float dx, int turn) => Assert.Equal(turn, SpotWheel.Swipe(dx));

    [Fact]
    public void Turning_wraps_round_the_five_spots_and_five_turns_bring_the_first_back()
    {
        Assert.Equal(4, SpotWheel.Turn(0, -1, 5));
        Assert.Equal(1, SpotWheel.Turn(0, 1, 5));
        Assert.Equal(0, Enumerable.Range(0, 5).Aggregate(0, static (focus, _) => SpotWheel.Turn(focus, -1, 5)));
        // Spots start 72 degrees apart from the front on; the last angle is not wrapped at 360.
        Assert.Equal([90f, 162f, 234f, 306f, 378f], Enumerable.Range(0, 5).Select(static i => SpotWheel.StartDegree(i, 5)));
    }
}
