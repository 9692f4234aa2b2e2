using Mirelune.Engine.Timing;

namespace Mirelune.Desktop;

/// <summary>The computer's own clock, which the game and its embedded server read as the phone's time.</summary>
internal sealed class SystemWallClock : IWallClock
{
    public DateTimeOffset Now => TimeProvider.System.GetLocalNow();
}
