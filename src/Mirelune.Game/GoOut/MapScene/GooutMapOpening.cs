namespace Mirelune.Game.GoOut.MapScene;

/// <summary>
/// What an entry to the street map opens with, by the hour: setting off at 9 or 17 (an hour's walk,
/// then the lines naming the hour to be home by), going home at 16 or 21, and nothing on the way
/// back from a stop.
/// </summary>
public readonly record struct GooutMapOpening(int TravelHours, GooutMapOpening.Lines Kind, string HomeBy)
{
    public enum Lines
    {
        None,
        Morning,
        Evening,
        MorningGoHome,
        EveningGoHome,
    }

    /// <summary>A setting off can make the player ill on the way; the go-home lines always end the outing.</summary>
    public bool IsSettingOff => Kind is Lines.Morning or Lines.Evening;

    public bool EndsOuting => Kind is Lines.MorningGoHome or Lines.EveningGoHome;

    public static GooutMapOpening For(int hour) => hour switch
    {
        9 => new(1, Lines.Morning, "17"),
        17 => new(1, Lines.Evening, "22"),
        16 => new(0, Lines.MorningGoHome, ""),
        21 => new(0, Lines.EveningGoHome, ""),
        _ => new(0, Lines.None, ""),
    };

    /// <summary>A stop takes two hours in the day and one in the evening.</summary>
    public static int StopHours(int hour) => hour < 17 ? 2 : 1;
}
