namespace Mirelune.Game.BoardGame;

/// <summary>One reward of the board: an item, its chance where the table is drawn by weight, and how many.</summary>
public sealed record ObtainmentItemInfo(int ItemId, float Probability, int Count);
