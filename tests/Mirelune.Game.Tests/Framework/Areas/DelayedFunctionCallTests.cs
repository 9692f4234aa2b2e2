/*
 * Drives a delayed call with the host's step clock and checks that changes made while it is
 * pending join the one save, and that a stopped call never runs.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Game.Framework.Areas;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework.Areas;

[Collection(HostCollection.Name)]
public sealed class DelayedFunctionCallTests
{
    [Fact]
    public void A_burst_of_changes_within_the_delay_saves_once_and_a_stop_saves_nothing()
    {
        using var host = new GameHost(new HostOptions { DrawsPixels = false });
        var call = new DelayedFunctionCall(Config.DefaultDelayCall);
        // Holds the clock time of each save, so both their number and their moment can be checked.
        var saves = new List<long>();

        // As a state manager does: each change starts the call only when none is pending.
        void Change()
        {
            if (!call.IsRunning)
            {
                call.Start(() => saves.Add(host.Clock.Milliseconds));
            }
        }

        Change();
        Change();
        host.Step();
        Change();
        Assert.True(host.StepUntil(() => !call.IsRunning, 10));
        Assert.Single(saves);
        // Calls fire on a step, so the save may come up to 17 milliseconds after the delay.
        Assert.InRange(saves[0], Config.DefaultDelayCall, Config.DefaultDelayCall + 17);

        call.Start(() => saves.Add(-1));
        call.Stop();
        for (var i = 0; i < 10; i++)
        {
            host.Step();
        }

        Assert.False(call.IsRunning);
        Assert.Single(saves);
    }
}
