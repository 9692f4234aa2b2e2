using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Tours;

/// <summary>
/// A named walk: <see cref="Prepare"/> registers what the walk plays on a fresh host and queues
/// its first scene; <see cref="Walk"/> plays it by input and asserts what it changes.
/// </summary>
public sealed record Tour(string Name, string Description, Action<GameHost> Prepare, Action<TourDriver> Walk)
{
    /// <summary>An earlier run of the game, played to its end on a host of its own before the tour's host starts.</summary>
    public EarlierRun? Earlier { get; init; }
}

/// <summary>
/// A run of the game before the tour's own: on the same data folder (a second launch) or on another
/// one (a second device). Its shots go to the tour's folder under "earlier/".
/// </summary>
public sealed record EarlierRun(bool SameData, Action<GameHost> Prepare, Action<TourDriver> Walk)
{
    /// <summary>What befalls the earlier run's save folder once its game has closed: a disk that damages a file, say.</summary>
    public Action<string>? ThenOnDisk { get; init; }
}
