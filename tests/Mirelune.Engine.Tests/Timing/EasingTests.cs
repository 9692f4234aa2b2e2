/*
 * Pins the in-out bounce at five points to three decimals; the halves mirror each other, so 0.1172
 * and 0.8828 add up to 1.
 */
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Timing;

public sealed class EasingTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.1172f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.8828f)]
    [InlineData(1f, 1f)]
    public void A_bounce_in_and_out_bounces_off_the_start_and_into_the_end(float t, float value) =>
        Assert.Equal(value, Easing.Evaluate(Ease.InOutBounce, t), 3);
}
