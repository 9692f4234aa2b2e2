using Mirelune.Desktop.Window;

namespace Mirelune.Desktop.Tests;

public sealed class StepPacerTests
{
    private static readonly long Step = StepPacer.StepNanoseconds;

    [Fact]
    public void Real_time_becomes_whole_steps_and_the_remainder_carries_over()
    {
        var pacer = new StepPacer();
        long now = 5_000_000_000;
        Assert.Equal(1, pacer.Due(now));
        Assert.Equal(0, pacer.Due(now += Step / 2));
        Assert.Equal(Step / 2, pacer.UntilNext);
        Assert.Equal(1, pacer.Due(now += Step / 2));
        Assert.Equal(2, pacer.Due(now += (2 * Step) + (Step / 3)));
        Assert.Equal(1, pacer.Due(now += Step - (Step / 3)));
    }

    [Fact]
    public void A_stall_runs_at_most_five_steps_and_drops_the_rest()
    {
        var pacer = new StepPacer();
        long now = 0;
        pacer.Due(now);
        Assert.Equal(StepPacer.MaxStepsPerFrame, pacer.Due(now += 2_000_000_000));
        Assert.Equal(0, pacer.Due(now += Step / 2));
        Assert.Equal(1, pacer.Due(now += Step / 2));
    }

    [Fact]
    public void After_a_restart_the_time_away_is_forgotten()
    {
        var pacer = new StepPacer();
        pacer.Due(0);
        pacer.Restart();
        Assert.Equal(1, pacer.Due(60_000_000_000));
        Assert.Equal(0, pacer.Due(60_000_000_000 + (Step / 2)));
    }
}
