namespace Mirelune.Game.Phone;

/// <summary>One messenger line: who wrote it (null for the player), the time text beside it, and the line.</summary>
public readonly record struct MessageViewInfo(bool IsPlayer, string Message, string Date, string? TargetId);
