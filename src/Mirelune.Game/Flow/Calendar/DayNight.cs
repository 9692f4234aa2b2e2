namespace Mirelune.Game.Flow.Calendar;

/// <summary>Which light a background is drawn in.</summary>
public static class DayNight
{
    public const int MORNING = 0;
    public const int AFTERNOON = 1;
    public const int DUSK = 2;
    public const int NIGHT = 3;
}
