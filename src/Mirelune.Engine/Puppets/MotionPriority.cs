namespace Mirelune.Engine.Puppets;

/// <summary>
/// Which motion may replace which: a request plays when its priority is at least that of the
/// motion playing now, so idles never cut into a reaction and a forced motion cuts into anything.
/// </summary>
public enum MotionPriority
{
    None = 0,
    Idle = 1,
    Normal = 2,
    Force = 3,
}
