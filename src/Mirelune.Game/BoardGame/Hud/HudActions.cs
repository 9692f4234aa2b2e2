namespace Mirelune.Game.BoardGame.Hud;

/// <summary>What each HUD button does when clicked; the dice button hears its index (one, two, chosen).</summary>
public sealed record HudActions(Action Exit, Action Quest, Action NpShop, Action Map, Action ZoomIn, Action ZoomOut, Action<int> Dice);
