namespace Mirelune.Game.Flow.Notifications;

/// <summary>The first day of a play-through started at a chosen date.</summary>
public sealed record StartGameInfo(int year, int month, int date);
