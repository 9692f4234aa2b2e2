namespace Mirelune.Game.Flow.Notifications;

/// <summary>Time to add to the game clock.</summary>
public sealed record SpentTimeInfo(int hour, int minute);
