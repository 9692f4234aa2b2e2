namespace Mirelune.Game.Vacation;

/// <summary>Where the vacation is spent; the codes are the scene's user parameter.</summary>
public enum VacationPlace
{
    MOUNT = 0,
    OCEAN = 1,
    OVERSEA = 2,
    HOME = 3,
}
