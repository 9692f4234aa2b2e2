namespace Mirelune.Game.Dates.Map;

/// <summary>Which of the three spot panels to fill, which of its two lines warn, and how its button shows.</summary>
public readonly record struct SpotPanelState(SpotPanelKind Kind, bool UpperWarns, bool LowerWarns, float ButtonAlpha);

/// <summary>The entrance that ends the tour, a spot already visited, or a spot still to choose.</summary>
public enum SpotPanelKind
{
    Entrance,
    Visited,
    Spot,
}
