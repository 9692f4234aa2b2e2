namespace Mirelune.Game.Flow.Notifications;

/// <summary>The day phase to jump to.</summary>
public sealed record DayPhaseInfo(int phase);
