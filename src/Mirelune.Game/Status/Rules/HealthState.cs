namespace Mirelune.Game.Status.Rules;

/// <summary>The player's health, as saved.</summary>
public static class HealthState
{
    public const int NORMAL = 0;
    public const int TIRED = 1;
    public const int SICK = 2;
}
