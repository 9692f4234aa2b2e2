namespace Mirelune.Game.HeroineStatus.Dialogs;

/// <summary>One row of the event progress list: an optional heading, the row's name, and its events with whether each was seen.</summary>
public sealed record EventProgressInfo(string mainTitle, string spotName, IReadOnlyList<string> eventTitleList, IReadOnlyList<bool> eventResultList);
