namespace Mirelune.Game.HeroineStatus;

/// <summary>Which list of the heroine status scene is open.</summary>
public enum ListStatus
{
    COSTUME = 0,
    PRESENT = 1,
    NOLIST = 2,
}
