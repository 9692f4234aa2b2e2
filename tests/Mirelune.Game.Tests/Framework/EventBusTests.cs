/*
 * Checks the shared EventBus on a real host: publishing only queues, and the handlers run when the
 * host takes a step. Each test starts a FrameworkGame, takes EventBus.Instance, subscribes
 * handlers that append to a local list, publishes, steps the host and then compares the list.
 */
using Mirelune.Game.Framework.Events;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Framework;

[Collection(HostCollection.Name)]
public sealed class EventBusTests
{
    [Fact]
    public void Handlers_run_later_in_the_step_never_inside_publish_and_in_order()
    {
        using var game = new FrameworkGame();
        var bus = EventBus.Instance;
        var heard = new List<object?>();
        var listener = new object();
        bus.Subscribe(listener, "flip", heard.Add);

        Assert.True(bus.Publish("flip", 1));
        Assert.True(bus.Publish("flip", 2));
        // Both publishes returned true although no handler has run yet, so true tells that
        // somebody is subscribed, not that the event was delivered.
        Assert.Empty(heard);

        game.Steps(1);
        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void An_event_nobody_hears_is_not_published_and_a_second_subscription_of_one_target_is_ignored()
    {
        using var game = new FrameworkGame();
        var bus = EventBus.Instance;
        var heard = new List<string>();
        var listener = new object();
        Assert.False(bus.Publish("nobody"));

        bus.Subscribe(listener, "tick", _ => heard.Add("first"));
        // The target object identifies the subscription within an event, so this handler is
        // dropped, while the new object on the next line is heard.
        bus.Subscribe(listener, "tick", _ => heard.Add("second"));
        bus.Subscribe(new object(), "tick", _ => heard.Add("other"));
        bus.Publish("tick");
        game.Steps(1);

        Assert.Equal(["first", "other"], heard);
    }

    [Fact]
    public void Ending_a_subscription_drops_what_was_on_its_way_and_empty_events_go()
    {
        using var game = new FrameworkGame();
        var bus = EventBus.Instance;
        var heard = new List<string>();
        var leaving = new object();
        var staying = new object();
        bus.Subscribe(leaving, "a", _ => heard.Add("leaving a"));
        bus.Subscribe(leaving, "b", _ => heard.Add("leaving b"));
        bus.Subscribe(staying, "a", _ =>
        {
            heard.Add("staying a");
            bus.Unsubscribe(staying);
        });

        bus.Publish("a");
        bus.Publish("b");
        bus.Unsubscribe(leaving);
        game.Steps(1);
        // Nobody is left by now: one target unsubscribed before the step and the other inside its
        // own handler, so this adds nothing.
        bus.Publish("a");
        game.Steps(1);

        Assert.Equal(["staying a"], heard);
        Assert.False(bus.HasSubscribers("a"));
        Assert.False(bus.HasSubscribers("b"));
    }
}
