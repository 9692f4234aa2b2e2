namespace Mirelune.Game.Status.Rules;

/// <summary>The plain-mood comment a heroine shows, and the in-game month it was chosen in.</summary>
public sealed record ProfileMessageInfo(string Message, int Month);
