namespace Mirelune.Game.MiniGames.Lullaby;

/// <summary>What the call's three buttons do when clicked.</summary>
public sealed record LullabyButtons(Action Close, Action Lullaby, Action Stop);
