namespace Mirelune.Game.SimpleEvent.Events;

/// <summary>A birthday present on offer: the text key of its name and how well it suits her ("excellent", "normal" or "bad").</summary>
public sealed record PresentInfo(string Name, string Result);
