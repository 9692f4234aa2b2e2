/*
 * Runs tweens on a real host and counts its steps, so timing depends on steps and not on the wall
 * clock. A step is a sixtieth of a second: half a second takes 30. StepUntil with a condition that
 * stays false simply runs the given number of steps.
 */
using System.Numerics;
using Mirelune.Engine.Timing;

namespace Mirelune.Engine.Tests.Timing;

public sealed class TweenTests
{
    [Fact]
    public void A_move_lands_exactly_on_its_target_after_its_duration_in_steps()
    {
        using var host = TestHost.Start();
        var node = host.World.CreatePersistent("mover");
        var done = 0;
        host.Tweens.Move(node, new Vector3(3, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => done++);
        // One step short of the 30 that 0.5 seconds takes, so the callback must not have run yet.
        host.StepUntil(() => false, 29);
        Assert.Equal(0, done);
        host.Step();
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(3, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void Loops_report_every_period_and_yoyo_comes_back()
    {
        using var host = TestHost.Start();
        var value = 0f;
        var periods = new List<int>();
        // Four periods of 0.25 seconds take 60 steps, and 70 leave some slack. With yoyo the even
        // periods run backwards, so the fourth ends at 0.
        host.Tweens.Float(0, 1, 0.25f, v => value = v).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo).OnLoop(periods.Add);
        host.StepUntil(() => false, 70);
        Assert.Equal([1, 2, 3, 4], periods);
        Assert.Equal(0f, value, 4);
    }

    [Fact]
    public void Pausing_and_time_scale_stretch_a_tween_on_the_step_clock()
    {
        using var host = TestHost.Start();
        var done = false;
        var tween = host.Tweens.Delay(1f).OnComplete(() => done = true);
        // At half speed the one-second delay needs 120 steps. 61 pass before the pause, the 200
        // paused ones count for nothing, and about 59 remain, within the 62 allowed.
        tween.TimeScale = 0.5f;
        host.StepUntil(() => false, 61);
        tween.Pause();
        host.StepUntil(() => false, 200);
        Assert.False(done);
        tween.Play();
        Assert.True(host.StepUntil(() => done, 62));
    }

    [Fact]
    public void A_sequence_of_staggered_parts_finishes_every_part_despite_rounding()
    {
        // Nine columns starting a tenth of a second apart, as a curtain transition lays them out.
        using var host = TestHost.Start();
        var finished = 0;
        var ended = false;
        var sequence = host.Tweens.Sequence();
        for (var i = 0; i < 9; i++)
        {
            // The last part starts at 0.8 and ends at 1.8 seconds, about step 108. Multiples of
            // 0.1f are not exact, yet a part ending together with the sequence must still report.
            sequence.Insert(i * 0.1f, host.Tweens.Float(1, 0, 1f, _ => { }).OnComplete(() => finished++));
        }

        sequence.OnComplete(() => ended = true);
        Assert.True(host.StepUntil(() => ended, 200));
        Assert.Equal(9, finished);
    }

    [Fact]
    public void Killing_with_completion_jumps_to_the_end_and_reports_once()
    {
        using var host = TestHost.Start();
        var node = host.World.CreatePersistent("mover");
        var done = 0;
        var tween = host.Tweens.Scale(node, new Vector3(2, 2, 2), 5f).OnComplete(() => done++);
        host.Step();
        tween.Kill(complete: true);
        // The second Kill finds a finished tween and must not report again, nor may the steps
        // after it.
        tween.Kill(complete: true);
        host.StepUntil(() => false, 10);
        Assert.Equal(1, done);
        Assert.Equal(new Vector3(2, 2, 2), node.LocalScale);
    }
}
