namespace Mirelune.Game.UI.Widgets;

/// <summary>One entry of a select menu: its label and the object handed back when it is chosen.</summary>
public sealed record SelectMenuData(string? text = null, object? data = null);
