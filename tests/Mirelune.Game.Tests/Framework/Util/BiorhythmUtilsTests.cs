/*
 * Checks the biorhythm sine curves: where the physical one repeats and peaks, how two dates become
 * a count of days, and that each BiorhythmKind's numeric value is its own period.
 */
using Mirelune.Game.Framework.Util;

namespace Mirelune.Game.Tests.Framework.Util;

public sealed class BiorhythmUtilsTests
{
    /// <summary>
    /// Days 6 and 17 lie equally far from the two ends of the 23-day period, so they mirror each
    /// other: sin(2π·6/23) is 0.9977.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(23, 0f)]
    [InlineData(6, 0.9977f)]
    [InlineData(17, -0.9977f)]
    public void The_physical_curve_repeats_every_23_days(int days, float expected) =>
        Assert.Equal(expected, BiorhythmUtils.Get(BiorhythmKind.Physical, days), 3);

    [Fact]
    public void Dates_count_whole_days_lived()
    {
        var birthday = new DateTime(2008, 4, 2, 18, 0, 0, DateTimeKind.Unspecified);
        // Seven days and 23 hours count as 7; swapped, they count as -7, not -8, so the part day
        // is dropped towards zero.
        var today = birthday.AddDays(7).AddHours(23);

        Assert.Equal(BiorhythmUtils.Get(BiorhythmKind.Emotional, 7), BiorhythmUtils.Get(BiorhythmKind.Emotional, today, birthday));
        Assert.Equal(BiorhythmUtils.Get(BiorhythmKind.Emotional, -7), BiorhythmUtils.Get(BiorhythmKind.Emotional, birthday, today));
    }

    [Fact]
    public void Each_curve_has_its_own_period()
    {
        Assert.All(Enum.GetValues<BiorhythmKind>(), kind =>
        {
            Assert.Equal(0f, BiorhythmUtils.Get(kind, (int)kind), 4);
            // A period of four times the kind puts day (int)kind at a quarter turn, the top of the
            // sine.
            Assert.Equal(1f, BiorhythmUtils.CalcBiorhythm((int)kind * 4, (int)kind), 4);
        });
        Assert.Equal(53, (int)BiorhythmKind.Spiritual);
    }
}
