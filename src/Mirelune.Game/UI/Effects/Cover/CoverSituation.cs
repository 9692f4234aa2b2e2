namespace Mirelune.Game.UI.Effects.Cover;

/// <summary>What decides the loading cover: the day phase, the season (0 spring to 3 winter) and the heroines the player is connected with ("01" to "03").</summary>
public sealed record CoverSituation(int DayPhase, int Season, IReadOnlyList<string> ConnectedHeroines);
