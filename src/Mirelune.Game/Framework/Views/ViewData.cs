namespace Mirelune.Game.Framework.Views;

/// <summary>What "ViewChanged" carries: the kind of change the view chose ("flip_complete"), the view, and a payload.</summary>
public sealed record ViewData(string Type, View? View, object? Data = null);
