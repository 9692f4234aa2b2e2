namespace Mirelune.Game.Dates.Simple;

/// <summary>What the conversation's buttons do: the three limited actions, leaving, and cancelling the one running.</summary>
public sealed record DateActions(Action Watch, Action Speak, Action Present, Action Move, Action Cancel);
