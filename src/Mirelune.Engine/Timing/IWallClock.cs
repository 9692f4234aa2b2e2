namespace Mirelune.Engine.Timing;

/// <summary>
/// The calendar time of the world outside the game (what a phone's clock would say).
/// The host supplies it; tests and tours hand in a clock they move themselves.
/// </summary>
public interface IWallClock
{
    DateTimeOffset Now { get; }
}
