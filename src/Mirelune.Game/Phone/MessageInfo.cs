namespace Mirelune.Game.Phone;

/// <summary>
/// One message on its way or waiting unread. <paramref name="Time"/> is the in-game time it was
/// made, in milliseconds; -1 for the player's own turn. <paramref name="DayPhase"/> is -1 for none.
/// </summary>
public sealed record MessageInfo(string CharacterId, string Type, int DayPhase, long Time);
