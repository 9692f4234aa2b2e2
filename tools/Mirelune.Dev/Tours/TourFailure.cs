namespace Mirelune.Dev.Tours;

/// <summary>A tour stopped: a target it could not reach, a wait that ran out, or a problem the game met.</summary>
public sealed class TourFailure(string message) : Exception(message);
