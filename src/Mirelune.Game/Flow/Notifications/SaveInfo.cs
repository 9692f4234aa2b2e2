namespace Mirelune.Game.Flow.Notifications;

/// <summary>Whether the next start must advance the phase once before anything else.</summary>
public sealed record SaveInfo(bool isReservedNextPhase);
