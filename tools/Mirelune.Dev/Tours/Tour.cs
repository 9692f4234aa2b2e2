using Mirelune.Engine.Hosting;

namespace Mirelune.Dev.Tours;

/// <summary>
/// A named walk: <see cref="Prepare"/> registers what the walk plays on a fresh host and queues
/// its first scene; <see cref="Walk"/> plays it by input and asserts what it changes.
/// </summary>
public sealed record Tour(string Name, string Description, Action<GameHost> Prepare, Action<TourDriver> Walk);
