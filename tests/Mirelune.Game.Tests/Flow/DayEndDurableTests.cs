using Mirelune.Game.Flow;
using Mirelune.Game.Flow.Calendar;
using Mirelune.Game.Flow.Notifications;
using Mirelune.Game.Framework.Scenes;
using Mirelune.Game.Tests.Framework.Fixtures;

namespace Mirelune.Game.Tests.Flow;

/// <summary>The save of a new morning must outlast a power cut, whatever the evening before paid or did not.</summary>
[Collection(HostCollection.Name)]
public sealed class DayEndDurableTests : IDisposable
{
    private readonly FlowSandbox _sandbox = new();

    [Theory]
    [InlineData(2026, 5, 12)] // a school day
    [InlineData(2026, 5, 16)] // a Saturday
    public void The_save_of_the_next_morning_waits_for_the_disk(int year, int month, int day)
    {
        using var game = _sandbox.Game("day-end");
        Assert.True(game.Initialize());
        game.RecordScenes();
        game.Send(GameNotification.START_GAME_WITH_DATE, new StartGameInfo(year, month, day));
        game.Send(GameNotification.SET_PHASE, new DayPhaseInfo(DayPhase.PHASE_EVENING));
        game.Until(() => !game.Host.Store!.HasPendingWrites);
        Assert.False(game.Host.Store!.NextCommitDurable);

        // The evening over, the day ends and the next morning is saved.
        game.Send(GameNotification.NEXT_PHASE);

        Assert.Equal(DayPhase.PHASE_MORNING, GameEngine.DAY_PHASE);
        Assert.True(game.Host.Store.HasPendingWrites);
        Assert.True(game.Host.Store.NextCommitDurable);
    }

    public void Dispose() => _sandbox.Dispose();
}
