namespace Mirelune.Game.UI.Message;

/// <summary>One choice of the choice menu: its words, the data handed back when it is taken, and whether it is shown greyed and closed.</summary>
public sealed record DecisionMenuInfo(string text, IReadOnlyDictionary<string, object>? data = null, bool grayout = false);
