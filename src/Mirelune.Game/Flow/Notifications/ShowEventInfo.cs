namespace Mirelune.Game.Flow.Notifications;

/// <summary>The daily command that leads to the event.</summary>
public sealed record ShowEventInfo(string cmdType);
