/*
 * Steps a test host by hand to check when components are created, started, updated and destroyed,
 * and what ends along with a node. Recorder components write each callback to one shared list,
 * which a test clears before loading its scenes and then compares with the expected calls. Loads
 * and destroys are only asked for between steps, and their effects are checked after the next
 * Step.
 */
using Mirelune.Engine.Scenes;

namespace Mirelune.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static because AddComponent makes the instances itself, so a test has no chance to hand
        /// them a list. It outlives each test, so calls left from an earlier one must be cleared.
        /// </summary>
        public static readonly List<string> Calls = [];

        protected internal override void OnCreate() => Calls.Add($"{Node.Name}.create");

        protected internal override void OnStart() => Calls.Add($"{Node.Name}.start");

        protected internal override void OnUpdate() => Calls.Add($"{Node.Name}.update");

        protected internal override void OnLateUpdate() => Calls.Add($"{Node.Name}.late");

        protected internal override void OnDestroy() => Calls.Add($"{Node.Name}.destroy");
    }

    [Fact]
    public void A_component_is_created_at_once_started_on_the_next_step_and_destroyed_at_its_end()
    {
        using var host = TestHost.Start();
        Recorder.Calls.Clear();
        host.Scenes.Register("Test", scene => scene.CreateRoot("a").AddComponent<Recorder>());
        host.Scenes.Load("Test");
        host.Step();
        Assert.Equal(["a.create"], Recorder.Calls);

        host.Step();
        var node = host.World.Scenes[0].Roots[0];
        node.Destroy();
        // The second call must add nothing: the expected list has a single a.destroy, and it comes
        // after that step's update and late update.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        host.Step();

        Assert.Equal(["a.create", "a.start", "a.update", "a.late", "a.update", "a.late", "a.destroy"], Recorder.Calls);
        Assert.True(node.IsDestroyed);
    }

    [Fact]
    public void A_single_load_destroys_the_old_scene_but_not_persistent_objects()
    {
        using var host = TestHost.Start();
        Recorder.Calls.Clear();
        host.Scenes.Register("One", scene => scene.CreateRoot("one").AddComponent<Recorder>());
        host.Scenes.Register("Two", scene => scene.CreateRoot("two").AddComponent<Recorder>());
        host.World.CreatePersistent("keep").AddComponent<Recorder>();
        host.Scenes.Load("One");
        host.Step();
        host.Scenes.Load("Two");
        host.Step();

        Assert.Contains("one.destroy", Recorder.Calls);
        Assert.DoesNotContain("keep.destroy", Recorder.Calls);
        Assert.Equal("Two", Assert.Single(host.World.Scenes).Name);
    }

    [Fact]
    public void An_exception_in_an_update_is_reported_and_the_loop_goes_on()
    {
        using var host = TestHost.Start();
        host.Scenes.Register("Test", scene =>
        {
            scene.CreateRoot("bad").AddComponent<Thrower>();
            scene.CreateRoot("good").AddComponent<Recorder>();
        });
        Recorder.Calls.Clear();
        host.Scenes.Load("Test");
        host.Step();
        host.Step();
        host.Step();

        // The first of the three steps only creates the components, so two updates follow: two
        // exceptions reported, and two updates of the good node despite them.
        Assert.Equal(2, host.Problems.Seen.Count);
        Assert.Equal(2, Recorder.Calls.Count(c => c == "good.update"));
    }

    [Fact]
    public void Timers_and_owned_tweens_end_with_their_object()
    {
        using var host = TestHost.Start();
        var node = host.World.CreatePersistent("owner");
        var fired = 0;
        host.Scheduler.Every(0.5f, () => fired++, node);
        var tween = host.Tweens.Move(node, new System.Numerics.Vector3(10, 0, 0), 2f);
        // The condition is never true, so all 61 steps run. They take the timer past 0.5 and 1
        // second but not to 1.5, hence two firings.
        host.StepUntil(() => false, 61);
        Assert.Equal(2, fired);
        node.Destroy();
        // Time enough for the timer to fire again if it had outlived its node.
        host.StepUntil(() => false, 60);

        Assert.Equal(2, fired);
        Assert.False(tween.IsActive);
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("boom");
    }
}
