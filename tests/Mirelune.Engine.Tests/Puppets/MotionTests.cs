/*
 * Checks how motions start, replace one another and report their end. Each test passes a callback
 * to PlayMotion that collects MotionEnd values, then steps the puppet past the length of the
 * fixture's clips and compares the reasons. The rule behind them is that a request is answered
 * with one end, whether it finished, was interrupted, was refused or lost its puppet.
 */
using Mirelune.Engine.Puppets;

namespace Mirelune.Engine.Tests.Puppets;

public sealed class MotionTests
{
    private const float Step = 1f / 60f;
    /// <summary>
    /// xUnit makes a new instance for each test case, so this list starts empty every time.
    /// </summary>
    private readonly List<MotionEnd> _ends = [];

    [Fact]
    public void A_clip_plays_its_curve_and_reports_its_end_once()
    {
        using var puppet = FixtureRig.Puppet();
        Assert.True(puppet.PlayMotion("idle", 0, MotionPriority.Idle, _ends.Add));

        Steps(puppet, 1f);
        // The curve climbs from 0 to 10 in the first second; the range allows for a step more or
        // less around the peak.
        Assert.InRange(puppet["SLIDE"], 9.5f, 10f);
        Assert.Empty(_ends);

        // This brings the total to 2.5 s, past the clip's 2 s.
        Steps(puppet, 1.5f);
        Assert.Equal([new MotionEnd("idle", 0, MotionEndReason.Finished)], _ends);
        Assert.Null(puppet.Motions.Current);
    }

    [Theory]
    [InlineData(MotionPriority.Idle, MotionPriority.Idle, true)]
    [InlineData(MotionPriority.Idle, MotionPriority.Normal, true)]
    [InlineData(MotionPriority.Normal, MotionPriority.Idle, false)]
    [InlineData(MotionPriority.Normal, MotionPriority.Normal, true)]
    [InlineData(MotionPriority.Normal, MotionPriority.Force, true)]
    [InlineData(MotionPriority.Force, MotionPriority.Normal, false)]
    public void A_request_plays_only_over_a_motion_of_no_higher_priority(MotionPriority playing, MotionPriority asked, bool plays)
    {
        using var puppet = FixtureRig.Puppet();
        var first = new List<MotionEnd>();
        puppet.PlayMotion("idle", 0, playing, first.Add);
        puppet.Update(Step);

        Assert.Equal(plays, puppet.PlayMotion("wave", 0, asked, _ends.Add));
        puppet.Update(Step);
        // Three seconds outlast either clip, the longer of which takes two.
        Steps(puppet, 3f);

        // Whichever lost hears exactly once why; the winner finishes.
        var loser = plays ? first : _ends;
        var winner = plays ? _ends : first;
        // A motion that was already playing is interrupted, while a newcomer that never got to
        // play is refused.
        Assert.Equal(plays ? MotionEndReason.Interrupted : MotionEndReason.Refused, Assert.Single(loser).Reason);
        Assert.Equal(MotionEndReason.Finished, Assert.Single(winner).Reason);
    }

    [Fact]
    public void Destroying_the_puppet_ends_a_looping_motion_once_and_later_requests_at_once()
    {
        var puppet = FixtureRig.Puppet();
        puppet.PlayMotion("wave", 1, MotionPriority.Normal, _ends.Add);
        // Five seconds are five rounds of a one-second loop, and none of them may count as an end.
        Steps(puppet, 5f);
        Assert.Empty(_ends);

        puppet.Dispose();
        // The second Dispose must not report the end again. The two entries expected below are the
        // loop's and that of the request made afterwards, which is answered without any Update.
        puppet.Dispose();
        puppet.PlayMotion("idle", 0, MotionPriority.Force, _ends.Add);

        Assert.Equal([MotionEndReason.Destroyed, MotionEndReason.Destroyed], _ends.Select(e => e.Reason));
    }

    [Fact]
    public void An_end_callback_may_start_the_next_motion_and_a_missing_clip_is_refused()
    {
        using var puppet = FixtureRig.Puppet();
        // The idle request has a lower priority than the wave, so it can start here only because
        // the wave no longer counts as playing when its callback runs.
        puppet.PlayMotion("wave", 0, MotionPriority.Normal, end =>
        {
            _ends.Add(end);
            puppet.PlayMotion("idle", 0, MotionPriority.Idle, _ends.Add);
        });
        Steps(puppet, 1.1f);

        Assert.Equal("idle", puppet.Motions.Current?.Group);
        // The wave group has only clips 0 and 1, and group names are matched with their case.
        // Force does not help a missing clip, and the idle motion plays on.
        Assert.False(puppet.PlayMotion("wave", 5, MotionPriority.Force, _ends.Add));
        Assert.False(puppet.PlayMotion("Wave", 0, MotionPriority.Force, _ends.Add));
        puppet.Update(Step);

        Assert.Equal([MotionEndReason.Finished, MotionEndReason.Refused, MotionEndReason.Refused], _ends.Select(e => e.Reason));
        Assert.Equal("idle", puppet.Motions.Current?.Group);
    }

    private static void Steps(Puppet puppet, float seconds)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            puppet.Update(Step);
        }
    }
}
